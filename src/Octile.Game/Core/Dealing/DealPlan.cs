using System.Globalization;

namespace Octile.Game;

/// <summary>How kind the next deal is.</summary>
/// <param name="Groups">The shape families to draw from; each entry is one chance.</param>
/// <param name="SmartCount">How many pieces the fill search chooses, or null for a plain random deal.</param>
public sealed record DealPlan(IReadOnlyList<int> Groups, int? SmartCount)
{
    private const int BeginnerScore = 1000;
    private const int DuelHelpScore = 2000;

    public static DealPlan Classic(IReadOnlyList<int> groups, int score, int round) =>
        new(groups, score < BeginnerScore ? 2 + round % 2 : null);

    /// <summary>The race and the solo battle keep one helpful piece for longer.</summary>
    public static DealPlan Online(IReadOnlyList<int> groups, int score, int round) =>
        score is >= BeginnerScore and < DuelHelpScore ? new(groups, 1) : Classic(groups, score, round);

    /// <summary>A level's stage reads "a_n": after a random deals comes one with n smart pieces.</summary>
    public static DealPlan Adventure(AdventureVo level, float progress, int round)
    {
        var percent = progress * 100;
        var stage = percent < level.DifScore2 ? level.DifCreateBlock1
            : percent < level.DifScore3 ? level.DifCreateBlock2
            : level.DifCreateBlock3;
        var numbers = Array.ConvertAll(stage.Split('_'), part => int.Parse(part, CultureInfo.InvariantCulture));
        var gap = numbers[0];
        return new(BlockGroups.AdventureBlockGroup, gap >= 0 && round % (gap + 1) == gap ? numbers[1] : null);
    }

    /// <summary>The tray slots whose next pieces carry a collectible.</summary>
    public static int[] CollectibleSlots(AdventureVo level, Random random)
    {
        const int collectGoal = 2;
        int[] slots = [0, 1, 2];
        random.Shuffle(slots);
        return level.Type == collectGoal ? [.. slots.Take(level.PieceNumOnce)] : [];
    }
}
