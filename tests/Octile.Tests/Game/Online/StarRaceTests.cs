/*
 * Plays the online five-player star race with several games on one shared cloud, and checks both
 * what the players hold and what the room documents say. Join starts a game and taps its way into
 * the race's lobby without waiting for a seat, so a test follows it with WaitTogether, which lets
 * seats, room and countdown come through for the racers at once. LocalData and FireBaseManager are
 * static but answer for the game being driven, so reads and writes go mostly through Do. The waits
 * are set against the lobby's countdown and watchdog, and changing one can move a test into
 * another phase of the start.
 */
using Octile.Tools;

namespace Octile.Tests;

public sealed class StarRaceTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the rooms start from nothing each time;
    /// fixed names such as room1 rely on that.
    /// </summary>
    private readonly TestCloud cloud = new();
    private readonly List<GameDriver> games = [];

    public void Dispose() => games.ForEach(game => game.Dispose());

    /// <summary>
    /// Five joins fill room1 and start the race, so the sixth is seated in room2. The racers then
    /// finish one after another in list order, which makes a racer's index its place as well.
    /// </summary>
    [Fact]
    public void FiveGamesFillARoomRaceToTheGoalAndArePaidByPlaceWhileASixthGetsTheNextRoom()
    {
        var racers = Enumerable.Range(1, 5).Select(Join).ToList();
        GameDriver.WaitTogether(8, racers);
        Assert.All(racers, game => Assert.IsType<MatchGameScene>(game.Game.Scene));
        Assert.Equal(5, cloud["Match5Man/2025-01-14"]["PlayerTotalNum"].Int);
        Assert.Equal(5, cloud["Match5Man/2025-01-14/Rooms/room1"].Fields.Count(field => field.Name.StartsWith("Player")));

        var sixth = Join(6);
        GameDriver.WaitTogether(1, [sixth]);
        Assert.StartsWith("2025-01-14|room2|Player", Seat(sixth));
        // The cancel button is still offered, so the sixth is waiting in the lobby and was not
        // drawn into the race under way.
        Assert.Contains(LanguageManager.GetText(LanguageKey.Tex_ID_CANCEL), sixth.Texts);

        var golds = new List<int>();
        foreach (var (order, game) in racers.Index())
        {
            // One point below the target leaves the bot only the last point to earn. The gold is
            // noted in the same step, before the bot plays, so it is the sum without the prize.
            game.Do(() => (LocalData.MatchScore, golds) = (Globals.MATCH_TARGET_SCORE - 1, [.. golds, LocalData.Gold]));
            new Bot(game, Skill.Casual, seed: order).PlayUntil(() => LocalData.MatchScore >= Globals.MATCH_TARGET_SCORE);
            game.WaitFor<MatchResultView>();
            game.Wait(2.5f);
            Assert.Equal("", LocalData.MatchID);
        }

        // Prizes are matched by index: the racer at index 2 finishes third and must hold golds[2]
        // + 100. Reordering either list breaks the pairing.
        int[] expected = [200, 50, 100, 30, 10];
        foreach (var (order, game) in racers.Index())
        {
            game.Do(() => Assert.Equal(golds[order] + expected[order], LocalData.Gold));
        }

        var ranks = cloud["Match5Man/2025-01-14/Rooms/room1"].Fields
            .Where(field => field.Name.StartsWith("Player")).Select(field => field.Value["Rank"].Int).Order();
        // Ranks are stored from 0, and five finishers must use up 0 to 4 with no place shared or
        // skipped. Sorting keeps the order of the room's fields out of the check.
        Assert.Equal([0, 1, 2, 3, 4], ranks);
    }

    [Fact]
    public void ALeaveWorksBeforeTheRoomIsFullAndNotAfter()
    {
        var first = Join(1);
        GameDriver.WaitTogether(1, [first]);
        first.Tap(LanguageKey.Tex_ID_CANCEL);
        GameDriver.WaitTogether(1, [first]);
        Assert.Equal("", Seat(first));
        // The leave has to give the place back in the day's count too. Otherwise the five who join
        // next would bring it to 6 and not the 5 expected below.
        Assert.Equal(0, cloud["Match5Man/2025-01-14"]["PlayerTotalNum"].Int);

        var racers = Enumerable.Range(2, 5).Select(Join).ToList();
        GameDriver.WaitTogether(1, racers);
        var seat = Seat(racers[0]);
        // Asks the manager directly, without the lobby's button, so it is the cancel itself that
        // must refuse once the room is full.
        racers[0].Do(() => FireBaseManager.Instance.CancelMatch(null));
        GameDriver.WaitTogether(1, racers);
        Assert.Equal(seat, Seat(racers[0]));
        Assert.Equal(5, cloud["Match5Man/2025-01-14"]["PlayerTotalNum"].Int);
    }

    [Fact]
    public void OnceTheStartIsTriggeredALateEndToALeaveDoesNotLetTheBackKeyCancelIt()
    {
        var racers = Enumerable.Range(1, 4).Select(Join).ToList();
        GameDriver.WaitTogether(2, racers);
        var player = racers[0];
        player.Do(() => (LocalData.MatchGuide, LocalData.Gold) = (2, 1000));

        // The leave is lost on a line that drops as it is sent, so only the lobby's watchdog ends the wait; the room
        // fills just before that.
        player.Cloud.Online = false;
        player.Tap(LanguageKey.Tex_ID_CANCEL);
        // The line returns right after the tap, so only the leave is lost and the player still
        // learns that the fifth racer has come.
        player.Cloud.Online = true;
        GameDriver.WaitTogether(26.5f, racers);
        racers.Add(Join(5));
        GameDriver.WaitTogether(4, racers);
        // The fee of 100 has been taken from the 1000, which shows that the start was triggered
        // for this player despite the attempted leave.
        Assert.Equal(900, player.Do(() => LocalData.Gold));

        player.PressBack();
        player.Wait(0.5f);
        // This is 4.5 seconds after the fifth join, with the countdown still running; the 2
        // seconds that follow must be enough to bring up the race.
        Assert.True(player.Shows<MatchStartView>(), "the back key closed the lobby during the start");
        player.Wait(2);
        Assert.IsType<MatchGameScene>(player.Game.Scene);
        Assert.Equal(900, player.Do(() => LocalData.Gold));
    }

    /// <summary>
    /// The fee is taken as the room fills, and the game is stopped during the start's countdown. The player comes
    /// back while the race is open and plays it, or the race closes before the player is back, or while the lobby
    /// waits on its Play: the fee then comes back, once. A clock set back before the race's days keeps the race.
    /// </summary>
    [Theory]
    [InlineData(0.1f, true, RaceCloses.Never)]
    [InlineData(2, true, RaceCloses.Never)]
    [InlineData(4.5f, true, RaceCloses.Never)]
    [InlineData(0.1f, true, RaceCloses.BeforeTheReturn)]
    [InlineData(4.5f, true, RaceCloses.BeforeTheReturn)]
    [InlineData(2, false, RaceCloses.BeforeTheReturn)]
    [InlineData(2, true, RaceCloses.InTheLobby)]
    [InlineData(4.5f, false, RaceCloses.InTheLobby)]
    [InlineData(2, true, RaceCloses.ClockSetBack)]
    public void AFeeTakenForAStartCutShortIsHonouredByTheRaceOrGivenBackOnceItCloses(float after, bool killed, RaceCloses closes)
    {
        var racers = Enumerable.Range(1, 4).Select(Join).ToList();
        GameDriver.WaitTogether(2, racers);
        var player = racers[0];
        // The gold is set while the room is one short, because the fee goes as the fifth joins.
        // Set later, it would overwrite the 900 that the test looks for.
        player.Do(() => (LocalData.MatchGuide, LocalData.Gold) = (2, 1000));
        racers.Add(Join(5));
        GameDriver.WaitTogether(after, racers);
        Assert.Equal(900, player.Do(() => LocalData.Gold));

        // Fourteen days after the setup's date the race is over, which is what lets the fee come
        // back.
        var closed = player.Setup.Date.Date.AddDays(14);
        // The clock moves between the stop and the new start, so the game never sees the race open
        // again. In the other cases the assignment leaves the time as it was.
        player.Restart(killed, meanwhile: () => player.Now = closes == RaceCloses.BeforeTheReturn ? closed : player.Now);
        if (closes == RaceCloses.BeforeTheReturn)
        {
            // The race's button has gone from the home screen, which gives the fee back by itself.
            player.WaitUntil(() => player.Shows<RewardView>(), seconds: 3);
            player.Open<MatchStartView>();
            player.Wait(2);
            Assert.DoesNotContain(LanguageManager.GetText(LanguageKey.Play_UI), player.Texts);
        }
        else if (closes == RaceCloses.ClockSetBack)
        {
            // Before the race's first day the race is closed for a while, not over: it waits, and so does its fee.
            var now = player.Now;
            player.Now = player.Setup.Date.Date.AddDays(-3);
            player.Open<MatchStartView>();
            player.Wait(1);
            player.Tap(LanguageKey.Play_UI);
            player.Wait(3);
            // Tapping Play under the early clock must neither return the fee nor drop the seat,
            // since both are needed when the clock is put right.
            Assert.Equal((900, false), player.Do(() => (LocalData.Gold, LocalData.MatchID == "")));
            player.Now = now;
            player.Restart();
            player.Open<MatchStartView>();
            player.Wait(1);
            player.Tap(LanguageKey.Play_UI);
            player.Wait(2);
        }
        else
        {
            player.Open<MatchStartView>();
            player.Wait(1);
            // The lobby opened while the race was on, and the clock jumps before Play is tapped,
            // so the tap itself has to notice the close.
            player.Now = closes == RaceCloses.InTheLobby ? closed : player.Now;
            player.Tap(LanguageKey.Play_UI);
            player.Wait(2);
        }

        if (closes is RaceCloses.Never or RaceCloses.ClockSetBack)
        {
            Assert.IsType<MatchGameScene>(player.Game.Scene);
            Assert.Equal(900, player.Do(() => LocalData.Gold));
            return;
        }

        player.Wait(2);
        // One more start gives a second refund its chance to show: 900 + 100 is right, while a fee
        // returned twice would make 1100.
        player.Restart();
        player.Wait(2);
        Assert.Equal((1000, ""), player.Do(() => (LocalData.Gold, LocalData.MatchID)));
    }

    [Fact]
    public void TwoWhoFinishInTheSameFrameTakeDifferentPlaces()
    {
        var racers = Enumerable.Range(1, 5).Select(Join).ToList();
        GameDriver.WaitTogether(8, racers);
        foreach (var game in racers.Take(2))
        {
            // Both results are saved with no wait between them, so neither game has had time to
            // hear of the other's finish when it asks for a place.
            game.Do(() => LocalData.MatchScore = Globals.MATCH_TARGET_SCORE + 7);
            game.Do(() => FireBaseManager.Instance.SaveMatchPlayer(12));
        }

        GameDriver.WaitTogether(1, racers);
        var ranks = cloud["Match5Man/2025-01-14/Rooms/room1"].Fields
            .Where(field => field.Value.IsMap).Select(field => field.Value["Rank"].Int);
        // Racers who have not finished hold -1, so three of these stay beside the two places
        // taken.
        Assert.Equal([-1, -1, -1, 0, 1], ranks.Order());
        var places = racers.Take(2).Select(game =>
        {
            var place = -1;
            // Index 0 gives a different place in each of the two games, so it stands for the
            // game's own player and not for a fixed slot in the room.
            game.Do(() => place = FireBaseManager.Instance.GetRankByIndex(0));
            return place;
        });
        Assert.Equal([0, 1], places.Order());
    }

    [Fact]
    public void ALostConnectionInMidRaceShowsItsPopupAndRecovers()
    {
        var racers = Enumerable.Range(1, 5).Select(Join).ToList();
        GameDriver.WaitTogether(8, racers);
        var (cut, other) = (racers[0], racers[1]);
        cut.Cloud.Online = false;
        GameDriver.WaitTogether(3, racers);
        Assert.NotNull(cut.View<NetErrorView>());

        cut.Cloud.Online = true;
        GameDriver.WaitTogether(3, racers);
        Assert.Null(cut.View<NetErrorView>());
        cut.Do(() => LocalData.MatchScore = 40);
        cut.Do(() => FireBaseManager.Instance.SaveMatchPlayer(40));
        GameDriver.WaitTogether(1, racers);
        // Seeing the score on another racer's screen proves that the save reached the cloud and
        // was passed on, not merely that the popup closed.
        Assert.Contains("40", other.Texts);
    }

    /// <summary>
    /// Says when the clock moves relative to the player's return. ClockSetBack goes to three days
    /// before the setup's date and not past the race's end, so it expects the fee to stay paid.
    /// </summary>
    public enum RaceCloses
    {
        Never,
        BeforeTheReturn,
        InTheLobby,
        ClockSetBack,
    }

    /// <summary>
    /// The seed also gives the nickname, so racers in one test need different seeds to be told
    /// apart. The game is listed for Dispose before anything else can fail.
    /// </summary>
    private GameDriver Join(int seed)
    {
        var game = GameDriver.Start(new GameSetup { Seed = seed, Cloud = cloud }.WithAllEvents());
        games.Add(game);
        game.Do(() => LocalData.NickName = $"Racer{seed}");
        game.Open<MatchStartView>();
        game.Tap(LanguageKey.GAME_FREE);
        return game;
    }

    private static string Seat(GameDriver game)
    {
        var seat = "";
        game.Do(() => seat = LocalData.MatchID);
        return seat;
    }
}
