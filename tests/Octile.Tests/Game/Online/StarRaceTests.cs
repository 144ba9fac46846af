using Octile.Tools;

namespace Octile.Tests;

public sealed class StarRaceTests : IDisposable
{
    private readonly TestCloud cloud = new();
    private readonly List<GameDriver> games = [];

    public void Dispose() => games.ForEach(game => game.Dispose());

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
        Assert.Contains(LanguageManager.GetText(LanguageKey.Tex_ID_CANCEL), sixth.Texts);

        var golds = new List<int>();
        foreach (var (order, game) in racers.Index())
        {
            game.Do(() => (LocalData.MatchScore, golds) = (Globals.MATCH_TARGET_SCORE - 1, [.. golds, LocalData.Gold]));
            new Bot(game, Skill.Casual, seed: order).PlayUntil(() => LocalData.MatchScore >= Globals.MATCH_TARGET_SCORE);
            game.WaitFor<MatchResultView>();
            game.Wait(2.5f);
            Assert.Equal("", LocalData.MatchID);
        }

        int[] expected = [200, 50, 100, 30, 10];
        foreach (var (order, game) in racers.Index())
        {
            game.Do(() => Assert.Equal(golds[order] + expected[order], LocalData.Gold));
        }

        var ranks = cloud["Match5Man/2025-01-14/Rooms/room1"].Fields
            .Where(field => field.Name.StartsWith("Player")).Select(field => field.Value["Rank"].Int).Order();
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
        Assert.Equal(0, cloud["Match5Man/2025-01-14"]["PlayerTotalNum"].Int);

        var racers = Enumerable.Range(2, 5).Select(Join).ToList();
        GameDriver.WaitTogether(1, racers);
        var seat = Seat(racers[0]);
        racers[0].Do(() => FireBaseManager.Instance.CancelMatch(null));
        GameDriver.WaitTogether(1, racers);
        Assert.Equal(seat, Seat(racers[0]));
        Assert.Equal(5, cloud["Match5Man/2025-01-14"]["PlayerTotalNum"].Int);
    }

    [Fact]
    public void TwoWhoFinishInTheSameFrameTakeDifferentPlaces()
    {
        var racers = Enumerable.Range(1, 5).Select(Join).ToList();
        GameDriver.WaitTogether(8, racers);
        foreach (var game in racers.Take(2))
        {
            game.Do(() => LocalData.MatchScore = Globals.MATCH_TARGET_SCORE + 7);
            game.Do(() => FireBaseManager.Instance.SaveMatchPlayer(12));
        }

        GameDriver.WaitTogether(1, racers);
        var ranks = cloud["Match5Man/2025-01-14/Rooms/room1"].Fields
            .Where(field => field.Value.IsMap).Select(field => field.Value["Rank"].Int);
        Assert.Equal([-1, -1, -1, 0, 1], ranks.Order());
        var places = racers.Take(2).Select(game =>
        {
            var place = -1;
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
        Assert.Contains("40", other.Texts);
    }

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
