namespace Octile.Game;

/// <summary>One adventure level: its goal, its start board and how its pieces are dealt.</summary>
public sealed record AdventureVo(
    int Id,
    int Type,
    string Condition,
    string Rewards,
    int GridNumInBoard,
    int PieceNumInBoard,
    int PieceNumOnce,
    int IceNumInBoard,
    int BombNumInBoard,
    int CreateBombByStep,
    int BombMaxStep,
    int BombMinStep,
    int DifScore2,
    int DifScore3,
    string DifCreateBlock1,
    string DifCreateBlock2,
    string DifCreateBlock3);

/// <summary>The table "Adventure".</summary>
public sealed class AdventureCFG : Table<AdventureCFG, int, AdventureVo>;
