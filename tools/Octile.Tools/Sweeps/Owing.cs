namespace Octile.Tools;

/// <summary>A dated feature with something earned and not yet paid, which it pays once its period has ended.</summary>
public sealed record Owing(string Feature)
{
    /// <summary>The save and settings to start on; the game starts on its home screen.</summary>
    public required Func<GameSetup> Setup { get; init; }

    /// <summary>Plays or sets what is owed, on the home screen.</summary>
    public Action<GameDriver> Prepare { get; init; } = _ => { };

    /// <summary>What is paid, once, when the period has ended.</summary>
    public required IReadOnlyList<Grant> Owed { get; init; }

    /// <summary>The moment the period ends, read at the start.</summary>
    public required Func<GameDriver, DateTime> Due { get; init; }

    /// <summary>The event whose end is one of the clock's moves, if the feature belongs to one.</summary>
    public Func<GameSettings, EventWindow>? Event { get; init; }

    public override string ToString() => Feature;
}

/// <summary>A move of the device's clock, from the moment of the start.</summary>
public sealed record ClockMove(string Name, Func<GameSetup, Owing, DateTime> To)
{
    private const string EventEnd = "across the event's end";

    public static IReadOnlyList<ClockMove> All { get; } =
    [
        By("1 day forward", TimeSpan.FromDays(1)),
        By("1 week forward", TimeSpan.FromDays(7)),
        By("2 weeks forward", TimeSpan.FromDays(14)),
        By("5 weeks forward", TimeSpan.FromDays(35)),
        By("1 day back", TimeSpan.FromDays(-1)),
        By("1 week back", TimeSpan.FromDays(-7)),
        new(EventEnd, (setup, owing) => owing.Event!(setup.Settings).End.AddMinutes(1)),
    ];

    /// <summary>For a dense run besides: every day of three weeks forward and of two weeks back.</summary>
    public static IReadOnlyList<ClockMove> EveryDay { get; } =
    [
        .. Enumerable.Range(2, 20).Where(days => days % 7 != 0)
            .Select(days => By($"{days} days forward", TimeSpan.FromDays(days))),
        .. Enumerable.Range(2, 13).Where(days => days != 7)
            .Select(days => By($"{days} days back", TimeSpan.FromDays(-days))),
    ];

    public bool AppliesTo(Owing owing) => Name != EventEnd || owing.Event is not null;

    public override string ToString() => Name;

    private static ClockMove By(string name, TimeSpan span) => new(name, (setup, _) => setup.Date + span);
}
