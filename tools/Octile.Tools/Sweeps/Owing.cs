namespace Octile.Tools;

/// <summary>A dated feature with something earned and not yet paid, which it pays once its period has ended.</summary>
public sealed record Owing(string Feature)
{
    /// <summary>The save and settings to start on, with what is owed in them; the game starts on its home screen.</summary>
    public required Func<GameSetup> Setup { get; init; }

    /// <summary>Plays or sets what is owed, on the home screen.</summary>
    public Action<GameDriver> Prepare { get; init; } = _ => { };

    /// <summary>What is paid, once, when the period has ended.</summary>
    public required IReadOnlyList<Grant> Owed { get; init; }

    /// <summary>The moment the period ends, read at the start.</summary>
    public required Func<GameDriver, DateTime> Due { get; init; }

    /// <summary>The event whose end is one of the clock's moves, if the feature belongs to one.</summary>
    public Func<GameSettings, EventWindow>? Event { get; init; }

    /// <summary>A fault, named in words, that is being mended and still makes this entry fail; it is skipped until then.</summary>
    public KnownFault? KnownFault { get; init; }

    public override string ToString() => Feature;
}

/// <summary>A move of the device's clock, from the moment of the start.</summary>
public sealed record ClockMove(string Name, Func<GameDriver, Owing, DateTime> To)
{
    public static IReadOnlyList<ClockMove> All { get; } =
    [
        By("1 day forward", TimeSpan.FromDays(1)),
        By("1 week forward", TimeSpan.FromDays(7)),
        By("2 weeks forward", TimeSpan.FromDays(14)),
        By("5 weeks forward", TimeSpan.FromDays(35)),
        By("1 day back", TimeSpan.FromDays(-1)),
        By("1 week back", TimeSpan.FromDays(-7)),
        new("across the event's end", (game, owing) => owing.Event!(game.Setup.Settings).End.AddMinutes(1)),
    ];

    public bool AppliesTo(Owing owing) => Name != "across the event's end" || owing.Event is not null;

    public override string ToString() => Name;

    private static ClockMove By(string name, TimeSpan span) => new(name, (game, _) => game.Now + span);
}
