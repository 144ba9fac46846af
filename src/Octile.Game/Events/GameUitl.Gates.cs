namespace Octile.Game;

// Which modes and events are open. Each gate reads the clock and the record afresh.
public static partial class GameUitl
{
    public static bool IsAdventureOpen() => GameConfig.Settings.Adventure.IsOpenAt(ServerTime.Now);

    public static bool IsMergeOpen() => GameConfig.Settings.Merge.IsOpenAt(ServerTime.Now);

    public static bool IsMonopolyOpen() => GameConfig.Settings.DiceBoard.IsOpenAt(ServerTime.Now);

    public static bool IsMatch5ManOpen() => GameConfig.Settings.Race.IsOpenAt(ServerTime.Now);

    public static bool IsSoloOpen() => GameConfig.Settings.Solo.IsOpenAt(ServerTime.Now);

    public static bool IsWeeklyOpen() => GameConfig.OPEN_WEEKLY;

    public static bool IsEverlastingOpen() => GameConfig.OPEN_EVERLASTING;

    /// <summary>The thanksgiving event does not run.</summary>
    public static bool IsThanksOpen() => false;

    /// <summary>An event's own currency can only be granted while the event is open.</summary>
    public static bool IsItemEnable(int itemID) => itemID switch
    {
        Item.Merge => IsMergeOpen(),
        Item.Dice => IsMonopolyOpen(),
        _ => true,
    };

    public static bool IsWeeklyFinished() => LocalData.WeeklyPoint >= WeeklyPointCFG.Rows[^1].Condition;

    public static bool IsEverlastingFinished() => LocalData.EverlastingTreasureCnt >= EverlastingTreasureCFG.items.Count;

    /// <summary>The rungs of the points ladder that are reached and not yet paid.</summary>
    public static IEnumerable<WeeklyPointVo> UnpaidWeeklyRungs() => WeeklyPointCFG.Rows
        .Where(rung => LocalData.LastWeeklyPoint < rung.Condition && rung.Condition <= LocalData.WeeklyPoint);

    public static bool IsWeeklyRewardEnable() => UnpaidWeeklyRungs().Any();

    public static bool IsEverlastingRewardEnable() => GameConfig.OPEN_EVERLASTING
        && EverlastingTreasureCFG.items.TryGetValue(LocalData.EverlastingTreasureCnt + 1, out var next)
        && LocalData.EverlastingItemNum >= next.Condition;

    /// <summary>The pumpkin challenge follows a finished ladder for the rest of its week.</summary>
    public static bool IsHalloweenEnable() =>
        (GameConfig.OPEN_WEEKLY && IsWeeklyFinished()) || (GameConfig.OPEN_EVERLASTING && IsEverlastingFinished());

    public static bool IsHalloweenRewardEnable() => (uint)LocalData.HalloweenReward < Globals.HalloweenScore.Count
        && LocalData.HalloweenScore >= Globals.HalloweenScore[LocalData.HalloweenReward];
}
