namespace Octile.Tools;

/// <summary>
/// What goes wrong with a game's line to the store across the moment of deciding: it keeps its answers back, or it is
/// cut, so that whatever the game writes meanwhile fails. Either may last longer than the game's short waits for the
/// store.
/// </summary>
public sealed record LineTrouble(string Name, Action<CloudLink, bool> Apply)
{
    /// <summary>Requests and snapshots wait, as they do for a slow server.</summary>
    public static readonly LineTrouble Stalled = new("stalled", (link, on) => link.Stalled = on);

    /// <summary>The store is unreachable, and every write fails.</summary>
    public static readonly LineTrouble Cut = new("cut", (link, on) => link.Online = !on);

    public static IReadOnlyList<LineTrouble> All { get; } = [Stalled, Cut];

    /// <summary>
    /// How long after the moment of deciding the trouble lasts: as long as a slow line, and longer than every short
    /// wait of the game for the store. However long it lasts, it may delay what is paid and never change it.
    /// </summary>
    public static IReadOnlyList<float> Lasting { get; } = [1.5f, 3, 12, 30];

    public override string ToString() => Name;
}
