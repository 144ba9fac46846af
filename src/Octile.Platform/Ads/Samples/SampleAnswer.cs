namespace Octile.Platform;

/// <summary>How a sample network answers one request, and how the ad then behaves.</summary>
public sealed record SampleAnswer
{
    public static readonly SampleAnswer Fill = new();
    public static readonly SampleAnswer NoFill = new() { Fills = false };

    public bool Fills { get; init; } = true;

    /// <summary>Seconds until the answer comes.</summary>
    public float Delay { get; init; } = 0.2f;

    public bool FailsToShow { get; init; }

    public AdValue Value { get; init; } = new(AdPrecision.Estimated, Micros: 2500, "USD");

    public AdResponse Response { get; init; } = new(
        new AdSource("Octile samples", "1", "Default", "1-1"),
        new Dictionary<string, string> { ["mediation_group_name"] = "Samples" });
}
