/*
 * Plays adventure levels in the driven game and checks goals, chests, losses, saved attempts and
 * the season map. Most tests describe a nearly finished or damaged attempt in a setup, and Start
 * turns it into a running game that is already in the adventure. From there a bot or direct taps
 * move the game on, and the checks read the scene, the live LocalData values and the setup's save.
 * The game field is shared by the helpers, so it has to be assigned before Scene, TapPlay or Saved
 * is used.
 */
using Octile.Tools;

namespace Octile.Tests;

public sealed class AdventureLevelTests : IDisposable
{
    /// <summary>
    /// Only column 5, counted from zero, is empty, so a drop at row 0, column 5 completes the row
    /// and with it the seeded goal.
    /// </summary>
    private const string TopRowGap = "11111.11";

    private GameDriver game = null!;

    /// <summary>
    /// Looked up at each use, because leaving a level or starting the next can replace the scene;
    /// in any other scene it fails with a description of the game.
    /// </summary>
    private AdventureGameScene Scene => game.Game.Scene as AdventureGameScene ?? throw new InvalidOperationException(game.Describe());

    public void Dispose() => game?.Dispose();

    [Fact]
    public void AScoreGoalIsReachedWonAndTheNextLevelComesOnAFreshStartBoard()
    {
        Start(setup => setup.WithAdventureGame(1, TopRowGap, "0,-1,-1,-1", score: 140));
        new Bot(game).Place(0, 0, 5);
        game.WaitFor<AdventureComplete>();
        game.WaitFor<AdventureGameOverView>();

        // The win has already moved the level on and emptied the template; the next start board is
        // written only once play is tapped.
        Assert.Equal((2, ""), (LocalData.CurAdventureLevel, LocalData.AdventureBoardTemplate));
        TapPlay();
        game.Wait(0.2f);
        Assert.True(game.Shows<AdventureGoalTip>(), game.Describe());
        Assert.NotEqual("", LocalData.AdventureBoardTemplate);
        // The part of the template before the first asterisk is the board layer.
        Assert.Equal(LocalData.LastAdventureBoardInfo, LocalData.AdventureBoardTemplate.Split('*')[0]);
        game.WaitUntil(() => Scene.CanClick, seconds: 3);
        Assert.Equal((0, 200), (Scene.GetCurScore(), Scene.Goal.ScoreCondition));
    }

    [Theory]
    [InlineData(1, 1.3f)]
    [InlineData(19, 1.4f)]
    public void TheGoalBannerSendsEveryKindAtOnceAndOpensTheButtonsAsTheLastLands(int level, float seconds)
    {
        // Loads the level without Start, so that the banner can be caught as it appears and its
        // frames counted one by one.
        var setup = new GameSetup();
        setup.With(setup.Settings.Adventure).Save.SetInt(DataName.ADVENTURE_CUR_LEVEL, level);
        game = GameDriver.Start(setup);
        game.Do(() => GameSceneManager.LoadGame(GameType.Adventure));
        var tip = game.WaitFor<AdventureGoalTip>();
        var icons = tip.goalPieceList.Where(counter => counter.Active).Select(counter => counter.csIcon).ToList();
        var frames = 0;
        for (; game.Shows<AdventureGoalTip>(); frames++)
        {
            game.Step();
            if (frames == Frames(1.2f))
            {
                // An icon still at zero has not set out. At 1.2 seconds, shortly before the banner
                // ends in either case, none may be left waiting for another kind.
                Assert.All(icons, icon => Assert.NotEqual(Vector2.Zero, icon.Position));
            }
        }

        Assert.InRange(frames, Frames(seconds) - 2, Frames(seconds) + 2);
        Assert.True(Scene.CanClick);
    }

    [Fact]
    public void AFullGroupsChestIsPaidWithTheWinEvenWhenThePlayerLeavesAtOnce()
    {
        // A target is a list of kind_count pairs: one collectible of kind 1 is still needed and
        // none of kind 2. That one lies in cell 0, in the row that the drop clears.
        Start(setup => setup.WithAdventureGame(
            10, TopRowGap, "0,-1,-1,-1", score: 50, target: "1_1|2_0", pieces: AdventureGames.Layer((0, 1))));
        var (gold, rotations) = (LocalData.Gold, LocalData.ProRotate);
        new Bot(game).Place(0, 0, 5);
        game.WaitFor<AdventureGameOverView>();

        Assert.Equal((gold + 60, rotations + 1, 11), (LocalData.Gold, LocalData.ProRotate, LocalData.CurAdventureLevel));
        game.PressBack();
        game.Wait(1);
        Assert.IsType<HomeScene>(game.Game.Scene);
        // The restart shows that the reward was saved, and that leaving the result early neither
        // lost it nor paid it twice.
        game.Restart();
        Assert.Equal((gold + 60, rotations + 1, 11), (LocalData.Gold, LocalData.ProRotate, LocalData.CurAdventureLevel));
    }

    /// <summary>
    /// The chest of level 15 holds three boxes and that of level 20 two dice. With the event closed
    /// the win still reaches its result, but nothing is paid and no event is sent.
    /// </summary>
    [Theory]
    [InlineData(15, "1_1|2_0", false, true, 0, 3, "Merge event_8=Level_get_item")]
    [InlineData(15, "1_1|2_0", false, false, 0, 0, "")]
    [InlineData(20, "1_1|2_0|3_0", true, false, 2, 0, "Monopoly event_6=Level_get_item")]
    [InlineData(20, "1_1|2_0|3_0", false, false, 0, 0, "")]
    public void AChestPaysDiceAndBoxesOnlyWhileTheirEventsAreOpen(
        int level, string target, bool board, bool merge, int dice, int boxes, string sent)
    {
        Start(setup =>
        {
            setup.WithAdventureGame(
                level, TopRowGap, "0,-1,-1,-1", score: 50, target: target, pieces: AdventureGames.Layer((0, 1)));
            setup.With(board, setup.Settings.DiceBoard).With(merge, setup.Settings.Merge);
        });
        // Read after the start and before the drop, so that only the chest's payment makes the
        // difference.
        var (diceBefore, boxesBefore) = (LocalData.MonopolyCurDice, LocalData.MergeNum);
        new Bot(game).Place(0, 0, 5);
        game.WaitFor<AdventureGameOverView>();

        Assert.Equal((diceBefore + dice, boxesBefore + boxes), (LocalData.MonopolyCurDice, LocalData.MergeNum));
        var levelEvents = game.Analytics.Lines.Where(line => line.EndsWith("Level_get_item", StringComparison.Ordinal));
        Assert.Equal(sent, string.Join(' ', levelEvents));
    }

    [Fact]
    public void AStuckTrayIsOfferedOneReviveAndALossRetriesTheSameStartBoard()
    {
        Start(setup => setup.WithAdventureGame(12, Boards.Sieve, "14,1,18,-1", score: 210, target: "3_4"));
        var template = LocalData.AdventureBoardTemplate;
        game.WaitFor<NoSpaceBanner>();
        game.WaitFor<ReviveView>();
        // Back declines the revive, which ends the attempt as a loss.
        game.PressBack();
        game.WaitFor<AdventureGameOverView>();

        // A loss keeps both the level and its template, from which the retry is dealt.
        Assert.Equal((12, template), (LocalData.CurAdventureLevel, LocalData.AdventureBoardTemplate));
        Assert.Equal(template.Split('*')[0], LocalData.LastAdventureBoardInfo);
        game.WaitUntil(() => game.CanReach(game.Find<Node>("chest")));
        game.Tap("chest");
        game.Wait(0.4f);
        Assert.Contains("80", game.Texts);
        // A tap away from the chest puts its contents away again.
        game.Tap(new Vector2(0, 560));
        game.Wait(0.4f);
        Assert.DoesNotContain("80", game.Texts);
        TapPlay();
        game.WaitUntil(() => Scene.CanClick, seconds: 3);
        // The retry starts from zero instead of the seeded 210, on the same cells, with all four
        // collectibles to gather again.
        Assert.Equal((0, Boards.Of(Boards.Sieve)), (Scene.GetCurScore(), Scene.BlockBoard.Occupied));
        Assert.Equal([4], Scene.Goal.PieceTargetNum);
        Assert.False(LocalData.AdventureReviveShowed);
    }

    [Fact]
    public void AnAttemptWithIceBombsAndCollectiblesResumesExactlyAfterARestart()
    {
        // Layer entries pair a cell with its value, cells being counted along rows of eight: 11 is
        // row 1, column 3, and 45 is row 5, column 5. The collectibles lie on filled cells, while
        // ice and bombs also cover empty ones.
        Start(setup => setup.WithAdventureGame(
            25, "........ ...11... ..1221.. ........ 4444444. ..5..5.. .335533. 33....33", "9,1,0,-1", score: 120,
            target: "1_6|3_4|5_2",
            pieces: AdventureGames.Layer((11, 3), (33, 1), (45, 5), (57, 1)),
            ice: AdventureGames.Layer((11, 1), (12, 2), (33, 1), (60, 2)),
            bombs: AdventureGames.Layer((26, 2), (37, 7))).Save.SetString(DataName.ADVENTURE_BLOCK_PIECE + 2, "4"));
        var bot = new Bot(game);
        // Four real moves take the attempt away from its seeded values, so the comparison covers
        // state that the game wrote itself.
        bot.PlayUntil(() => bot.Moves == 4);
        game.Wait(2);
        game.SwitchAway();
        var before = Saved();
        // Without a bomb left on the board, the comparison below would prove nothing about bombs.
        Assert.Contains(before, entry => entry.Key.StartsWith(DataName.ADVENTURE_BOMB_BOARD_INFO) && entry.Value.Any(char.IsAsciiDigit));

        game.Restart();
        game.Play(GameType.Adventure);
        Assert.False(game.Shows<AdventureGoalTip>());
        // Leaves the game the same way as before the restart, so that both snapshots are taken at
        // a like moment.
        game.SwitchAway();
        Assert.Equal(before, Saved());
    }

    /// <summary>
    /// A cell that is no number, a tray with an unusable piece, and a target that names kind 3
    /// twice.
    /// </summary>
    [Theory]
    [InlineData(DataName.ADVENTURE_BOARD_INFO, "1,2,x")]
    [InlineData(DataName.ADVENTURE_BLOCK_INFO, "77,1")]
    [InlineData(DataName.ADVENTURE_TARGET, "3_4|3_1")]
    public void ADamagedAttemptStartsAfreshFromTheLevelsStartBoard(string key, string damage)
    {
        Start(setup =>
        {
            setup.WithAdventureGame(12, TopRowGap, "1,1,1,-1", score: 210, target: "3_4");
            // Has to follow the setup of the attempt, which writes the same keys.
            setup.Save.SetString(key, damage);
        });

        game.WaitUntil(() => Scene.CanClick, seconds: 3);
        // The seeded score of 210 is dropped along with the damaged part, but the level stays.
        Assert.Equal((0, 12, 1), (Scene.GetCurScore(), LocalData.CurAdventureLevel, Scene.Goal.PieceTargetType.Count));
        Assert.Equal((Boards.Layer(TopRowGap), "3_4"), (Saved(DataName.ADVENTURE_BOARD_INFO), Scene.Goal.TargetText));
        Assert.StartsWith(Boards.Layer(TopRowGap), LocalData.AdventureBoardTemplate);
    }

    [Fact]
    public void ALevelBeyondTheTableLeadsToTheMapAndFromThereHome()
    {
        // The season ends with level 60, so 61 means that all of it is won.
        Start(setup => setup.WithAdventureGame(61, TopRowGap, "0,-1,-1,-1"));
        var map = game.WaitFor<AdventureMapView>();
        Assert.DoesNotContain(game.Nodes, node => node.Name == "play");
        // State 2 marks the current level, and after the season there is none.
        Assert.DoesNotContain(map.Rows.Values.SelectMany(row => row.NodeList), node => node.State == 2);
        game.PressBack();
        game.Wait(1);
        Assert.IsType<HomeScene>(game.Game.Scene);
    }

    [Fact]
    public void TheMapOverALevelShowsItsRowsAfterAFarJumpAndItsCurrentNodeStartsTheLevel()
    {
        Start(setup => setup.WithAdventureGame(8, TopRowGap, "1,1,1,-1", score: 60));
        game.Tap("back");
        var map = game.WaitFor<AdventureMapView>();
        // Ends on 8, so that the row checked next is the one in view.
        foreach (var level in new[] { 60, 1, 33, 8 })
        {
            game.Do(() => map.JumpToIndex(level));
            Assert.Contains(map.Rows.Values, row => row.NodeList.Any(node => node._index == level) && row.Active);
        }

        // Row 1 holds levels 6 to 10. With level 8 current, 6 and 7 are won, 9 and 10 are still
        // ahead, and the progress is that of the third node, index 2.
        var row = map.Rows.Values.Single(row => row.Row == 1);
        Assert.Equal(Globals.AdventureMapNodeSlider[2], row.Progress);
        Assert.Equal([1, 1, 2, 0, 0], row.NodeList.Select(node => node.State));
        game.Tap("level8");
        game.Wait(1.5f);
        // The seeded score is still there: the tap returns to the running attempt and does not
        // deal a new one.
        Assert.Equal(60, Scene.GetCurScore());
        Assert.False(game.Shows<AdventureMapView>());
    }

    [Fact]
    public void TheBotPlaysTheWholeSeasonAndEarnsExactlyOneTrophy()
    {
        game = SeasonTool.Start(seed: 2);
        var (attempts, trophies) = SeasonTool.PlayThrough(game, new LevelPlayer(game, seed: 2));
        // Sixty levels take at least sixty attempts, which leaves room for up to thirty lost ones.
        Assert.InRange(attempts, 60, 90);
        Assert.Equal(1, trophies);
        Assert.Equal(61, LocalData.CurAdventureLevel);
    }

    private void Start(Action<GameSetup> prepare)
    {
        var setup = new GameSetup();
        prepare(setup);
        game = GameDriver.Start(setup);
        game.Play(GameType.Adventure);
    }

    /// <summary>
    /// Whole stage steps in the given time, with any fraction cut off.
    /// </summary>
    private static int Frames(float seconds) => (int)(seconds * Stage.StepsPerSecond);

    private void TapPlay()
    {
        var result = game.Find<AdventureGameOverView>();
        var play = result.SelfAndDescendants().First(node => node.Name == "play");
        // The button is in the tree before it can be used; a tap that comes before the result may
        // close would be lost.
        game.WaitUntil(() => result.CanClose && game.CanReach(play), seconds: 10);
        game.Tap(play);
    }

    private string Saved(string key) => game.Setup.Save.GetString(key, "");

    /// <summary>
    /// Values become text, so that numbers and strings compare alike and two snapshots are equal
    /// only if every adventure key matches.
    /// </summary>
    private Dictionary<string, string> Saved() => game.Setup.Save.Snapshot()
        .Where(entry => entry.Key.StartsWith("ADVENTURE", StringComparison.Ordinal))
        .ToDictionary(entry => entry.Key, entry => $"{entry.Value}");
}
