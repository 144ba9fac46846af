using System.Text.Json.Nodes;

namespace Octile.Game;

// The solo tournament's rooms of two: joining by the day's counter of an area, the guided first match that needs no
// cloud, the writes of the own record, leaving before the room is full, and watching the room.
public sealed partial class FireBaseManager
{
    public const string SoloGuideId = "SoloGuide";

    private const string SoloRoot = "Solo";
    private const int CupLevel = 6;
    private const int GuideOpponentDelay = 1;
    private const int AvatarCount = 15;

    private IDisposable? soloListen;

    /// <summary>The held room as its last snapshot showed it; null when none is cached.</summary>
    public SoloRoomData? SoloRoomData { get; set; }

    /// <summary>The duel settled and not yet shown.</summary>
    public SoloDuelResult? SoloSettled { get; set; }

    /// <summary>The opponent as the duel last showed them, kept for its result should the room no longer hold them.</summary>
    public SoloPlayerData? SoloRival { get; private set; }

    /// <summary>When this game last told the room that its time had run out.</summary>
    private DateTime soloEndSentAt = DateTime.MinValue;

    /// <summary>Whether a room is held: a room of the cloud, or the guided match.</summary>
    public static bool HasSoloRoom => LocalData.SoloID.Length > 0;

    public static string GetSoloCupStr(int soloLevel) => soloLevel < CupLevel ? "Normal" : "Cup";

    public void JoinSolo(Action<bool>? callBack)
    {
        var (date, ticks, level) = (RoomSeat.Today, ServerTime.Now.Ticks, LocalData.SoloLevel);
        var (name, icon) = (LocalData.NickName, LocalData.Avatar);
        var door = SoloDoor(date, level);
        SoloRival = null;
        Cloud.Store.TransactAsync(join => door.Join(join, ticks, (player, room) => new()
        {
            [player] = new JsonObject
            {
                ["Id"] = player,
                ["Name"] = name,
                ["Icon"] = icon,
                ["Level"] = level,
                ["Score"] = 0,
                ["Over"] = 0,
                ["Online"] = 0,
            },
            ["RoomId"] = room,
        })).Then(seat =>
        {
            LocalData.SoloID = new RoomSeat(date, seat.Room, seat.Player).ToString();
            AddSoloListener();
            callBack?.Invoke(true);
        });
    }

    /// <summary>Seats the player with a made-up opponent, with no cloud at all.</summary>
    public void JoinSoloGuide(Action callBack)
    {
        var room = SoloRoomData = new SoloRoomData();
        var random = Stage.Current.Random;
        room.PlayerList.Add(new() { Online = 1 });
        room.PlayerList.Add(SoloRival = new()
        {
            Name = PlayerManager.Instance.GetRandomName(),
            Icon = random.Next(1, AvatarCount + 1),
            Online = 1,
        });
        DelayCall.Delay(GuideOpponentDelay, callBack);
    }

    public void AddSoloListener()
    {
        if (SoloSeat() is not { } seat)
        {
            return;
        }

        RemoveSoloListener();
        var path = SoloDoor(seat.Date, LocalData.SoloLevel).RoomPath(seat.Room);
        soloListen = Cloud.Listen(path, room => OnSoloSnapshot(seat, room));
    }

    public void RemoveSoloListener()
    {
        soloListen?.Dispose();
        soloListen = null;
    }

    /// <summary>Writes the own score, and whether the own game is over. The guided match writes nothing.</summary>
    public void SaveSoloPlayer(int score, bool isOver)
    {
        if (LocalData.SoloLevel > 0)
        {
            WriteOwn(new()
            {
                ["Icon"] = LocalData.Avatar,
                ["Name"] = LocalData.NickName,
                ["Level"] = LocalData.SoloLevel,
                ["Score"] = score,
                ["Over"] = isOver ? 1 : 0,
            });
        }
    }

    /// <summary>
    /// Tells the room that this game has ended, its time run out or its duel settled, with its final score, so that
    /// the opponent can judge the duel on it. Said again now and then until the room shows it, for a write that was
    /// lost on the way.
    /// </summary>
    public void SaveSoloEnd()
    {
        var now = ServerTime.Now;
        if (SoloRoomData?.PlayerList.FirstOrDefault() is { End: 1 } || (now - soloEndSentAt).TotalSeconds < 1)
        {
            return;
        }

        soloEndSentAt = now;
        WriteOwn(new() { ["Score"] = LocalData.SoloScore, ["End"] = 1 });
    }

    public void SetSoloPlayerReady(int isOnline) => WriteOwn(new() { ["Online"] = isOnline });

    /// <summary>Leaves the room while it is not full. Without a room the callback is not called.</summary>
    public void CancelSolo(Action<bool>? callBack)
    {
        if (SoloSeat() is not { } seat)
        {
            return;
        }

        var (left, door) = (LocalData.SoloID, SoloDoor(seat.Date, LocalData.SoloLevel));
        Cloud.Store.TransactAsync(leave => door.Leave(leave, seat)).Then(result =>
        {
            // A late answer may find the player in a newer room, which it must not forget.
            if (result && LocalData.SoloID == left)
            {
                CleanSoloData();
                EventSystem.SendMessage(EventType.SoloPlayerUpdate);
            }

            callBack?.Invoke(result);
        });
    }

    /// <summary>Forgets the room here; the cloud keeps its records.</summary>
    public void CleanSoloData()
    {
        RemoveSoloListener();
        LocalData.SoloID = "";
        SoloRoomData = null;
    }

    private static RoomDoor SoloDoor(string date, int level) =>
        new($"{SoloRoot}/{date}/Area/{GetSoloCupStr(level)}", SoloRoomData.RoomSize);

    /// <summary>The held room of the cloud; none during the guided match. A damaged id is forgotten.</summary>
    private RoomSeat? SoloSeat() =>
        LocalData.SoloID == SoloGuideId ? null : Seat(LocalData.SoloID, CleanSoloData);

    private void WriteOwn(JsonObject fields)
    {
        if (SoloSeat() is { } seat)
        {
            var path = SoloDoor(seat.Date, LocalData.SoloLevel).RoomPath(seat.Room);
            Cloud.Store.MergeAsync(path, new() { [seat.Player] = fields }).LogFailure();
        }
    }

    private void OnSoloSnapshot(RoomSeat seat, CloudValue document)
    {
        if (!document.Exists)
        {
            LocalData.SoloID = "";
            return;
        }

        var room = SoloRoomData.Read(document, seat.Player);
        if (room.PlayerList.Count <= 1 && !seat.IsToday)
        {
            // Nobody came that day, and nobody will come now.
            CleanSoloData();
            return;
        }

        SoloRoomData = room;
        if (room.Opponent is { IsOnline: true } rival)
        {
            SoloRival = rival;
        }

        EventSystem.SendMessage(EventType.SoloPlayerUpdate);
    }
}
