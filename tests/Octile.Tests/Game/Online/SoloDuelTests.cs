using System.Text.Json.Nodes;

namespace Octile.Tests;

public sealed class SoloDuelTests : IDisposable
{
    private const float PastTheClock = SoloGameScene.BattleSeconds + 8;

    /// <summary>A game stopped in its duel comes back so long after the end: later than a slow line would.</summary>
    private const float RivalComesBackAfter = 30;
    private const string FirstRoom = "Solo/2025-01-14/Area/Normal/Rooms/room1";

    private readonly TestCloud cloud = new();
    private readonly List<GameDriver> games = [];

    public void Dispose() => games.ForEach(game => game.Dispose());

    [Fact]
    public void TheGuidedFirstDuelNeedsNoStoreAndIsWon()
    {
        var game = Start(seed: 1, level: 0, online: false);
        game.Tap(LanguageKey.SOLO_FIND);
        game.WaitFor<SoloGameScene>(seconds: 4);
        game.Wait(1);
        game.Do(() => GameManager.instance!.UpdateScore(40));
        game.Wait(2);
        Assert.Contains("36", game.Texts);

        var rival = game.Do(() => FireBaseManager.Instance.SoloRoomData!.Opponent!.Name);
        game.WaitFor<SoloResultView>(PastTheClock);
        Assert.True(game.Texts.Contains(LanguageManager.GetText(LanguageKey.SOLO_WIN)), string.Join("|", game.Texts));
        AssertResultShows(game, rival, "36");
        game.Wait(3);
        game.Do(() => Assert.Equal((1, 1100, 3, ""), (LocalData.SoloLevel, LocalData.Gold, LocalData.SoloStatus, LocalData.SoloID)));
    }

    [Theory]
    [InlineData(90, 40, true, false)]
    [InlineData(0, 0, true, true)]
    public void TwoGamesDuelToTimeUpAndTheHigherScoreOrATieWins(int first, int second, bool firstWins, bool secondWins)
    {
        var (a, b) = Pair();
        a.Do(() => GameManager.instance!.UpdateScore(first));
        b.Do(() => GameManager.instance!.UpdateScore(second));
        GameDriver.WaitTogether(PastTheClock, a, b);
        Assert.True(a.Shows<SoloResultView>() && b.Shows<SoloResultView>());
        GameDriver.WaitTogether(3, a, b);

        AssertPaid(a, firstWins);
        AssertPaid(b, secondWins);
        AssertResultShows(a, "Duelist2", $"{second}");
        AssertResultShows(b, "Duelist1", $"{first}");
    }

    [Fact]
    public void AWinThatReachesTheCupsShowsTheBigTrophyClearOfTheVersusBadge()
    {
        var (a, b) = Pair(level: SoloPlayerItem.CupLevel - 1);
        a.Do(() => GameManager.instance!.UpdateScore(90));
        GameDriver.WaitTogether(PastTheClock, a, b);
        var view = a.Find<SoloResultView>();
        var art = view.SelfAndDescendants().OfType<Image>().Where(image => a.Nodes.Contains(image)).ToList();
        var trophy = art.Single(image => image.Picture?.Name == "online/solo/trophy5").WorldBounds;
        var versus = art.Single(image => image.Picture?.Name == "online/solo/vs").WorldBounds;
        Assert.False(trophy.Overlaps(versus), $"{trophy} over {versus}");
    }

    /// <summary>The opponent's game has left the room before the end: the result still shows them as the duel did.</summary>
    [Fact]
    public void TheResultShowsTheOpponentAsTheDuelKnewThemWhenTheyHaveLeftTheRoom()
    {
        var (a, b) = Pair();
        b.Do(() => GameManager.instance!.UpdateScore(40));
        GameDriver.WaitTogether(2, a, b);
        var room = JsonNode.Parse(cloud[FirstRoom].ToString())!.AsObject();
        room.Remove(SeatOf(b));
        cloud.Write(FirstRoom, room.ToJsonString());
        a.WaitFor<SoloResultView>(PastTheClock);
        a.Wait(1);
        AssertResultShows(a, "Duelist2", "40");
    }

    /// <summary>
    /// The player leads 90 to 40 when one line to the store stalls, 1.5 s before the end; a second before the end the
    /// opponent goes to 100. The duel is judged on what the opponent finally scored: one winner, not two.
    /// <list type="bullet">
    /// <item>With the player's line stalled, the 100 arrives only 1.5 s, 3 s or 10 s after the end. A line that stalls
    /// longer leaves the player in the lobby, which waits for the final score.</item>
    /// <item>With the opponent's line stalled, the room learns their final score only after the end. The player, whose
    /// line is sound, waits for it rather than win on the 40 that the room still shows.</item>
    /// </list>
    /// </summary>
    [Theory]
    [InlineData(true, 1.5f)]
    [InlineData(true, 3)]
    [InlineData(true, 10)]
    [InlineData(false, 1.5f)]
    [InlineData(false, 3)]
    [InlineData(false, 6)]
    public void ADuelDecidedWhileOneLineStallsHasOneWinnerByTheFinalScores(bool playersLine, float stallAfterEnd)
    {
        var (a, b) = Pair();
        var stalled = playersLine ? a : b;
        ScoreThenStallAcrossTheEnd(a, b, stalls: stalled);
        WaitTogetherUntil(a, b, -stallAfterEnd);
        if (playersLine)
        {
            Assert.Equal(stallAfterEnd > 6, a.Shows<SoloStartView>());
        }

        stalled.Cloud.Stalled = false;
        GameDriver.WaitTogether(8, a, b);

        AssertPaid(a, won: false);
        AssertPaid(b, won: true);
        Assert.True(a.Shows<SoloResultView>() && b.Shows<SoloResultView>());
        Assert.Contains(LanguageManager.GetText(LanguageKey.SOLO_LOSE), a.Texts);
        Assert.Contains(LanguageManager.GetText(LanguageKey.SOLO_WIN), b.Texts);
    }

    /// <summary>
    /// As above, and the game is killed or closed a second after the end, while its line still stalls, so that its
    /// end never reaches the room: the rival waits for it. As the player comes back the end goes in, and both games
    /// settle on the final scores, once.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADuelStoppedWhileItsLineStallsIsSettledOnTheFinalScoresAsThePlayerComesBack(bool killed)
    {
        var (a, b) = Pair();
        ScoreThenStallAcrossTheEnd(a, b, stalls: a);
        WaitTogetherUntil(a, b, -1);
        a.Restart(killed, meanwhile: () =>
        {
            GameDriver.WaitTogether(RivalComesBackAfter, b);
            a.Now = b.Now;
        });
        Assert.Null(b.Do(() => FireBaseManager.Instance.SoloVerdict));

        GameDriver.WaitTogether(4, a, b);
        AssertPaid(b, won: true);
        AssertPaid(a, won: false);
        Assert.IsType<HomeScene>(a.Game.Scene);
        Assert.True(a.Shows<SoloResultView>() && a.Texts.Contains(LanguageManager.GetText(LanguageKey.SOLO_LOSE)));
        a.Open<SoloStartView>();
        a.Wait(2);
        AssertPaid(a, won: false);
        AssertPaid(b, won: true);
    }

    /// <summary>
    /// The player leaves for the home screen in the last second, behind on the final scores, while the opponent's
    /// clock, a little ahead, has already run out: the opponent's end settles the duel for the player, and the
    /// player's end, told as it is settled, settles it for the opponent at once rather than after their patience.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    public void ADuelLeftInItsLastSecondIsSettledForBothAtOnce(int frames)
    {
        var (a, b) = Pair();
        ScoreThenStallAcrossTheEnd(a, b, stalls: null);
        b.Now = b.Now.AddSeconds(0.7);
        while (!a.Texts.Contains("00:00"))
        {
            a.Step();
            b.Step();
        }

        for (var i = 0; i < frames; i++)
        {
            a.Step();
            b.Step();
        }

        a.Do(() => GameSceneManager.LoadLevel(SceneName.Home));
        GameDriver.WaitTogether(3, a, b);

        AssertPaid(a, won: false);
        AssertPaid(b, won: true);
    }

    [Fact]
    public void AnEarlyEndWaitsInTheLobbyUntilTheOpponentEndsToo()
    {
        var (a, b) = Pair();
        a.Do(() => GameManager.instance!.UpdateScore(300));
        a.Do(() => GameManager.instance!.RealOver());
        GameDriver.WaitTogether(2, a, b);
        Assert.NotNull(a.View<SoloStartView>());
        Assert.Contains(LanguageManager.GetText(LanguageKey.SOLO_WAITING), a.Texts);

        b.Do(() => GameManager.instance!.RealOver());
        GameDriver.WaitTogether(3, a, b);
        Assert.True(a.Shows<SoloResultView>() && b.Shows<SoloResultView>());
        GameDriver.WaitTogether(3, a, b);
        AssertPaid(a, won: true);
        AssertPaid(b, won: false);
    }

    [Fact]
    public void AQuitEndsTheDuelForTheQuitterWithoutAResultAndKeepsTheFee()
    {
        var (a, b) = Pair();
        a.Do(() => GameManager.instance!.UpdateScore(500));
        GameDriver.WaitTogether(1, a, b);
        var seat = SeatOf(a);
        a.Tap("back");
        a.Tap(LanguageKey.WORD_QUIT);
        GameDriver.WaitTogether(1, a, b);
        Assert.NotNull(a.View<SoloStartView>());
        Assert.Equal(1, cloud[FirstRoom].Fields.Single(field => field.Name == seat).Value["Over"].Int);

        b.Do(() => GameManager.instance!.RealOver());
        b.WaitFor<SoloResultView>(seconds: 3);
        GameDriver.WaitTogether(3, a, b);
        AssertPaid(a, won: false);
        AssertPaid(b, won: false);
    }

    [Fact]
    public void ALostConnectionShowsItsPopupAndRecovers()
    {
        var (a, b) = Pair();
        a.Cloud.Online = false;
        GameDriver.WaitTogether(3, a, b);
        Assert.NotNull(a.View<SoloNetErrorView>());

        a.Cloud.Online = true;
        GameDriver.WaitTogether(3, a, b);
        Assert.Null(a.View<SoloNetErrorView>());
        a.Do(() => GameManager.instance!.UpdateScore(70));
        GameDriver.WaitTogether(2, a, b);
        Assert.Contains("70", b.Texts);
    }

    /// <summary>
    /// The fee is taken as the duel is found, and the game is stopped as the curtain falls, during the duel or as its
    /// time runs out. The opponent plays on to the end and ties; the player comes back after the duel's end, on the
    /// same day or after the tournament has closed, and only waits on the home screen, then looks into the lobby.
    /// </summary>
    [Theory]
    [InlineData(DuelStop.KillInTheCurtain, 0)]
    [InlineData(DuelStop.KillInTheCurtain, 14)]
    [InlineData(DuelStop.KillInTheDuel, 0)]
    [InlineData(DuelStop.CloseInTheDuel, 14)]
    [InlineData(DuelStop.KillAsTimeRunsOut, 0)]
    public void ADuelStoppedAfterItsFeeIsDecidedAndItsWinPaidOnceWhereverThePlayerGoes(DuelStop stop, int daysLater)
    {
        var (a, b) = (Start(seed: 1, level: 1), Start(seed: 2, level: 1));
        UntilTheFee(a, b);
        GameDriver.WaitTogether(stop switch
        {
            DuelStop.KillInTheCurtain => 0.5f,
            DuelStop.KillAsTimeRunsOut => PastTheClock - 7.5f,
            _ => 30,
        }, a, b);
        a.Restart(killed: stop != DuelStop.CloseInTheDuel, meanwhile: () =>
        {
            GameDriver.WaitTogether(PastTheClock + RivalComesBackAfter, b);
            a.Now = b.Now.AddDays(daysLater);
        });
        GameDriver.WaitTogether(4, a, b);
        AssertPaid(b, won: true);
        Assert.IsType<HomeScene>(a.Game.Scene);
        Assert.True(a.Shows<SoloResultView>() && a.Texts.Contains(LanguageManager.GetText(LanguageKey.SOLO_WIN)));
        AssertPaid(a, won: true);

        a.Open<SoloStartView>();
        a.Wait(3);
        AssertPaid(a, won: true);
    }

    /// <summary>
    /// The save holds the 500 of the last duel when the game is stopped in the lobby's curtain, its fee taken and the
    /// duel's scene not yet begun. The rival makes 100; the stopped game comes back after the end and ends the duel
    /// with nothing, not with the 500 it never made this time.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGameStoppedInTheCurtainEndsItsDuelWithNoScoreNotThatOfTheDuelBefore(bool killed)
    {
        var (a, b) = (Start(seed: 1, level: 1, lastScore: 500), Start(seed: 2, level: 1));
        UntilTheFee(a, b);
        GameDriver.WaitTogether(0.5f, a, b);
        Assert.IsNotType<SoloGameScene>(a.Game.Scene);
        a.Restart(killed, meanwhile: () =>
        {
            b.WaitFor<SoloGameScene>(seconds: 5);
            b.Wait(5);
            b.Do(() => GameManager.instance!.UpdateScore(100));
            GameDriver.WaitTogether(PastTheClock + RivalComesBackAfter, b);
            a.Now = b.Now;
        });
        GameDriver.WaitTogether(4, a, b);

        AssertPaid(a, won: false);
        AssertPaid(b, won: true);
        AssertVerdict(winner: "Duelist2");
    }

    /// <summary>
    /// a has 90 and b 40; one line goes down 1.5 s before b's end, cut (writes fail) or stalled, and b reaches 100 a
    /// second before the end. The line comes back so long after the end. Whatever the line does, and however long,
    /// the room's one verdict decides, both games settle by it, and it is the one the line being well would give:
    /// b's 100 wins.
    /// </summary>
    [Theory]
    [InlineData(LineFault.Cut, false, 2)]
    [InlineData(LineFault.Cut, false, 3.5f)]
    [InlineData(LineFault.Cut, false, 6)]
    [InlineData(LineFault.Cut, false, 12)]
    [InlineData(LineFault.Cut, false, 30)]
    [InlineData(LineFault.Cut, false, 120)]
    [InlineData(LineFault.Stall, false, 12)]
    [InlineData(LineFault.Stall, false, 30)]
    [InlineData(LineFault.Cut, true, 3.5f)]
    [InlineData(LineFault.Cut, true, 12)]
    [InlineData(LineFault.Cut, true, 30)]
    [InlineData(LineFault.Stall, true, 12)]
    [InlineData(LineFault.Stall, true, 30)]
    public void ADuelWhoseLineIsDownAcrossTheEndHasOneWinnerByTheRoomsVerdict(
        LineFault fault, bool playersLine, float backAfterEnd)
    {
        var (a, b) = Pair();
        var down = playersLine ? a : b;
        ScoreThenStallAcrossTheEnd(a, b, stalls: down, fault);
        WaitTogetherUntil(b, a, -backAfterEnd);
        Assert.All(new[] { a, b }, game => Assert.NotEqual("", game.Do(() => LocalData.SoloID)));
        (down.Cloud.Stalled, down.Cloud.Online) = (false, true);
        GameDriver.WaitTogether(8, a, b);

        AssertPaid(a, won: false);
        AssertPaid(b, won: true);
        Assert.True(a.Shows<SoloResultView>() && b.Shows<SoloResultView>());
        Assert.Contains(LanguageManager.GetText(LanguageKey.SOLO_LOSE), a.Texts);
        Assert.Contains(LanguageManager.GetText(LanguageKey.SOLO_WIN), b.Texts);
        AssertVerdict(winner: "Duelist2");
    }

    /// <summary>
    /// a's line stalls for 15 s just after both lobbies are ready, so that a's duel starts 15 s after b's. b makes
    /// 100 a second before its end; a, at 90 then, makes 130 a second before its own: a's duel was still running, and
    /// is waited for, and a wins, for both games.
    /// </summary>
    [Fact]
    public void DuelsStartedFifteenSecondsApartByAStalledLobbyHaveOneWinner()
    {
        var (a, b) = (Start(seed: 1, level: 1), Start(seed: 2, level: 1));
        a.Tap(LanguageKey.SOLO_FIND);
        GameDriver.WaitTogether(1, a, b);
        b.Tap(LanguageKey.SOLO_FIND);
        for (var frames = 0; PlayersIn(cloud[FirstRoom]).Count() < 2 && frames < 600; frames++)
        {
            b.Step();
        }

        bool AnyReady() => PlayersIn(cloud[FirstRoom]).Any(player => player["Online"].Int == 1);
        for (var frames = 0; !AnyReady() && frames < 600; frames++)
        {
            a.Step();
        }

        a.Cloud.Stalled = true;
        b.WaitFor<SoloGameScene>(seconds: 5);
        GameDriver.WaitTogether(15, a, b);
        Assert.IsNotType<SoloGameScene>(a.Game.Scene);
        a.Cloud.Stalled = false;
        a.WaitFor<SoloGameScene>(seconds: 5);
        GameDriver.WaitTogether(5, a, b);

        a.Do(() => GameManager.instance!.UpdateScore(90));
        b.Do(() => GameManager.instance!.UpdateScore(40));
        WaitTogetherUntil(b, a, 1);
        b.Do(() => GameManager.instance!.UpdateScore(60));
        WaitTogetherUntil(a, b, 1);
        Assert.True(a.Do(() => (LocalData.SoloEndTime - ServerTime.Now).TotalSeconds) < 2);
        a.Do(() => GameManager.instance!.UpdateScore(40));
        GameDriver.WaitTogether(PastTheClock, a, b);

        AssertPaid(a, won: true);
        AssertPaid(b, won: false);
        AssertVerdict(winner: "Duelist1");
    }

    /// <summary>
    /// a leads 90 to 40 and is killed 10 s before the end. It starts again after the end on a store that does not
    /// answer yet, slow or out of reach, and the player opens the duel's lobby: the held room is not given up unseen,
    /// and once the store answers, the won duel is settled by its verdict, with its level and prize.
    /// </summary>
    [Theory]
    [InlineData(LineFault.Stall)]
    [InlineData(LineFault.Cut)]
    public void ADuelHeldOnAStoreThatHasNotAnsweredIsKeptAndSettledByItsVerdict(LineFault fault)
    {
        var (a, b) = Pair();
        a.Do(() => GameManager.instance!.UpdateScore(90));
        b.Do(() => GameManager.instance!.UpdateScore(40));
        WaitTogetherUntil(a, b, 10);
        a.Restart(killed: true, meanwhile: () =>
        {
            GameDriver.WaitTogether(30, b);
            a.Now = b.Now;
            Break(a, fault);
        });
        a.Wait(3);
        a.Open<SoloStartView>();
        a.Wait(3);
        Assert.NotEqual("", a.Do(() => LocalData.SoloID));
        Assert.DoesNotContain(LanguageManager.GetText(LanguageKey.SOLO_FIND), a.Texts);

        (a.Cloud.Stalled, a.Cloud.Online) = (false, true);
        GameDriver.WaitTogether(5, a, b);
        AssertPaid(a, won: true);
        AssertPaid(b, won: false);
        Assert.True(a.Shows<SoloResultView>() && a.Texts.Contains(LanguageManager.GetText(LanguageKey.SOLO_WIN)));
    }

    /// <summary>
    /// a's network goes down 15 s before the end, or 20 s before it, which opens the connection-lost popup. Its lobby
    /// waits, and says so, not that the rival still plays, also two minutes after the rival ended; the rival's lobby
    /// says that a's result is late. The player can leave, and the duel is settled once the network is back.
    /// </summary>
    [Theory]
    [InlineData(15)]
    [InlineData(20)]
    public void ALobbyWaitingWithoutNetworkSaysSoLetsThePlayerLeaveAndSettlesWhenItIsBack(int downBeforeEnd)
    {
        var (a, b) = Pair();
        a.Do(() => GameManager.instance!.UpdateScore(90));
        b.Do(() => GameManager.instance!.UpdateScore(40));
        WaitTogetherUntil(a, b, downBeforeEnd);
        a.Cloud.Online = false;
        GameDriver.WaitTogether(2, a, b);
        Assert.Equal(downBeforeEnd > 15, a.Shows<SoloNetErrorView>());
        WaitTogetherUntil(a, b, -8);
        GameDriver.WaitTogether(120, a, b);
        Assert.Null(b.Do(() => FireBaseManager.Instance.SoloVerdict));
        Assert.True(b.Shows<SoloStartView>() && b.Texts.Contains(LanguageManager.GetText(LanguageKey.SOLO_WAIT_RIVAL)));
        Assert.True(a.Shows<SoloStartView>());
        Assert.Contains(LanguageManager.GetText(LanguageKey.SOLO_WAIT_OFFLINE), a.Texts);
        Assert.DoesNotContain(LanguageManager.GetText(LanguageKey.SOLO_WAITING), a.Texts);

        a.PressBack();
        a.Wait(2);
        Assert.IsType<HomeScene>(a.Game.Scene);
        a.Cloud.Online = true;
        GameDriver.WaitTogether(5, a, b);
        AssertPaid(a, won: true);
        AssertPaid(b, won: false);
        Assert.True(a.Shows<SoloResultView>() && a.Texts.Contains(LanguageManager.GetText(LanguageKey.SOLO_WIN)));
    }

    /// <summary>
    /// The rival's game is of the build before the verdict, or was lost for good: it writes its end and no verdict,
    /// or nothing at all. The duel still ends, by the verdict the player's game writes: at once on the rival's end,
    /// or once the rival has been waited for.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADuelAgainstARivalThatWritesNoVerdictStillEndsByOne(bool rivalWritesItsEnd)
    {
        var (a, b) = Pair();
        a.Do(() => GameManager.instance!.UpdateScore(90));
        b.Do(() => GameManager.instance!.UpdateScore(40));
        GameDriver.WaitTogether(2, a, b);
        var rival = SeatOf(b);
        a.WaitUntil(() => DuelSettlement.IsTimeUp, PastTheClock);
        if (rivalWritesItsEnd)
        {
            var room = JsonNode.Parse(cloud[FirstRoom].ToString())!.AsObject();
            (room[rival]!["Score"], room[rival]!["End"]) = (100, 1);
            cloud.Write(FirstRoom, room.ToJsonString());
        }

        if (!rivalWritesItsEnd)
        {
            // A rival who is silent may only be slow: the duel waits for them.
            a.Wait(30);
            Assert.Null(a.Do(() => FireBaseManager.Instance.SoloVerdict));
            a.Now = a.Now.AddSeconds(DuelSettlement.RivalPatience);
        }

        a.Wait(3);
        AssertPaid(a, won: !rivalWritesItsEnd);
        Assert.True(a.Shows<SoloResultView>());
        AssertVerdict(winner: rivalWritesItsEnd ? "Duelist2" : "Duelist1");
    }

    public enum LineFault
    {
        Stall,
        Cut,
    }

    public enum DuelStop
    {
        KillInTheCurtain,
        KillInTheDuel,
        CloseInTheDuel,
        KillAsTimeRunsOut,
    }

    /// <summary>The result shows the opponent as the duel did: face, name and final score.</summary>
    private static void AssertResultShows(GameDriver game, string rivalName, string rivalScore)
    {
        var live = game.Nodes.ToHashSet();
        var rival = game.Find<SoloResultView>().SelfAndDescendants().OfType<SoloPlayerItem>().Last();
        var shown = rival.SelfAndDescendants().Where(live.Contains).ToList();
        Assert.Equal([rivalName, rivalScore], shown.OfType<Label>().Select(label => label.Text).Where(text => text.Length > 0));
        Assert.Contains(shown, node => node is Portrait);
    }

    private static void AssertPaid(GameDriver game, bool won) => game.Do(() =>
    {
        const int StartGold = 1000;
        const int Fee = 50;
        const int Prize = 100;
        Assert.Equal((won ? 2 : 1, StartGold - Fee + (won ? Prize : 0)), (LocalData.SoloLevel, LocalData.Gold));
        Assert.Equal("", LocalData.SoloID);
    });

    private (GameDriver A, GameDriver B) Pair(int level = 1)
    {
        var (a, b) = (Start(seed: 1, level), Start(seed: 2, level));
        a.Tap(LanguageKey.SOLO_FIND);
        GameDriver.WaitTogether(1, a, b);
        b.Tap(LanguageKey.SOLO_FIND);
        GameDriver.WaitTogether(8, a, b);
        Assert.IsType<SoloGameScene>(a.Game.Scene);
        Assert.IsType<SoloGameScene>(b.Game.Scene);
        return (a, b);
    }

    /// <summary>Both look for a duel, and play until a has paid its fee: the curtain falls over a's lobby.</summary>
    private static void UntilTheFee(GameDriver a, GameDriver b)
    {
        a.Tap(LanguageKey.SOLO_FIND);
        GameDriver.WaitTogether(1, a, b);
        b.Tap(LanguageKey.SOLO_FIND);
        for (var frames = 0; a.Do(() => LocalData.Gold) == 1000 && frames < 600; frames++)
        {
            a.Step();
            b.Step();
        }

        Assert.Equal(950, a.Do(() => LocalData.Gold));
    }

    /// <summary>The room holds the one verdict, and it names the winner, of the two players by their names.</summary>
    private void AssertVerdict(string winner)
    {
        var room = cloud[FirstRoom];
        var verdict = DuelVerdict.Read(room);
        Assert.NotNull(verdict);
        var won = room.Fields.Where(field => PlayerIds.IsPlayerField(field.Name) && field.Value.IsMap)
            .ToDictionary(field => field.Value["Name"].Text!, field => verdict.IsWon(field.Name));
        Assert.Equal(
            new Dictionary<string, bool> { ["Duelist1"] = winner == "Duelist1", ["Duelist2"] = winner == "Duelist2" },
            won);
    }

    private static IEnumerable<CloudValue> PlayersIn(CloudValue room) =>
        room.Fields.Where(field => PlayerIds.IsPlayerField(field.Name) && field.Value.IsMap)
            .Select(field => field.Value);

    private static void Break(GameDriver game, LineFault fault)
    {
        if (fault == LineFault.Cut)
        {
            game.Cloud.Online = false;
        }
        else
        {
            game.Cloud.Stalled = true;
        }
    }

    private GameDriver Start(int seed, int level, bool online = true, int lastScore = 0)
    {
        var setup = new GameSetup { Seed = seed, Cloud = cloud, StartOnline = online }.WithAllEvents();
        setup.Save.SetInt(DataName.SOLO_LEVEL, level);
        setup.Save.SetInt(DataName.SOLO_SCORE, lastScore);
        setup.Save.SetInt(DataName.SOLO_STATUS, 3);
        var game = GameDriver.Start(setup);
        games.Add(game);
        game.Do(() => (LocalData.NickName, LocalData.Gold) = ($"Duelist{seed}", 1000));
        game.Open<SoloStartView>();
        return game;
    }

    /// <summary>
    /// a has 90 and b 40; the line of <paramref name="stalls"/>, if any, stalls or is cut as <paramref name="fault"/>
    /// says, 1.5 s before b's end, and b reaches 100 a second before it.
    /// </summary>
    private static void ScoreThenStallAcrossTheEnd(
        GameDriver a, GameDriver b, GameDriver? stalls, LineFault fault = LineFault.Stall)
    {
        a.Do(() => GameManager.instance!.UpdateScore(90));
        b.Do(() => GameManager.instance!.UpdateScore(40));
        WaitTogetherUntil(b, a, 1.5f);
        if (stalls is not null)
        {
            Break(stalls, fault);
        }

        WaitTogetherUntil(b, a, 1);
        b.Do(() => GameManager.instance!.UpdateScore(60));
    }

    /// <summary>Plays both games until <paramref name="clock"/>'s duel has that many seconds left (negative: past its end).</summary>
    private static void WaitTogetherUntil(GameDriver clock, GameDriver other, float secondsLeft)
    {
        while (clock.Do(() => (LocalData.SoloEndTime - ServerTime.Now).TotalSeconds) > secondsLeft)
        {
            clock.Step();
            other.Step();
        }
    }

    private static string SeatOf(GameDriver game)
    {
        var seat = "";
        game.Do(() => seat = RoomSeat.Parse(LocalData.SoloID)?.Player ?? seat);
        return seat;
    }

}
