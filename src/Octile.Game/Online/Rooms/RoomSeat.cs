using System.Globalization;

namespace Octile.Game;

/// <summary>
/// Where the player sits in a room of the star race or the solo tournament, saved as "date|room|player". A saved
/// text that is not of this form is no seat at all.
/// </summary>
public sealed record RoomSeat(string Date, int Room, string Player)
{
    public const string DateFormat = "yyyy-MM-dd";

    private const string RoomPrefix = "room";

    /// <summary>The room's document name.</summary>
    public string RoomName => RoomPrefix + Room.ToString(CultureInfo.InvariantCulture);

    /// <summary>Today's date in the form that names the day's documents.</summary>
    public static string Today => ServerTime.Now.ToString(DateFormat, CultureInfo.InvariantCulture);

    public bool IsToday => Date == Today;

    public static RoomSeat? Parse(string saved) =>
        saved.Split('|') is [var date, var room, var player]
        && DateOnly.TryParseExact(date, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out _)
        && room.StartsWith(RoomPrefix, StringComparison.Ordinal)
        && int.TryParse(room.AsSpan(RoomPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        && number > 0
        && PlayerIds.IsValid(player)
            ? new(date, number, player)
            : null;

    public override string ToString() => $"{Date}|{RoomName}|{Player}";
}
