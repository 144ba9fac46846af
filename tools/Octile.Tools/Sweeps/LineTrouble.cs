namespace Octile.Tools;

/// <summary>
/// What goes wrong with a game's line to the store across the moment of deciding: it keeps its answers back, or it is
/// cut, so that whatever the game writes meanwhile fails. Either may last longer than any wait in the game.
/// </summary>
public sealed record LineTrouble(string Name, Action<CloudLink, bool> Apply)
{
    /// <summary>Requests and snapshots wait, as they do for a slow server.</summary>
    public static readonly LineTrouble Stalled = new("stalled", (link, on) => link.Stalled = on);

    /// <summary>The store is unreachable, and every write fails.</summary>
    public static readonly LineTrouble Cut = new("cut", (link, on) => link.Online = !on);

    public static IReadOnlyList<LineTrouble> All { get; } = [Stalled, Cut];

    /// <summary>
    /// How long after the moment of deciding the trouble lasts: as long as a slow line, and longer than every wait of
    /// the game for the store or for a rival, after which a game rightly settles on what the store holds.
    /// </summary>
    public static IReadOnlyList<float> Lasting { get; } = [1.5f, 3, 12, 30];

    /// <summary>
    /// Trouble lasting so long outlasts every wait of the flow, so that the store may settle without this game: never
    /// in a duel, which waits for its rival's end far longer than any trouble here lasts, and past
    /// <see cref="OtherWaits"/> in the other flows, which then settle on what the store holds.
    /// </summary>
    public static bool OutlastsTheWaits(Earning earning, float after) =>
        earning.RivalGrant.Count == 0 && after > OtherWaits;

    private const float OtherWaits = 10;

    public override string ToString() => Name;
}
