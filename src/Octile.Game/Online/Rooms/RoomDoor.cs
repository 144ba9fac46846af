using System.Text.Json.Nodes;

namespace Octile.Game;

/// <summary>
/// The transactions that seat players in rooms of a fixed size, filled in order by a counter of the day, and that let
/// a player out again while the room is not yet full. They run on the store's thread and touch nothing of the game.
/// </summary>
public sealed record RoomDoor(string CounterPath, int RoomSize)
{
    public const string CounterField = "PlayerTotalNum";

    public string RoomPath(int room) => $"{CounterPath}/Rooms/room{room}";

    /// <summary>Counts the player in and writes their field into the room that the count falls in.</summary>
    /// <param name="document">The room document's fields for a player id and a room number.</param>
    public (int Room, string Player) Join(CloudTransaction transaction, long ticks, Func<string, int, JsonObject> document)
    {
        var total = (transaction.Read(CounterPath)[CounterField].Int ?? 0) + 1;
        transaction.Merge(CounterPath, new() { [CounterField] = total });
        var room = ((total - 1) / RoomSize) + 1;
        var path = RoomPath(room);
        var player = PlayerIds.Unique(ticks, transaction.Read(path));
        transaction.Merge(path, document(player, room));
        return (room, player);
    }

    /// <summary>Counts the player out and removes their field; false, with nothing written, once the room is full.</summary>
    public bool Leave(CloudTransaction transaction, RoomSeat seat)
    {
        var total = transaction.Read(CounterPath)[CounterField].Int ?? 0;
        if (total >= seat.Room * RoomSize)
        {
            return false;
        }

        transaction.Merge(CounterPath, new() { [CounterField] = total - 1 });
        transaction.Merge(RoomPath(seat.Room), new() { [seat.Player] = null });
        return true;
    }
}
