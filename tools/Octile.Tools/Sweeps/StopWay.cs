namespace Octile.Tools;

/// <summary>A way in which a player stops the game, and what of the record it rightly settles or clears.</summary>
public sealed record StopWay(string Name, Action<GameDriver, Earning> Stop, params Lasts[] Ends)
{
    public static readonly StopWay Closed = new("the window closed", (game, _) => game.Restart()) { Restarts = true };

    public static readonly StopWay Killed = new("a kill", (game, _) => game.Restart(killed: true)) { Restarts = true };

    /// <summary>Back, and back again at once, as a player does who wants out.</summary>
    public static readonly StopWay Back = new("the back key", (game, _) =>
    {
        game.PressBack();
        game.PressBack();
    });

    public static readonly StopWay SceneChange = new("a scene change", (game, _) => game.Do(() =>
    {
        if (game.Game.Scene is HomeScene)
        {
            GameSceneManager.LoadGame(GameType.Default);
        }
        else
        {
            GameSceneManager.LoadLevel(SceneName.Home);
        }
    }));

    public static readonly StopWay Midnight =
        PeriodEnd("midnight", (game, _) => game.Now.Date.AddDays(1), Lasts.ForTheDay);

    public static readonly StopWay WeekEnd = PeriodEnd(
        "the week's end",
        (game, _) => game.Do(() => GameUitl.GetFinishDateTimeByWeek(GameUitl.CurrentWeek)),
        Lasts.ForTheDay,
        Lasts.ForTheWeek);

    public static readonly StopWay EventEnd = PeriodEnd(
        "the event's end",
        (game, earning) => earning.Event!(game.Setup.Settings).End,
        Lasts.ForTheDay,
        Lasts.ForTheWeek,
        Lasts.ForTheEvent);

    /// <summary>
    /// A kill, after which the game next starts once its event is over, as for a player who comes back late.
    /// </summary>
    public static readonly StopWay KilledPastTheEvent = new(
        "a kill, and a start after the event's end",
        (game, earning) => game.Restart(
            killed: true, meanwhile: () => game.Now = earning.Event!(game.Setup.Settings).End.AddSeconds(0.5)),
        Lasts.ForTheDay,
        Lasts.ForTheWeek,
        Lasts.ForTheEvent)
    { Restarts = true };

    public static IReadOnlyList<StopWay> All { get; } =
        [Closed, Killed, Back, SceneChange, Midnight, WeekEnd, EventEnd, KilledPastTheEvent];

    /// <summary>The ends of a period, which may come while a grant is still under way as well as after it.</summary>
    public static IReadOnlyList<StopWay> PeriodEnds { get; } = [Midnight, WeekEnd, EventEnd];

    /// <summary>For the end of a period, the moment it ends, read now; the clock passes it by half a second.</summary>
    public Func<GameDriver, Earning, DateTime>? Ending { get; init; }

    /// <summary>The program ends, and with it whatever had not yet reached the game, such as an ad's answer.</summary>
    public bool Restarts { get; init; }

    /// <summary>
    /// Whether this stop, so many frames after the moment of earning, is one the grant must survive. A program that
    /// ends before the grant has reached the game, as an ad's answer on its way, takes it along.
    /// </summary>
    public bool AppliesTo(Earning earning, int frame) =>
        (!Ends.Contains(Lasts.ForTheEvent) || earning.Event is not null)
        && (this != KilledPastTheEvent || earning.KeptPastItsEvent)
        && !(earning.PlayedOnTogether && PeriodEnds.Contains(this))
        && !(Restarts && frame < earning.ReachesTheGame);

    /// <summary>The holding is still the player's, as it was granted, after this stop.</summary>
    public bool Keeps(Holding holding) => !Ends.Contains(holding.Lasts);

    public override string ToString() => Name;

    private static StopWay PeriodEnd(string name, Func<GameDriver, Earning, DateTime> ending, params Lasts[] ends) =>
        new(name, (game, earning) => game.Now = ending(game, earning).AddSeconds(0.5), ends) { Ending = ending };
}
