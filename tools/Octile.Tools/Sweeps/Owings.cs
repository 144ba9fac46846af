/*
 * Lists test cases for rewards that are earned in one period and paid when it ends. An entry's
 * Setup builds the starting save, Prepare then leaves something unpaid in the running game, Due
 * gives the moment the period ends, and Owed states what must then be paid, once. Prepare must
 * leave nothing else payable at that moment, or the amount in Owed no longer fits.
 */
namespace Octile.Tools;

/// <summary>Every dated feature, each with something earned in it and not yet paid.</summary>
public static class Owings
{
    /// <summary>A Tuesday of a candy week; the default start is one of a points week.</summary>
    private static readonly DateTime CandyTuesday = new(2025, 1, 21, 12, 0, 0);

    /// <summary>
    /// Built once, but Setup returns a new GameSetup at each call, so one run's changes don't reach
    /// the next. An entry without Event is left out of the clock move across the event's end.
    /// </summary>
    public static IReadOnlyList<Owing> All { get; } =
    [
        new("points ladder rungs passed and not yet paid")
        {
            // The 120 gold is for the rungs between 4000, the last points, and 9600.
            Setup = () => new(),
            Prepare = game => game.Do(() => (LocalData.LastWeeklyPoint, LocalData.WeeklyPoint) = (4000, 9600)),
            Owed = [Holding.Gold.By(120)],
            Due = WeekEnd,
        },
        new("candy left at the week's end")
        {
            Setup = () => new() { Date = CandyTuesday },
            Prepare = game =>
                game.Do(() => (LocalData.EverlastingItemNum, LocalData.EverlastingTreasureCnt) = (5000, 0)),
            // Beyond the free rung, which a week without candy pays as well.
            Owed = [Holding.Gold.By(140)],
            Due = WeekEnd,
        },
        new("pumpkins lit and not claimed")
        {
            Setup = () => new(),
            Prepare = game => game.Do(() =>
            {
                // With both values equal, no ladder rung lies between them to add gold to the
                // pumpkins' 200.
                LocalData.WeeklyPoint = LocalData.LastWeeklyPoint = WeeklyView.Top;
                (LocalData.HalloweenScore, LocalData.HalloweenReward) = (5200, 0);
            }),
            Owed = [Holding.Gold.By(200)],
            Due = Midnight,
        },
        new("a signed day that moves the calendar on")
        {
            Setup = () => new(),
            Prepare = game =>
            {
                game.Open<SignView>();
                game.Tap(LanguageKey.WORD_CLAIM);
                // Lets the claim play out before the view is closed.
                game.Wait(5);
                game.PressBack();
                game.Wait(1);
            },
            Owed = [new Holding("calendar day", () => LocalData.SignCount).By(1)],
            Due = Midnight,
        },
        new("leaderboard gold for the week's second place")
        {
            Setup = () => new(),
            Prepare = game =>
            {
                // Taken from the start date, so that the seeded group belongs to the week that
                // WeekEnd closes.
                var week = GameUitl.GetWeekIndex(game.Setup.Date);
                RankGroup.Seed(game.Setup, players: 30, ownPlace: 2, week, ownScore: 400);
                // The same 400 as seeded, so that record and group agree.
                game.Do(() => (LocalData.NickName, LocalData.ClassicBestScoreWeek) = ("Ann", 400));
            },
            Owed = [Holding.Gold.By(300)],
            Due = WeekEnd,
        },
        new("merge rewards left on the board at the event's end")
        {
            Setup = () => new GameSetup().WithMerge("0|0|0", level: 6, guide: 0x3F),
            Prepare = game => game.Do(() => LocalData.MergeBoard = "12|12|15|20|3|0"),
            Owed = [Holding.Gold.By(1 + 1 + 20), Holding.Rotations.By(1)],
            Due = game => game.Setup.Settings.Merge.End,
            Event = settings => settings.Merge,
        },
    ];

    /// <summary>
    /// Read inside the game, whose own clock decides the current week.
    /// </summary>
    private static DateTime WeekEnd(GameDriver game) =>
        game.Do(() => GameUitl.GetFinishDateTimeByWeek(GameUitl.CurrentWeek));

    /// <summary>
    /// From noon on the 21st this gives 00:00 on the 22nd.
    /// </summary>
    private static DateTime Midnight(GameDriver game) => game.Now.Date.AddDays(1);
}
