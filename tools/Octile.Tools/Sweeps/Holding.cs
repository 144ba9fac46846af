namespace Octile.Tools;

/// <summary>How long a value of the record is the player's before a rollover settles or clears it.</summary>
public enum Lasts
{
    /// <summary>Gold, rotations, pictures, trophies, levels: nothing takes them back.</summary>
    Forever,

    /// <summary>Until the event ends, when what is left of it is paid out or reset.</summary>
    ForTheEvent,

    /// <summary>Until the week ends, when the ladders settle.</summary>
    ForTheWeek,

    /// <summary>Until midnight, when the day's counts start again.</summary>
    ForTheDay,
}

/// <summary>A value of the record that a flow grants, read as the game would read it.</summary>
public sealed record Holding(string Name, Func<int> Read, Lasts Lasts = Lasts.Forever)
{
    public static readonly Holding Gold = new("gold", () => LocalData.Gold);
    public static readonly Holding Rotations = new("rotations", () => LocalData.ProRotate);
    public static readonly Holding Pictures = new("pictures", () => LocalData.UnlockedAvatars.Count());
    public static readonly Holding Trophies = new("trophies", () => Count(LocalData.AdventureTrophy, '|', _ => true));
    public static readonly Holding SignedDays = new("signed days", () => LocalData.TotalSignCount);
    public static readonly Holding BestScore = new("best score", () => LocalData.ClassicBestScore);
    public static readonly Holding TasksDone = new("classic tasks done", () => LocalData.CurTaskInGameIndex);
    public static readonly Holding ClassicScore = new("running classic score", () => LocalData.ClassicCurScore);

    /// <summary>The single cells in the saved tray of the classic game, which a revive deals.</summary>
    public static readonly Holding SavedSingles =
        new("saved single pieces", () => Count(LocalData.LastBlocksInfo, ',', type => type == "0"));

    /// <summary>The single cells in the saved tray of the adventure level, which a revive deals.</summary>
    public static readonly Holding SavedAdventureSingles =
        new("saved adventure single pieces", () => Count(LocalData.LastAdventureBlocksInfo, ',', type => type == "0"));

    public static readonly Holding WeeklyPoints = new("weekly points", () => LocalData.WeeklyPoint, Lasts.ForTheWeek);
    public static readonly Holding Candy = new("candy", () => LocalData.EverlastingItemNum, Lasts.ForTheWeek);
    public static readonly Holding CandyRungs =
        new("candy rungs", () => LocalData.EverlastingTreasureCnt, Lasts.ForTheWeek);

    public static readonly Holding Spins = new("spins today", () => LocalData.SpinCountToday, Lasts.ForTheDay);
    public static readonly Holding Pumpkins = new("pumpkin score", () => LocalData.HalloweenScore, Lasts.ForTheDay);

    public static readonly Holding AdventureLevel =
        new("adventure level", () => LocalData.CurAdventureLevel, Lasts.ForTheEvent);

    public static readonly Holding MergeBoxes = new("merge boxes", () => LocalData.MergeNum, Lasts.ForTheEvent);
    public static readonly Holding MergeLevel = new("merge level", () => LocalData.MergeLevel, Lasts.ForTheEvent);
    public static readonly Holding MergeGifts = new("merge gifts", () => LocalData.MergeGiftCnt, Lasts.ForTheEvent);

    /// <summary>A bubble's cell holds its item and, after "_", its time.</summary>
    public static readonly Holding Bubbles = new(
        "bubbles on the merge board",
        () => Count(LocalData.MergeBoard, '|', cell => cell.Contains('_')),
        Lasts.ForTheEvent);

    public static readonly Holding Dice = new("dice", () => LocalData.MonopolyCurDice, Lasts.ForTheEvent);
    public static readonly Holding DiceLevel =
        new("dice-board level", () => LocalData.MonopolyCurLevel, Lasts.ForTheEvent);

    public override string ToString() => Name;

    private static int Count(string list, char separator, Func<string, bool> counts) =>
        list.Split(separator, StringSplitOptions.RemoveEmptyEntries).Count(counts);
}
