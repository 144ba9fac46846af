/*
 * Checks the adventure level table row by row before it is built into the game's content. `Check`
 * first settles numbering and grouping, then applies limits to each row, with helpers for the
 * rules that depend on the level's type or on packed text fields. Score levels are exempt from the
 * rules on collectibles.
 */
namespace Octile.ContentBuild;

/// <summary>Every level can be laid out on the board, and its chest closes a group of five.</summary>
public sealed class AdventureCheck : TableCheck<AdventureVo>
{
    private const int Area = 64;
    private const int MostKinds = 5;

    protected override void Check()
    {
        NumberedFrom(1, row => row.Id);
        // Together with numbering from 1, this makes the last level a multiple of five, so the
        // last group has its chest too.
        Require(Rows.Count % 5 == 0, "the levels must come in groups of five");
        EachRow(row => row.Type is AdventureGoal.ScoreGoal or AdventureGoal.CollectGoal, "Type must be 1 or 2");
        EachRow(row => row.GridNumInBoard is >= 0 and <= Area, $"GridNumInBoard must lie between 0 and {Area}");
        // Bombs and collectibles share the filled cells: 10 filled cells can hold 4 bombs and 6
        // collectibles, but not 7. Ice is compared on its own below, so it may lie on the same
        // cells.
        EachRow(row => row.BombNumInBoard + row.PieceNumInBoard <= row.GridNumInBoard, "too many bombs and collectibles");
        EachRow(row => row.IceNumInBoard <= row.GridNumInBoard, "ice needs more filled cells");
        EachRow(BringsCollectibles, "no collectible comes");
        EachRow(row => row.Type == AdventureGoal.ScoreGoal || row.PieceNumOnce <= 3, "a deal has three pieces");
        EachRow(Bombs, "a bomb needs 0 < BombMinStep <= BombMaxStep");
        EachRow(Condition, "Condition must be a score, or one to five counts joined by \"_\"");
        EachRow(row => Stage(row.DifCreateBlock1) && Stage(row.DifCreateBlock2) && Stage(row.DifCreateBlock3), "a bad stage");
        EachRow(row => row.Rewards.Length == 0 || row.Id % 5 == 0, "only every fifth level has a chest");
        EachRow(row => row.Id % 5 != 0 || row.Rewards.Length > 0, "every fifth level needs a chest");
        // Levels without a chest have no reward text, so "0_0" stands in for it in the reward
        // check.
        Rewards(row => row.Rewards.Length == 0 ? "0_0" : row.Rewards);
    }

    /// <summary>
    /// A score level takes one positive number, such as "500"; a collect level takes up to five,
    /// such as "5_8". "5_0" fails for either. `Split` returns at least one part even for empty
    /// text, so `counts[0]` exists and is then false.
    /// </summary>
    private static bool Condition(AdventureVo row)
    {
        var parts = row.Condition.Split('_');
        var counts = parts.Select(part => int.TryParse(part, out var n) && n > 0).ToList();
        return row.Type == AdventureGoal.ScoreGoal
            ? parts.Length == 1 && counts[0]
            : parts.Length <= MostKinds && counts.All(ok => ok);
    }

    /// <summary>
    /// A collect level with no pieces on the board and none in its deals could never be finished.
    /// </summary>
    private static bool BringsCollectibles(AdventureVo row) =>
        row.Type == AdventureGoal.ScoreGoal || row.PieceNumInBoard + row.PieceNumOnce > 0;

    /// <summary>
    /// The step limits matter only when bombs lie on the board or come by step; otherwise they may
    /// hold anything.
    /// </summary>
    private static bool Bombs(AdventureVo row) => row.BombNumInBoard + row.CreateBombByStep == 0
        || row.BombMinStep is > 0 && row.BombMaxStep >= row.BombMinStep;

    /// <summary>
    /// Exactly two whole numbers, the second from 0 to 3: "5_2" passes, while "5" and "5_4" do not.
    /// The first number has no limits here.
    /// </summary>
    private static bool Stage(string text) => text.Split('_') is [var gap, var count]
        && int.TryParse(gap, out _) && int.TryParse(count, out var n) && n is >= 0 and <= 3;
}
