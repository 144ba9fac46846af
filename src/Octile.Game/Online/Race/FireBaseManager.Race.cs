using System.Text.Json.Nodes;

namespace Octile.Game;

// The star race's rooms: joining one of today's rooms of five, publishing the own stars, finishing with a place,
// leaving before the room has filled, and watching the room.
public sealed partial class FireBaseManager
{
    private const string RaceRoot = "Match5Man";

    private IDisposable? matchListen;

    /// <summary>The joined room as its last snapshot showed it; null before the first.</summary>
    public MatchRoomData? MatchRoomData { get; private set; }

    /// <summary>The first five of the room, finished players first in the order they finished.</summary>
    public IReadOnlyList<MatchPlayerData> sortedMatchList { get; private set; } = [];

    /// <summary>How many of <see cref="sortedMatchList"/> have finished.</summary>
    public int matchCompletePlayerNum { get; private set; }

    /// <summary>Whether the player is in a race. A saved race that is damaged is forgotten here.</summary>
    public bool HasMatch => Seat(LocalData.MatchID, CleanMatchData) is not null;

    public void JoinMatch5Man(Action<bool>? callBack)
    {
        var (date, ticks) = (RoomSeat.Today, ServerTime.Now.Ticks);
        var (name, icon) = (LocalData.NickName, LocalData.Avatar);
        var door = RaceDoor(date);
        Cloud.Store.TransactAsync(join => door.Join(join, ticks, (player, room) => new()
        {
            [player] = new JsonObject
            {
                ["Id"] = player,
                ["Name"] = name,
                ["Icon"] = icon,
                ["Score"] = 0,
                ["Rank"] = MatchPlayerData.Racing,
            },
            ["RoomId"] = room,
            ["CompleteNum"] = 0,
        })).Then(seat =>
        {
            LocalData.MatchID = new RoomSeat(date, seat.Room, seat.Player).ToString();
            AddMatchListener();
            callBack?.Invoke(true);
        });
    }

    /// <summary>The room's last snapshot shows the own finish, and with it the place.</summary>
    public bool HasOwnFinish => MatchRoomData?.PlayerList is [{ HasFinished: true }, ..];

    /// <summary>Publishes the own stars, which have just grown by <paramref name="addStar"/>; the goal finishes.</summary>
    public void SaveMatchPlayer(int addStar)
    {
        var stars = LocalData.MatchScore;
        if (stars - addStar >= Globals.MATCH_TARGET_SCORE)
        {
            return;
        }

        if (stars >= Globals.MATCH_TARGET_SCORE)
        {
            FinishMatch();
            return;
        }

        if (Seat(LocalData.MatchID, CleanMatchData) is not { } seat || HasOwnFinish)
        {
            return;
        }

        Cloud.Store.MergeAsync(RaceDoor(seat.Date).RoomPath(seat.Room), Fields(seat, stars, MatchPlayerData.Racing))
            .LogFailure();
    }

    /// <summary>
    /// Writes the own finish with the next free place. It is sent as the stars cross the goal, and again by a game
    /// that comes back to a race won whose room does not show the finish, because the first was lost on the way.
    /// </summary>
    public void FinishMatch()
    {
        if (Seat(LocalData.MatchID, CleanMatchData) is not { } seat || HasOwnFinish)
        {
            return;
        }

        // The room's count of finishers, read and raised in one transaction, is what keeps places unique; a finish
        // that the room already holds keeps its place.
        var path = RaceDoor(seat.Date).RoomPath(seat.Room);
        var (name, icon) = (LocalData.NickName, LocalData.Avatar);
        Cloud.Store.TransactAsync(finish =>
        {
            var room = finish.Read(path);
            if (room[seat.Player]["Rank"].Int is >= 0 and var held)
            {
                return held;
            }

            var place = room["CompleteNum"].Int ?? 0;
            var fields = Fields(seat, Globals.MATCH_TARGET_SCORE, place, name, icon);
            fields["CompleteNum"] = place + 1;
            finish.Merge(path, fields);
            return place;
        }).LogFailure();
    }

    /// <summary>Leaves the room while it is not full. Without a race the callback is not called.</summary>
    public void CancelMatch(Action<bool>? callBack)
    {
        if (Seat(LocalData.MatchID, CleanMatchData) is not { } seat)
        {
            return;
        }

        var (left, door) = (LocalData.MatchID, RaceDoor(seat.Date));
        Cloud.Store.TransactAsync(leave => door.Leave(leave, seat)).Then(result =>
        {
            // A late answer may find the player in a newer room, which it must not forget.
            if (result && LocalData.MatchID == left)
            {
                CleanMatchData();
                EventSystem.SendMessage(EventType.MatchPlayerUpdate);
            }

            callBack?.Invoke(result);
        });
    }

    public void AddMatchListener()
    {
        if (Seat(LocalData.MatchID, CleanMatchData) is not { } seat)
        {
            return;
        }

        RemoveMatchListener();
        matchListen = Cloud.Listen(RaceDoor(seat.Date).RoomPath(seat.Room), room => OnMatchSnapshot(seat, room));
    }

    public void RemoveMatchListener()
    {
        matchListen?.Dispose();
        matchListen = null;
    }

    /// <summary>Forgets the race here; the room keeps the player's field.</summary>
    public void CleanMatchData()
    {
        RemoveMatchListener();
        (LocalData.MatchID, LocalData.MatchScore, LocalData.MatchFeeHeld) = ("", 0, 0);
        MatchRoomData = null;
    }

    /// <summary>The place of the record at this index of the room's list, or -1.</summary>
    public int GetRankByIndex(int index) =>
        MatchRoomData?.PlayerList.ElementAtOrDefault(index) is { } record ? IndexOf(sortedMatchList, record) : -1;

    private static int IndexOf(IReadOnlyList<MatchPlayerData> list, MatchPlayerData record)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (ReferenceEquals(list[i], record))
            {
                return i;
            }
        }

        return -1;
    }

    private static JsonObject Fields(RoomSeat seat, int score, int rank) =>
        Fields(seat, score, rank, LocalData.NickName, LocalData.Avatar);

    private static JsonObject Fields(RoomSeat seat, int score, int rank, string name, int icon) => new()
    {
        [seat.Player] = new JsonObject { ["Icon"] = icon, ["Name"] = name, ["Score"] = score, ["Rank"] = rank },
    };

    private static RoomDoor RaceDoor(string date) => new($"{RaceRoot}/{date}", MatchRoomData.RoomSize);

    /// <summary>The seat that a saved id names. One that is damaged is forgotten, so that nothing tries it again.</summary>
    private static RoomSeat? Seat(string saved, Action forget)
    {
        var seat = RoomSeat.Parse(saved);
        if (seat is null && saved.Length > 0)
        {
            forget();
        }

        return seat;
    }

    private void OnMatchSnapshot(RoomSeat seat, CloudValue document)
    {
        if (!document.Exists)
        {
            (LocalData.MatchID, LocalData.MatchScore) = ("", 0);
            return;
        }

        var room = MatchRoomData = MatchRoomData.Read(document);
        if (room.PlayerList.Count < MatchRoomData.RoomSize && RoomSeat.Parse(LocalData.MatchID) is { IsToday: false })
        {
            // The room never filled, and on another day it never will.
            CleanMatchData();
            return;
        }

        if (!room.PutFirst(seat.Player))
        {
            return;
        }

        sortedMatchList = room.Ranking();
        matchCompletePlayerNum = sortedMatchList.Count(player => player.HasFinished);
        EventSystem.SendMessage(EventType.MatchPlayerUpdate);
    }
}
