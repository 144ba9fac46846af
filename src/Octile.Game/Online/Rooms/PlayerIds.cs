using System.Globalization;

namespace Octile.Game;

/// <summary>
/// Player ids of the rooms: "Player" and the tick count of the device's clock at the join, so that they sort by
/// the time of joining. The same id also names the player's field in the room document.
/// </summary>
public static class PlayerIds
{
    public const string Prefix = "Player";

    public static string Of(long ticks) => Prefix + ticks.ToString(CultureInfo.InvariantCulture);

    public static bool IsValid(string id) => JoinTicks(id) is not null;

    /// <summary>Whether a field of a room document holds a player.</summary>
    public static bool IsPlayerField(string name) => name.StartsWith(Prefix, StringComparison.Ordinal);

    /// <summary>The order of joining. An id that a stranger wrote badly sorts last.</summary>
    public static long Order(string id) => JoinTicks(id) ?? long.MaxValue;

    /// <summary>
    /// The id for a player who joins at this tick. Two players who join at the same tick would overwrite each other,
    /// so the later one takes the next free tick.
    /// </summary>
    public static string Unique(long ticks, CloudValue room)
    {
        while (room[Of(ticks)].Exists)
        {
            ticks++;
        }

        return Of(ticks);
    }

    private static long? JoinTicks(string id) =>
        IsPlayerField(id)
        && long.TryParse(id.AsSpan(Prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var ticks)
            ? ticks
            : null;
}
