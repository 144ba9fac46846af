namespace Octile.Game;

/// <summary>A solo room as the last snapshot showed it, the own record first and the opponent's, if any, second.</summary>
public sealed class SoloRoomData
{
    public const int RoomSize = 2;

    public int RoomId { get; set; }

    public List<SoloPlayerData> PlayerList { get; } = [];

    /// <summary>The duel's outcome, once one of the two games has written it.</summary>
    public DuelVerdict? Verdict { get; private init; }

    public bool IsPaired => PlayerList.Count >= RoomSize;

    /// <summary>The opponent, once there is one.</summary>
    public SoloPlayerData? Opponent => PlayerList.ElementAtOrDefault(1);

    /// <summary>
    /// Both lobbies have seen both players: the battle is on. A rival who is no longer in the room after the own
    /// lobby saw them, which a full room does not let them leave, was in the battle too.
    /// </summary>
    public bool BothOnline => PlayerList is [{ IsOnline: true }, { IsOnline: true }] or [{ IsOnline: true }];

    public static SoloRoomData Read(CloudValue document, string ownId)
    {
        var room = new SoloRoomData { RoomId = document["RoomId"].Int ?? 0, Verdict = DuelVerdict.Read(document) };
        room.PlayerList.AddRange(document.Fields
            .Where(field => PlayerIds.IsPlayerField(field.Name) && field.Value.IsMap)
            .Select(field => SoloPlayerData.Read(field.Name, field.Value))
            .OrderBy(player => player.Id == ownId ? 0 : 1));
        return room;
    }
}
