namespace Octile.Game;

/// <summary>A race room as the last snapshot showed it: its players in the order of joining, the own one first.</summary>
public sealed class MatchRoomData
{
    public const int RoomSize = 5;

    public int RoomId { get; set; }

    public int CompleteNum { get; set; }

    public List<MatchPlayerData> PlayerList { get; } = [];

    public bool IsFull => PlayerList.Count >= RoomSize;

    /// <summary>Reads a room document, with its players sorted by the time they joined.</summary>
    public static MatchRoomData Read(CloudValue document)
    {
        var room = new MatchRoomData
        {
            RoomId = document["RoomId"].Int ?? 0,
            CompleteNum = document["CompleteNum"].Int ?? 0,
        };
        room.PlayerList.AddRange(document.Fields
            .Where(field => PlayerIds.IsPlayerField(field.Name) && field.Value.IsMap)
            .Select(field => MatchPlayerData.Read(field.Name, field.Value))
            .OrderBy(player => PlayerIds.Order(player.Id)));
        return room;
    }

    /// <summary>Moves the last record of this player to the front; false when the room does not hold them.</summary>
    public bool PutFirst(string playerId)
    {
        var own = PlayerList.FindLastIndex(player => player.Id == playerId);
        if (own < 0)
        {
            return false;
        }

        var record = PlayerList[own];
        PlayerList.RemoveAt(own);
        PlayerList.Insert(0, record);
        return true;
    }

    /// <summary>The first five records, the finished ones in finishing order, then the others by their stars.</summary>
    public List<MatchPlayerData> Ranking() =>
    [
        .. PlayerList.Take(RoomSize)
            .OrderBy(player => player.HasFinished ? 0 : 1)
            .ThenBy(player => player.HasFinished ? player.Rank : -player.Score),
    ];
}
