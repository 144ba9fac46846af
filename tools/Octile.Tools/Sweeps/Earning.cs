namespace Octile.Tools;

/// <summary>
/// One flow that grants something: how to come to the moment of earning, what is earned then, and how long the
/// game takes to show it.
/// </summary>
public sealed record Earning(string Flow)
{
    /// <summary>The save and settings to start on.</summary>
    public Func<GameSetup> Setup { get; init; } = () => new();

    /// <summary>Plays up to the step that earns.</summary>
    public Action<GameDriver> Reach { get; init; } = _ => { };

    /// <summary>The step that earns: a tap, a drop, an ad closed after it was watched.</summary>
    public Action<GameDriver> Earn { get; init; } = _ => { };

    /// <summary>Players who come at the moment of earning, such as rivals who fill a race room.</summary>
    public Func<GameDriver, IDisposable>? Company { get; init; }

    /// <summary>The company is there before the flow is reached, as rivals already racing when the prize is won.</summary>
    public bool CompanyFirst { get; init; }

    /// <summary>What the record gains, once, at the moment of earning.</summary>
    public required IReadOnlyList<Grant> Grant { get; init; }

    /// <summary>
    /// Frames from the step that earns until the game takes it on: an ad's answer comes a moment after the ad
    /// closes, and a candy rung is bought as its candies leave. A program that ends before then rightly pays nothing.
    /// </summary>
    public int ReachesTheGame { get; init; }

    /// <summary>Seconds from the moment of earning until the payment's display has ended.</summary>
    public float ShownFor { get; init; } = 3;

    /// <summary>What a player does to come back to the flow, where a second payment would show.</summary>
    public Action<GameDriver>? Return { get; init; }

    /// <summary>The event whose end is a way to stop this flow, if it belongs to one.</summary>
    public Func<GameSettings, EventWindow>? Event { get; init; }

    public override string ToString() => Flow;
}

/// <summary>A change of one value of the record; without an amount, as much as an uninterrupted flow pays.</summary>
public sealed record Grant(Holding Holding, int? Amount)
{
    public override string ToString() => $"{Holding} {(Amount is { } amount ? $"{amount:+#;-#;0}" : "as played")}";
}

public static class Grants
{
    extension(Holding holding)
    {
        public Grant By(int amount) => new(holding, amount);

        public Grant AsPlayed => new(holding, null);
    }
}
