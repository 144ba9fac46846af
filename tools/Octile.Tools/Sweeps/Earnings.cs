namespace Octile.Tools;

/// <summary>
/// Every flow of the game that grants something, for the sweeps to stop at. The flows sit with their feature, one
/// part of this class a feature under Entries, as the game's own folders are.
/// </summary>
public static partial class Earnings
{
    // Built once the fields of every part are set, whose order across the parts the language leaves open.
    static Earnings() =>
        All = [.. Core, .. Adventure, .. Events, .. Merge, .. Monopoly, .. Race, .. Duel, .. Leaderboard];

    public static IReadOnlyList<Earning> All { get; }
}
