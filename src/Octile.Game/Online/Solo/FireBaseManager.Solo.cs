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

    /// <summary>Seconds between two asks of the own end's transaction.</summary>
    private const float SoloEndGap = 1;

    private IDisposable? soloListen;

    /// <summary>The held room as its last snapshot showed it; null when none is cached.</summary>
    public SoloRoomData? SoloRoomData { get; set; }

    /// <summary>The duel settled and not yet shown.</summary>
    public SoloDuelResult? SoloSettled { get; set; }

    /// <summary>The opponent as the duel last showed them, kept for its result should the room no longer hold them.</summary>
    public SoloPlayerData? SoloRival { get; private set; }

    /// <summary>Sends the own record's fields to the held room, and again until the room has taken them.</summary>
    private readonly SoloRecordSender soloSender = new();

    /// <summary>The verdict that the own end's transaction found or made, before a snapshot brings it.</summary>
    private DuelVerdict? soloEndAnswer;

    private bool soloEndSending;
    private bool soloEndAnswered;
    private DateTime soloEndNextAt = DateTime.MinValue;

    /// <summary>The own game ran out of moves before the time did, in this run of the game.</summary>
    public bool SoloOwnOver { get; set; }

    /// <summary>The held duel's one outcome, once a game has written it; null until then.</summary>
    public DuelVerdict? SoloVerdict => SoloRoomData?.Verdict ?? soloEndAnswer;

    /// <summary>The own player id in the held room of the cloud; null without one.</summary>
    public string? SoloPlayerId => SoloSeat()?.Player;

    /// <summary>Whether a room is held: a room of the cloud, or the guided match.</summary>
    public static bool HasSoloRoom => LocalData.SoloID.Length > 0;

    public static string GetSoloCupStr(int soloLevel) => soloLevel < CupLevel ? "Normal" : "Cup";

    public void JoinSolo(Action<bool>? callBack)
    {
        var (date, ticks, level) = (RoomSeat.Today, ServerTime.Now.Ticks, LocalData.SoloLevel);
        var (name, icon) = (LocalData.NickName, LocalData.Avatar);
        var door = SoloDoor(date, level);
        SoloRival = null;
        ForgetSoloEnd();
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
        ForgetSoloEnd();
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
    /// <remarks>
    /// A running score is sent until the room has it. A given-up game's end is written once, as the player forgets
    /// the room with it.
    /// </remarks>
    public void SaveSoloPlayer(int score, bool isOver)
    {
        if (LocalData.SoloLevel == 0)
        {
            return;
        }

        JsonObject fields = new()
        {
            ["Icon"] = LocalData.Avatar,
            ["Name"] = LocalData.NickName,
            ["Level"] = LocalData.SoloLevel,
            ["Score"] = score,
            ["Over"] = isOver ? 1 : 0,
        };
        if (isOver)
        {
            WriteOwn(fields);
        }
        else
        {
            SendOwn(fields);
        }
    }

    /// <summary>Tells the room when the own duel's clock runs out, so that the rival knows how long to wait.</summary>
    public void SaveSoloEndAt(DateTime end) => SendOwn(new() { ["EndAt"] = SavedDate.Moment(end) });

    /// <summary>
    /// Ends the own game in the room: one transaction writes the own final fields and, once both scores are final
    /// or the rival has been waited for, the duel's verdict, or finds the verdict already there. One is asked at a
    /// time, again after a failure, and again when there is something new to ask: the rival's end, or the end of
    /// the wait for it. Nothing is asked once the verdict is known.
    /// </summary>
    /// <param name="rivalShownFinal">The room shows the rival's end, or no rival at all.</param>
    public void EndSoloDuel(JsonObject ownEnd, bool rivalWaitedFor, bool rivalShownFinal)
    {
        if (SoloSeat() is not { } seat || SoloVerdict is not null || soloEndSending || ServerTime.Now < soloEndNextAt)
        {
            return;
        }

        if (soloEndAnswered && !rivalWaitedFor && !rivalShownFinal)
        {
            // The room has the own end, and the rival's end will bring the verdict.
            return;
        }

        var (held, path) = (LocalData.SoloID, SoloDoor(seat.Date, LocalData.SoloLevel).RoomPath(seat.Room));
        soloEndSending = true;
        Cloud.Store.TransactAsync(end => DuelVerdict.Reach(end, path, seat.Player, ownEnd, rivalWaitedFor)).Then(
            verdict =>
            {
                if (LocalData.SoloID == held)
                {
                    (soloEndSending, soloEndAnswered, soloEndAnswer) = (false, true, verdict);
                    soloEndNextAt = ServerTime.Now.AddSeconds(SoloEndGap);
                    EventSystem.SendMessage(EventType.SoloPlayerUpdate);
                }
            },
            onFailure: () =>
            {
                if (LocalData.SoloID == held)
                {
                    soloEndSending = false;
                    soloEndNextAt = ServerTime.Now.AddSeconds(SoloEndGap);
                }
            });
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
        ForgetSoloEnd();
    }

    private static RoomDoor SoloDoor(string date, int level) =>
        new($"{SoloRoot}/{date}/Area/{GetSoloCupStr(level)}", SoloRoomData.RoomSize);

    /// <summary>The held room of the cloud; none during the guided match. A damaged id is forgotten.</summary>
    private RoomSeat? SoloSeat() =>
        LocalData.SoloID == SoloGuideId ? null : Seat(LocalData.SoloID, CleanSoloData);

    /// <summary>Writes fields of the own record once; a failure is only logged.</summary>
    private void WriteOwn(JsonObject fields)
    {
        if (SoloSeat() is { } seat)
        {
            var path = SoloDoor(seat.Date, LocalData.SoloLevel).RoomPath(seat.Room);
            Cloud.Store.MergeAsync(path, new() { [seat.Player] = fields }).LogFailure();
        }
    }

    /// <summary>Sends fields of the own record until the room has taken them.</summary>
    private void SendOwn(JsonObject fields)
    {
        if (SoloSeat() is { } seat)
        {
            soloSender.Send(SoloDoor(seat.Date, LocalData.SoloLevel).RoomPath(seat.Room), seat.Player, fields);
        }
    }

    private void ForgetSoloEnd()
    {
        soloSender.Forget();
        (soloEndAnswer, soloEndSending, soloEndAnswered, SoloOwnOver) = (null, false, false, false);
        soloEndNextAt = DateTime.MinValue;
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
