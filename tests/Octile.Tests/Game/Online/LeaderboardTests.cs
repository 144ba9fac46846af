using Octile.Tools;

namespace Octile.Tests;

/// <summary>Players on one store, as they meet on the weekly leaderboard.</summary>
public sealed class LeaderboardTests : IDisposable
{
    private readonly TestCloud cloud = new();
    private readonly List<GameDriver> games = [];

    public void Dispose() => games.ForEach(game => game.Dispose());

    [Fact]
    public void TwoGamesSeeEachOthersScoresRenamesAndClimb()
    {
        var (ann, bob) = (Start("Ann", weekBest: 400), Start("Bob", weekBest: 900));
        Join(ann, 400);
        Join(bob, 900);
        GameDriver.WaitTogether(2, ann, bob);
        Assert.Equal(["Bob", "Ann"], Group(ann).Select(entry => entry.name));
        Assert.Equal((1, 1), ann.Do(() => (Store.myRankItem!.rankIndex, Store.LastRankIndex)));

        bob.Open<NameEditorView>();
        bob.Find<TextBox>().Field.Text = "";
        bob.Type("Robert");
        bob.Tap(LanguageKey.WORD_OK);
        ann.Do(() => Store.SaveRankData(RankData.Own(1500)));
        GameDriver.WaitTogether(2, ann, bob);
        Assert.Equal(["Ann", "Robert"], Group(bob).Select(entry => entry.name));

        ann.Tap("rank");
        ann.Wait(1);
        Assert.True(ann.Find<RankList>().isRankUpPlaying);
        ann.Tap("close");
        ann.Wait(3);
        Assert.False(ann.Find<RankList>().isRankUpPlaying);
        Assert.Equal(0, ann.Do(() => Store.LastRankIndex));
    }

    [Fact]
    public void TheWeeksGoldIsPaidOnceHoweverThePopupIsLeft()
    {
        var ann = Start("Ann", weekBest: 400, prepare: setup => RankGroup.Seed(setup, 30, 2, Week(setup), 400));
        var gold = ann.Do(() => LocalData.Gold);

        ann.Clock.Advance(TimeSpan.FromDays(7));
        ann.WaitFor<RankRewardView>(5);
        ann.Wait(1);
        ann.PressBack();
        ann.Restart(killed: true);
        ann.Wait(3);

        Assert.False(ann.Shows<RankRewardView>());
        Assert.Equal(gold + GameUitl.GetRewardNumByRank(1), ann.Do(() => LocalData.Gold));
        Assert.Equal("", ann.Do(() => LocalData.RankID));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEntryLostFromItsEndedWeekEndsThatWeekOnceAndTheNewWeekIsJoined(bool isGroupKept)
    {
        var ann = Start("Ann", weekBest: 400, prepare: setup =>
        {
            var lastWeek = Week(setup) - 1;
            setup.Save.SetInt(DataName.GOLD, 1000);
            if (isGroupKept)
            {
                RankGroup.Seed(setup, 10, 4, lastWeek, 400);
                setup.Cloud.Write(RankTree.EntryPath(setup.Save.GetString(DataName.RANK_ID)), null);
            }
            else
            {
                setup.Save.SetString(DataName.RANK_ID, $"{lastWeek}/0/1/4");
            }
        });

        ann.WaitFor<RankRewardView>(5);
        var gold = ann.Do(() => LocalData.Gold);
        Assert.Equal("", ann.Do(() => LocalData.RankID));
        ann.Restart(killed: true);
        ann.Wait(3);
        Assert.False(ann.Shows<RankRewardView>());
        Assert.Equal(gold, ann.Do(() => LocalData.Gold));

        ann.Play(GameType.Default);
        var bot = new Bot(ann);
        bot.PlayUntil(() => bot.Scene.GetCurScore() > 120);
        ann.Wait(1);
        Assert.StartsWith($"{ann.Do(() => GameUitl.CurrentWeek)}/", ann.Do(() => LocalData.RankID));
        Assert.Null(ann.Do(RankPanel.WhyUnavailable));
    }

    /// <summary>
    /// Ann 900 and Bob 400 in one group. Ann's line stalls or is cut 2 s before the week's end, Bob makes 1500 a second
    /// before it, and Ann's line comes back some seconds after it, Ann's game killed meanwhile or not. Each is paid the
    /// place of the standings that both read: Bob the first, Ann the second, once.
    /// </summary>
    [Theory]
    [InlineData(true, 5, false)]
    [InlineData(false, 5, false)]
    [InlineData(true, 30, false)]
    [InlineData(false, 12, true)]
    [InlineData(true, 12, true)]
    public void ALineLostAcrossTheWeeksEndDelaysThePlaceItPaysAndNeverChangesIt(bool isStalled, int back, bool killed)
    {
        var (ann, bob) = (Start("Ann", weekBest: 900), Start("Bob", weekBest: 400));
        Join(ann, 900);
        Join(bob, 400);
        GameDriver.WaitTogether(2, ann, bob);
        var end = ann.Do(() => FireBaseManager.RankWeekEnd!.Value);
        var (annGold, bobGold) = (ann.Do(() => LocalData.Gold), bob.Do(() => LocalData.Gold));
        ann.Now = bob.Now = end.AddSeconds(-3);
        GameDriver.WaitTogether(1, ann, bob);

        void Lose(bool lost) => (ann.Cloud.Stalled, ann.Cloud.Online) = (isStalled && lost, isStalled || !lost);
        Lose(true);
        GameDriver.WaitTogether(1, ann, bob);
        bob.Do(() => Store.SaveRankData(RankData.Own(1500)));
        GameDriver.WaitTogether(4, ann, bob);
        Assert.False(ann.Shows<RankRewardView>());
        if (killed)
        {
            ann.Restart(killed: true, meanwhile: () => Lose(true));
        }

        while (ann.Now < end.AddSeconds(back))
        {
            GameDriver.WaitTogether(0.5f, ann, bob);
        }

        Assert.Equal(annGold, ann.Do(() => LocalData.Gold));
        Assert.Contains("Weekly rank --", ann.Texts);
        Lose(false);
        ann.WaitFor<RankRewardView>(5);
        bob.WaitFor<RankRewardView>(1);
        GameDriver.WaitTogether(3, ann, bob);
        Assert.Equal(annGold + GameUitl.GetRewardNumByRank(1), ann.Do(() => LocalData.Gold));
        Assert.Equal(bobGold + GameUitl.GetRewardNumByRank(0), bob.Do(() => LocalData.Gold));

        ann.Restart(killed: true);
        ann.Wait(3);
        Assert.False(ann.Shows<RankRewardView>());
        Assert.Equal(annGold + GameUitl.GetRewardNumByRank(1), ann.Do(() => LocalData.Gold));
    }

    /// <summary>
    /// Bob's classic game runs across the week's end. Its thousand was written at 1100, under Ann's 1200; the 200 he
    /// makes shortly before the end put him first on his screen, and the group's standings count them too, also when
    /// the game is killed just after the end, or makes them so late that they are counted only after it.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(2, true)]
    [InlineData(0.2, false)]
    public void PointsMadeBetweenTwoWritesOfAGameRunningAcrossTheWeeksEndCountInItsPlace(double early, bool killed)
    {
        var (ann, bob) = (Start("Ann", weekBest: 1200), Start("Bob", weekBest: 400));
        Join(ann, 1200);
        Join(bob, 400);
        var (annGold, bobGold) = (ann.Do(() => LocalData.Gold), bob.Do(() => LocalData.Gold));
        bob.Play(GameType.Default);
        var end = WeekEnd(bob);
        ann.Now = bob.Now = end.AddSeconds(-early - 1);
        bob.Do(() => GameManager.instance!.UpdateScore(1100));
        GameDriver.WaitTogether(1, ann, bob);
        bob.Do(() => GameManager.instance!.UpdateScore(200));
        while (bob.Now < end.AddSeconds(0.5))
        {
            GameDriver.WaitTogether(0.1f, ann, bob);
        }

        if (killed)
        {
            bob.Restart(killed: true);
            bob.Do(() => GameSceneManager.LoadLevel(SceneName.Home));
        }

        GameDriver.WaitTogether(8, ann, bob);
        AssertPaidBobFirstAnnSecond(ann, bob, annGold, bobGold);
    }

    /// <summary>
    /// Ann 900 and Bob 400 in one group, Bob in a classic game. Bob's line is cut or stalls 2 s before the week's end,
    /// he makes 1500 a second before it, which his game shows as the first place, and his line comes back long after
    /// the end, his game killed meanwhile or not. The standings wait for his points, and both are paid by them: Bob the
    /// first, Ann the second.
    /// </summary>
    [Theory]
    [InlineData(false, 12, false)]
    [InlineData(false, 30, false)]
    [InlineData(true, 30, false)]
    [InlineData(false, 120, false)]
    [InlineData(false, 30, true)]
    [InlineData(true, 30, true)]
    public void PointsHeldBackByALineInTroubleAtTheWeeksEndCountInThePlace(bool isStalled, int back, bool killed)
    {
        var (ann, bob) = (Start("Ann", weekBest: 900), Start("Bob", weekBest: 400));
        Join(ann, 900);
        Join(bob, 400);
        var (annGold, bobGold) = (ann.Do(() => LocalData.Gold), bob.Do(() => LocalData.Gold));
        bob.Play(GameType.Default);
        var end = WeekEnd(bob);
        ann.Now = bob.Now = end.AddSeconds(-3);
        GameDriver.WaitTogether(1, ann, bob);

        void Lose(bool lost) => (bob.Cloud.Stalled, bob.Cloud.Online) = (isStalled && lost, isStalled || !lost);
        Lose(true);
        GameDriver.WaitTogether(1, ann, bob);
        bob.Do(() => GameManager.instance!.UpdateScore(1500));
        GameDriver.WaitTogether(2, ann, bob);
        if (killed)
        {
            bob.Restart(killed: true, meanwhile: () => Lose(true));
        }

        while (bob.Now < end.AddSeconds(back))
        {
            GameDriver.WaitTogether(0.5f, ann, bob);
        }

        Assert.False(ann.Shows<RankRewardView>());
        Assert.Equal(annGold, ann.Do(() => LocalData.Gold));
        Lose(false);
        GameDriver.WaitTogether(8, ann, bob);
        AssertPaidBobFirstAnnSecond(ann, bob, annGold, bobGold);
    }

    /// <summary>
    /// Bob's classic game is killed a minute before the week's end and never started again. Ann's place waits for his
    /// last word as it would for a line in trouble, and then counts his entry as it stands.
    /// </summary>
    [Fact]
    public void AMemberGoneForGoodIsWaitedForNoLongerThanThePatience()
    {
        var (ann, bob) = (Start("Ann", weekBest: 900), Start("Bob", weekBest: 400));
        Join(ann, 900);
        Join(bob, 400);
        var annGold = ann.Do(() => LocalData.Gold);
        bob.Play(GameType.Default);
        var end = WeekEnd(bob);
        ann.Now = bob.Now = end.AddMinutes(-1);
        GameDriver.WaitTogether(1, ann, bob);
        bob.Dispose();
        games.Remove(bob);

        ann.Now = end.AddSeconds(30);
        ann.Wait(5);
        Assert.False(ann.Shows<RankRewardView>());
        ann.Now = end + RankStandings.FinalPatience;
        ann.WaitFor<RankRewardView>(5);
        Assert.Equal(annGold + GameUitl.GetRewardNumByRank(0), ann.Do(() => LocalData.Gold));
    }

    /// <summary>
    /// Bob lives an hour west of Ann, so his week ends an hour after hers. The points he makes in that hour are his
    /// week's, and Ann's place waits for them.
    /// </summary>
    [Fact]
    public void AGroupsStandingsWaitForTheWeekThatEndsLast()
    {
        var west = TimeZoneInfo.CreateCustomTimeZone("west", TimeSpan.FromHours(-1), "west", "west");
        var (ann, bob) = (Start("Ann", weekBest: 900), Start("Bob", weekBest: 400, setup => setup.TimeZone = west));
        Join(ann, 900);
        Join(bob, 400);
        var (annEnd, bobEnd) = (WeekEnd(ann), WeekEnd(bob));
        var (annGold, bobGold) = (ann.Do(() => LocalData.Gold), bob.Do(() => LocalData.Gold));

        (ann.Now, bob.Now) = (annEnd.AddMinutes(30), bobEnd.AddMinutes(-30));
        GameDriver.WaitTogether(5, ann, bob);
        Assert.False(ann.Shows<RankRewardView>());
        bob.Do(() => Store.SaveRankData(RankData.Own(1500)));
        GameDriver.WaitTogether(1, ann, bob);
        Assert.False(ann.Shows<RankRewardView>());

        (ann.Now, bob.Now) = (annEnd.AddHours(1), bobEnd);
        GameDriver.WaitTogether(5, ann, bob);
        Assert.True(ann.Shows<RankRewardView>() && bob.Shows<RankRewardView>());
        Assert.Equal(annGold + GameUitl.GetRewardNumByRank(1), ann.Do(() => LocalData.Gold));
        Assert.Equal(bobGold + GameUitl.GetRewardNumByRank(0), bob.Do(() => LocalData.Gold));
    }

    [Fact]
    public void AnEntrysWriteThatFailedInItsWeekIsTakenByTheStandings()
    {
        var ann = Start("Ann", weekBest: 400, prepare: setup => RankGroup.Seed(setup, 30, 2, Week(setup), 400));
        var gold = ann.Do(() => LocalData.Gold);
        ann.Cloud.Online = false;
        ann.Do(() => Store.SaveRankData(RankData.Own(1000)));
        ann.Wait(1);
        ann.Cloud.Online = true;
        ann.Now = WeekEnd(ann).AddSeconds(1);
        ann.WaitFor<RankRewardView>(5);
        Assert.Equal(gold + GameUitl.GetRewardNumByRank(0), ann.Do(() => LocalData.Gold));
    }

    [Fact]
    public void AnEntryOutlivesAClockSetBackAndIsRewardedAfterItsWeek()
    {
        var ann = Start("Ann", weekBest: 400, prepare: setup => RankGroup.Seed(setup, 30, 2, Week(setup), 400));
        var (id, gold, now) = (ann.Do(() => LocalData.RankID), ann.Do(() => LocalData.Gold), ann.Now);

        ann.Restart(meanwhile: () => ann.Now = now.AddDays(-7));
        ann.Wait(3);
        Assert.Equal(id, ann.Do(() => LocalData.RankID));
        Assert.False(ann.Shows<RankRewardView>());

        ann.Restart(meanwhile: () => ann.Now = now.AddDays(7));
        ann.WaitFor<RankRewardView>(5);
        Assert.Equal(gold + GameUitl.GetRewardNumByRank(1), ann.Do(() => LocalData.Gold));
    }

    [Fact]
    public void AClassicGameBegunAfterTheWeekPaysTheEntrysOwnPlace()
    {
        var ann = Start("Ann", weekBest: 400, prepare: setup => RankGroup.Seed(setup, 30, 5, Week(setup), 400));
        var gold = ann.Do(() => LocalData.Gold);
        ann.Play(GameType.Default);
        ann.Now = ann.Do(() => FireBaseManager.RankWeekEnd!.Value).AddMinutes(1);
        ann.Play(GameType.Default);
        ann.SwitchAway();
        ann.WaitFor<RankRewardView>(5);
        Assert.Equal(gold + GameUitl.GetRewardNumByRank(4), ann.Do(() => LocalData.Gold));
    }

    /// <summary>
    /// Fifth when the week ends, with a classic game open on its group. The points of the next minutes would pass the
    /// first, but they belong to the new week: the ended week pays the fifth place, whether the game comes back to the
    /// front or goes home, and its entry keeps the score it ended with.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PointsMadeAfterTheWeeksEndDoNotRaiseThePlaceThatTheEndedWeekPays(bool goesHome)
    {
        var ann = Start("Ann", weekBest: 400, prepare: setup => RankGroup.Seed(setup, 30, 5, Week(setup), 400));
        var id = ann.Do(() => LocalData.RankID);
        ann.Play(GameType.Default);
        ann.Now = ann.Do(() => FireBaseManager.RankWeekEnd!.Value).AddMinutes(1);
        var bot = new Bot(ann);
        bot.PlayUntil(() => bot.Scene.GetCurScore() > 1000);
        ann.Wait(2);
        var gold = ann.Do(() => LocalData.Gold);
        if (goesHome)
        {
            ann.Do(() => GameSceneManager.LoadLevel(SceneName.Home));
        }
        else
        {
            ann.SwitchAway();
        }

        ann.WaitFor<RankRewardView>(5);
        Assert.Equal(gold + GameUitl.GetRewardNumByRank(4), ann.Do(() => LocalData.Gold));
        Assert.Equal(400, cloud[RankTree.EntryPath(id)]["score"].Int);
    }

    [Fact]
    public void AJoinWhoseEntryIsWrittenTooLateIsNotPaidAsTheFirstPlace()
    {
        var ann = Start("Ann", weekBest: 400, prepare: setup =>
        {
            RankGroup.Seed(setup, 30, 2, Week(setup), 400);
            setup.Save.SetString(DataName.RANK_ID, "");
        });
        var gold = ann.Do(() => LocalData.Gold);

        // The week ends between the join and the entry's first write, which is then refused.
        ann.Do(() => Store.FirstAddPlayerToServer(LocalData.NickName, 400));
        ann.Now = ann.Do(() => GameUitl.GetFinishDateTimeByWeek(GameUitl.CurrentWeek)).AddSeconds(1);
        ann.WaitFor<RankRewardView>(5);
        Assert.InRange(ann.Do(() => LocalData.Gold) - gold, 0, GameUitl.GetRewardNumByRank(10));
    }

    [Fact]
    public void AnUnreadableEntryIsSkippedAndTheRestOfTheGroupIsRead()
    {
        var ann = Start("Ann", weekBest: 400, prepare: setup =>
        {
            RankGroup.Seed(setup, 10, 4, Week(setup), 400);
            var group = $"rank/{Week(setup)}/0/1";
            setup.Cloud.Write($"{group}/2", "not json");
            setup.Cloud.Write($"{group}/3", """{"uid":"x","name":{"deep":1},"score":1}""");
            setup.Cloud.Write($"{group}/5", $$"""{"uid":"y","name":"{{new string('W', 5000)}}\u0007","avatar":999}""");
        });

        var group = Group(ann);
        Assert.Equal(8, group.Count);
        Assert.Equal(NickNames.NAME_LIMIT_LEN, group.Single(entry => entry.uid == "y").name.Length);
        ann.Tap("rank");
        ann.Wait(1);
        Assert.True(ann.Shows<RankView>());
    }

    [Fact]
    public void WithTheServerStoppedPlayGoesOnAndNothingLocalIsLost()
    {
        var (ann, bob) = (Start("Ann", weekBest: 400), Start("Bob", weekBest: 300));
        Join(ann, 400);
        Join(bob, 300);
        GameDriver.WaitTogether(2, ann, bob);

        ann.Play(GameType.Default);
        ann.Do(() => Store.SaveRankData(RankData.Own(777)));
        ann.Wait(0.5f);
        Assert.Equal(777, cloud[RankTree.EntryPath(ann.Do(() => LocalData.RankID))]["score"].Int);

        ann.Cloud.Online = bob.Cloud.Online = false;
        var bot = new Bot(ann);
        bot.PlayUntil(() => bot.Scene.GetCurScore() > 120);
        bob.Do(() => Store.SaveRankData(RankData.Own(2000)));
        var score = bot.Scene.GetCurScore();
        ann.Restart();
        Assert.Equal(score, ann.Do(() => LocalData.ClassicCurScore));
        Assert.NotEmpty(ann.Do(() => LocalData.LastBoardInfo));

        ann.Cloud.Online = bob.Cloud.Online = true;
        ann.Do(() => GameSceneManager.LoadLevel(SceneName.Home));
        GameDriver.WaitTogether(3, ann, bob);
        bob.Do(() => Store.SaveRankData(RankData.Own(2100)));
        GameDriver.WaitTogether(3, ann, bob);
        Assert.Equal(2100, Group(ann).Single(entry => entry.name == "Bob").score);
    }

    private static FireBaseManager Store => FireBaseManager.Instance;

    private static int Week(GameSetup setup) => GameUitl.GetWeekIndex(setup.Date);

    private static DateTime WeekEnd(GameDriver game) => game.Do(() => FireBaseManager.RankWeekEnd!.Value);

    private static IReadOnlyList<RankData> Group(GameDriver game) => game.Do(() => Store.RankDataList);

    private static void Join(GameDriver game, int score)
    {
        game.Do(() => Store.FirstAddPlayerToServer(LocalData.NickName, score));
        game.Wait(1);
    }

    /// <summary>
    /// Bob's window loses the focus; then both are shown the week's reward, Bob paid the first place and Ann the second.
    /// </summary>
    private static void AssertPaidBobFirstAnnSecond(GameDriver ann, GameDriver bob, int annGold, int bobGold)
    {
        bob.SwitchAway();
        GameDriver.WaitTogether(3, ann, bob);
        Assert.True(ann.Shows<RankRewardView>() && bob.Shows<RankRewardView>());
        Assert.Equal(annGold + GameUitl.GetRewardNumByRank(1), ann.Do(() => LocalData.Gold));
        Assert.Equal(bobGold + GameUitl.GetRewardNumByRank(0), bob.Do(() => LocalData.Gold));
    }

    private GameDriver Start(string name, int weekBest, Action<GameSetup>? prepare = null)
    {
        var setup = new GameSetup { Cloud = cloud };
        setup.Save.SetString(DataName.NICK_NAME, name);
        setup.Save.SetInt(DataName.CLASSIC_BEST_SCORE_WEEK, weekBest);
        setup.Save.SetString(DataName.LAST_LOGIN_DATE, SavedDate.Day(setup.Date));
        prepare?.Invoke(setup);
        games.Add(GameDriver.Start(setup));
        games[^1].Wait(2);
        return games[^1];
    }
}
