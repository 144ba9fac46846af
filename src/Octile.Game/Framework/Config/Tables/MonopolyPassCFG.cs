namespace Octile.Game;

/// <summary>One pass level of the dice board; <c>TargetNum</c> is the money it takes.</summary>
public sealed record MonopolyPassVo(int Level, int TargetNum, string Rewards);

/// <summary>The table "MonopolyPass".</summary>
public sealed class MonopolyPassCFG : Table<MonopolyPassCFG, int, MonopolyPassVo>;
