using Octile.Tools;

namespace Octile.Tests;

public sealed class RoomFaultTests : IDisposable
{
    private readonly TestCloud cloud = new();
    private readonly List<GameDriver> games = [];

    public void Dispose() => games.ForEach(game => game.Dispose());

    [Theory]
    [InlineData("2025-01-14|room3|Player42", "2025-01-14", 3, "Player42")]
    [InlineData("", null, 0, null)]
    [InlineData("SoloGuide", null, 0, null)]
    [InlineData("2025-01-14|room0|Player42", null, 0, null)]
    [InlineData("2025-13-14|room3|Player42", null, 0, null)]
    [InlineData("2025-01-14|roomX|Player42", null, 0, null)]
    [InlineData("2025-01-14|room3|Player-4", null, 0, null)]
    [InlineData("2025-01-14|room3|Player42|more", null, 0, null)]
    public void ASavedSeatIsReadOnlyWhenWhole(string saved, string? date, int room, string? player)
    {
        var seat = RoomSeat.Parse(saved);
        Assert.Equal((date, room, player), (seat?.Date, seat?.Room ?? 0, seat?.Player));
        Assert.Equal(seat is null ? null : saved, seat?.ToString());
    }

    [Fact]
    public void PlayersWhoJoinAtTheSameTickGetIdsOfTheSameFormThatDiffer()
    {
        var (a, b) = (Start(1), Start(2));
        a.Do(() => FireBaseManager.Instance.JoinSolo(null));
        b.Do(() => FireBaseManager.Instance.JoinSolo(null));
        GameDriver.WaitTogether(1, a, b);

        var (first, second) = (RoomSeat.Parse(Saved(a, DataName.SOLO_ID))!, RoomSeat.Parse(Saved(b, DataName.SOLO_ID))!);
        Assert.Equal(first.Room, second.Room);
        Assert.Equal(PlayerIds.Order(first.Player) + 1, PlayerIds.Order(second.Player));
        Assert.Equal(2, cloud["Solo/2025-01-14/Area/Normal/Rooms/room1"].Fields.Count(field => field.Value.IsMap));
    }

    [Fact]
    public void ALateAnswerToALeaveForgetsOnlyTheRoomThatWasLeft()
    {
        var game = Start(1);
        game.Do(() => FireBaseManager.Instance.JoinMatch5Man(null));
        game.Wait(1);
        game.Cloud.Stalled = true;
        game.Do(() => FireBaseManager.Instance.CancelMatch(null));
        game.Do(() => LocalData.MatchID = "2025-01-14|room7|Player99");
        game.Cloud.Stalled = false;
        game.Wait(1);

        Assert.Equal("2025-01-14|room7|Player99", Saved(game, DataName.MATCH_ID));
        Assert.Equal(0, cloud["Match5Man/2025-01-14"]["PlayerTotalNum"].Int);
    }

    [Fact]
    public void DamagedRoomIdsAndDocumentsAreForgottenWithoutACrash()
    {
        var setup = new GameSetup { Cloud = cloud }.WithAllEvents();
        setup.Save.SetString(DataName.MATCH_ID, "2025-01-14|room|");
        setup.Save.SetString(DataName.SOLO_ID, "yesterday|room1|Player1");
        setup.Save.SetInt(DataName.SOLO_LEVEL, 2);
        var game = GameDriver.Start(setup);
        games.Add(game);
        game.Open<MatchStartView>();
        game.Open<SoloStartView>();
        Assert.Equal(("", ""), (Saved(game, DataName.MATCH_ID), Saved(game, DataName.SOLO_ID)));

        cloud.Write("Match5Man/2025-01-14/Rooms/room1", """{"RoomId":"x","Player5":7,"Player9":{"Score":"many","Rank":[1]}}""");
        game.Do(() => LocalData.MatchID = "2025-01-14|room1|Player9");
        game.Do(FireBaseManager.Instance.AddMatchListener);
        game.Wait(1);
        game.Do(() =>
        {
            var room = FireBaseManager.Instance.MatchRoomData!;
            Assert.Equal(("Player9", 0, MatchPlayerData.Racing), (room.PlayerList[0].Id, room.PlayerList[0].Score, room.PlayerList[0].Rank));
            Assert.Single(room.PlayerList);
        });
    }

    [Fact]
    public void ADuelIsSettledOnceEvenWhenTheGameIsKilledDuringThePayout()
    {
        var game = Start(1, level: 0, online: false);
        game.Open<SoloStartView>();
        game.Tap(LanguageKey.SOLO_FIND);
        game.WaitFor<SoloResultView>(SoloGameScene.BattleSeconds + 10);
        game.Wait(0.2f);
        game.Restart(killed: true);
        Assert.Equal(("1", "1100", ""), (Saved(game, DataName.SOLO_LEVEL), Saved(game, DataName.GOLD), Saved(game, DataName.SOLO_ID)));

        game.Open<SoloStartView>();
        Assert.False(game.Shows<SoloResultView>());
        Assert.Equal("1100", Saved(game, DataName.GOLD));
    }

    [Fact]
    public void ARaceWonJustBeforeTheGameClosedIsPaidOnceByItsPlaceAsTheGameStartsAgain()
    {
        // The player finished third, and the game was closed before the result was shown.
        var racers = Enumerable.Range(0, 5).Select(i => (Id: $"Player{100 + i}", Stars: i < 3 ? 150 : 20, Rank: i < 3 ? (i + 2) % 3 : -1));
        var fields = racers.Select(r => $$"""
            "{{r.Id}}":{"Id":"{{r.Id}}","Score":{{r.Stars}},"Rank":{{r.Rank}}}
            """);
        cloud.Write("Match5Man/2025-01-14/Rooms/room1", $$"""{"RoomId":1,"CompleteNum":3,{{string.Join(',', fields)}}}""");
        var setup = new GameSetup { Cloud = cloud, StartOnline = false }.WithAllEvents();
        setup.Save.SetString(DataName.MATCH_ID, "2025-01-14|room1|Player100");
        setup.Save.SetInt(DataName.MATCH_SCORE, 150);
        setup.Save.SetInt(DataName.GOLD, 1000);
        var game = GameDriver.Start(setup);
        games.Add(game);

        // Without the room the place is not known, and the race waits for it, won and unpaid.
        game.Wait(10);
        Assert.False(game.Shows<RewardView>());
        Assert.Equal(("1000", "150"), (Saved(game, DataName.GOLD), Saved(game, DataName.MATCH_SCORE)));

        game.Open<MatchStartView>();
        game.Cloud.Online = true;
        game.WaitUntil(() => game.Shows<RewardView>(), seconds: 5);
        Assert.Equal(("1100", ""), (Saved(game, DataName.GOLD), Saved(game, DataName.MATCH_ID)));

        // The lobby beneath no longer offers the race that was paid, but a new one.
        Assert.DoesNotContain(LanguageManager.GetText(LanguageKey.Play_UI), game.Texts);
        Assert.Contains(LanguageManager.GetText(LanguageKey.GAME_FREE), game.Texts);

        game.Play(GameType.Match5Man);
        game.Wait(3);
        Assert.False(game.Shows<MatchResultView>());
        Assert.Equal("1100", Saved(game, DataName.GOLD));
    }

    /// <summary>
    /// One racer has finished and another is ahead on stars. The player finishes second, though the stars that the
    /// room showed before the finish would make it third; the store answers the finish only once the result is open.
    /// The game is killed, closed, or left by the back key, at frames from the winning stars' landing to the prize's
    /// popup, and on the next day or after the race has closed as well; the player then only goes home, and back
    /// to the lobby.
    /// </summary>
    [Theory]
    [InlineData(Stop.Kill, 0)]
    [InlineData(Stop.Close, 0)]
    [InlineData(Stop.BackKey, 0)]
    [InlineData(Stop.Kill, 1)]
    [InlineData(Stop.BackKey, 1)]
    [InlineData(Stop.Kill, 14)]
    [InlineData(Stop.BackKey, 14)]
    public void ARaceWonWhileTheStoreLagsIsPaidOnceByTheFinishWhereverItIsLeft(Stop stop, int daysLater)
    {
        int[] stopFrames = [-1, 0, 1, 2, 3, 5, 8, 13, .. Enumerable.Range(1, 22).Select(i => 13 + (i * 15))];
        foreach (var stopFrame in stopFrames)
        {
            var race = new TestCloud();
            using var game = GameDriver.Start(OneStarShort(
                race, 1, Racer(100, 140, -1), Racer(101, 150, 0), Racer(102, 148, -1), Racer(103, 20, -1), Racer(104, 10, -1)));
            game.Play(GameType.Match5Man);
            game.Cloud.Stalled = true;
            new Bot(game, Skill.Casual, seed: 1).PlayUntil(() => LocalData.MatchScore >= Globals.MATCH_TARGET_SCORE);

            var (opened, paidBefore) = (-1, false);
            for (var frame = 0; !game.Shows<RewardView>(); frame++)
            {
                opened = opened < 0 && game.Shows<MatchResultView>() ? frame : opened;
                game.Cloud.Stalled = opened < 0 || frame < opened + 30;
                if (frame == stopFrame)
                {
                    paidBefore = LeaveForHome(game, stop, game.Now.AddDays(daysLater));
                    break;
                }

                game.Step();
            }

            var said = $"{stop} at frame {stopFrame}, {daysLater} days later";
            if (!paidBefore)
            {
                game.WaitUntil(() => game.Shows<RewardView>(), seconds: 10);
            }

            Assert.True(1050 == LocalData.Gold, said);
            game.Open<MatchStartView>();
            game.Wait(3);
            var room = race["Match5Man/2025-01-14/Rooms/room1"];
            Assert.True((1050, "", 1, 2) == (LocalData.Gold, LocalData.MatchID, room["Player100"]["Rank"].Int, room["CompleteNum"].Int), said);
        }
    }

    /// <summary>
    /// Two racers have finished when a game comes back to a race one star short, on a store that does not answer yet.
    /// The winning drop's result waits for the room, and the race pays the third place once the store answers, on the
    /// result itself or wherever the player has gone in the meantime; never the first place that an unread room would
    /// give, and once.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(Stop.Kill)]
    [InlineData(Stop.Close)]
    [InlineData(Stop.BackKey)]
    [InlineData(Stop.Home)]
    public void ARaceWonBeforeItsRoomIsReadPaysThePlaceTheRoomGivesIt(Stop? stop)
    {
        var race = new TestCloud();
        using var game = GameDriver.Start(OneStarShort(
            race, 2, Racer(100, 140, -1), Racer(101, 150, 0), Racer(102, 150, 1), Racer(103, 20, -1), Racer(104, 10, -1)));
        game.Cloud.Stalled = true;
        game.Play(GameType.Match5Man);
        new Bot(game, Skill.Casual, seed: 1).PlayUntil(() => LocalData.MatchScore >= Globals.MATCH_TARGET_SCORE);
        game.WaitFor<MatchResultView>(10);
        game.Wait(3);
        Assert.Equal(1000, game.Do(() => LocalData.Gold));
        Assert.Null(ShownPlace(game));

        switch (stop)
        {
            case Stop.Kill or Stop.Close:
                game.Restart(killed: stop == Stop.Kill);
                break;
            case Stop.BackKey:
                game.PressBack();
                break;
            case Stop.Home:
                game.Tap(LanguageKey.WORD_OK);
                break;
        }

        game.Wait(1);
        game.Cloud.Stalled = false;
        game.WaitUntil(() => game.Shows<RewardView>(), seconds: 10);
        if (stop is null)
        {
            // The prize popup covers the result; the result shows the place again once the popup has gone.
            game.PressBack();
            game.WaitUntil(() => !game.Shows<RewardView>(), seconds: 3);
            Assert.Equal("3", ShownPlace(game));
        }

        game.Do(() => GameSceneManager.LoadLevel(SceneName.Home));
        game.Wait(2);
        game.Open<MatchStartView>();
        game.Wait(3);
        var room = race["Match5Man/2025-01-14/Rooms/room1"];
        Assert.Equal((1100, "", 2, 3), (game.Do(() => LocalData.Gold), Saved(game, DataName.MATCH_ID), room["Player100"]["Rank"].Int, room["CompleteNum"].Int));
    }

    public enum Stop
    {
        Kill,
        Close,
        BackKey,
        Home,
    }

    /// <summary>The place that the race's result shows on its badge; null while it shows none.</summary>
    /// <summary>
    /// A game saved in the middle of the day's race, Player100 one star short with 1000 gold, in a room of these racers
    /// of whom so many have finished.
    /// </summary>
    private static GameSetup OneStarShort(TestCloud race, int finished, params string[] racers)
    {
        race.Write(
            "Match5Man/2025-01-14/Rooms/room1",
            $$"""{"RoomId":1,"CompleteNum":{{finished}},{{string.Join(',', racers)}}}""");
        var setup = new GameSetup { Cloud = race }.WithAllEvents();
        setup.Save.SetString(DataName.MATCH_ID, "2025-01-14|room1|Player100");
        setup.Save.SetInt(DataName.MATCH_SCORE, Globals.MATCH_TARGET_SCORE - 1);
        setup.Save.SetInt(DataName.GOLD, 1000);
        return setup;
    }

    private static string? ShownPlace(GameDriver game)
    {
        var live = game.Nodes.ToHashSet();
        var badge = game.View<MatchResultView>()?.SelfAndDescendants().OfType<RankBadge>().FirstOrDefault(live.Contains);
        return badge?.SelfAndDescendants().OfType<Label>().FirstOrDefault(live.Contains)?.Text;
    }

    /// <summary>
    /// Away from the race as a player would go, to the home screen, where the player waits. Whether the race was paid
    /// before the race's scene went: the result view then showed the place and its chest, and only the popup is lost.
    /// </summary>
    private static bool LeaveForHome(GameDriver game, Stop stop, DateTime then)
    {
        if (stop == Stop.BackKey)
        {
            game.Cloud.Stalled = false;
            game.PressBack();
            game.Wait(0.5f);
        }

        var paid = game.Do(() => LocalData.MatchID) == "";
        if (stop == Stop.BackKey)
        {
            game.Now = then;
            game.Do(() => GameSceneManager.LoadLevel(SceneName.Home));
        }
        else
        {
            game.Restart(killed: stop == Stop.Kill, meanwhile: () => game.Now = then);
        }

        return paid;
    }

    private static string Racer(int id, int stars, int rank) =>
        $$"""
        "Player{{id}}":{"Id":"Player{{id}}","Score":{{stars}},"Rank":{{rank}}}
        """;

    private GameDriver Start(int seed, int level = 1, bool online = true)
    {
        var setup = new GameSetup { Seed = seed, Cloud = cloud, StartOnline = online }.WithAllEvents();
        setup.Save.SetInt(DataName.SOLO_LEVEL, level);
        var game = GameDriver.Start(setup);
        games.Add(game);
        game.Do(() => LocalData.Gold = 1000);
        return game;
    }

    private static string Saved(GameDriver game, string key)
    {
        var text = "";
        game.Do(() =>
        {
            var store = LocalData.Store;
            text = store.GetString(key, "\0") is var saved and not "\0" ? saved : store.HasKey(key) ? $"{store.GetInt(key)}" : "";
        });
        return text;
    }
}
