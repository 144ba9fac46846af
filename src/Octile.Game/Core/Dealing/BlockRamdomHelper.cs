namespace Octile.Game;

/// <summary>Deals the pieces of a play scene, as kindly as its mode and the score call for.</summary>
public sealed class BlockRamdomHelper(BlockBoard board, IReadOnlyList<Block> blocks)
{
    private readonly PieceDealer dealer = new(BlockTypeConfig.Instance, board.Stage.Random);

    /// <summary>The tray slots whose pieces of the latest deal carry a collectible.</summary>
    public IReadOnlyList<int> Adventure_Piece_Block { get; private set; } = [];

    /// <param name="isRefresh">The player paid for this deal, and gets the kindest there is.</param>
    /// <param name="adventureProgress">How much of an adventure level's goal is reached, from 0 to 1.</param>
    public void CreateMethod(bool move, int curScore, bool isRefresh, float adventureProgress)
    {
        var plan = Plan(curScore, adventureProgress, ++GameConfig.iBlockRound);
        if (isRefresh)
        {
            plan = plan with { SmartCount = PieceDealer.Triple };
        }

        foreach (var (block, type) in blocks.Zip(dealer.Deal(board.Occupied, plan, blocks[Block.HoldIndex].Piece?.Type)))
        {
            block.CreateNext(move, type);
        }
    }

    public int GetRandomBlock() => dealer.GetRandomBlock();

    private DealPlan Plan(int score, float progress, int round)
    {
        if (GameConfig.mGameType == GameType.Adventure)
        {
            var level = AdventureCFG.items[LocalData.CurAdventureLevel];
            Adventure_Piece_Block = DealPlan.CollectibleSlots(level, board.Stage.Random);
            return DealPlan.Adventure(level, progress, round);
        }

        var groups = DifficultyConfig.Instance.DiffTool.getBlockListByScore(score);
        return GameConfig.mGameType == GameType.Default
            ? DealPlan.Classic(groups, score, round)
            : DealPlan.Online(groups, score, round);
    }
}
