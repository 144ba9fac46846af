/*
 * Plays the classic game through its real screens, from single drops to the end of a game, its
 * revive, rating and replay, and restarts of the program. Most tests write a board, tray and
 * counters into a GameSetup, start a GameDriver on it and act through a Bot or by taps, then
 * compare the scene with the stored values in LocalData. The save must be complete before the
 * driver starts, because the game is read from it. Waits between steps let views and moving pieces
 * settle. StartClassic and DeclineToTheResult hold the steps that tests share.
 */
using Octile.Tools;

namespace Octile.Tests;

/// <summary>The classic game as a player meets it: points, the end of a game, and a game that survives the program.</summary>
public sealed class ClassicGameTests
{
    /// <summary>Only single cells fit, and only 2×2 pieces are held: the game is stuck at once.</summary>
    private const string Stuck = "9,9,-1,-1";

    /// <summary>
    /// The last row lacks only its first cell, so a single cell at row 7, column 0 clears it. The
    /// block in the top left corner survives the clear and keeps the empty-board bonus out of the
    /// score.
    /// </summary>
    private const string OneRowToGo = "#....... ........ ........ ........ ........ ........ ........ .#######";

    /// <summary>
    /// Each sum is written as cell + lines + combo + empty board. One line gives 10 and a row with
    /// a column gives 30. A clear that raises the hits to 2 or 3 adds 20 or 30, while a drop
    /// without a clear sets them back to 0. The last board is emptied by its only row, which adds
    /// 300.
    /// </summary>
    [Theory]
    [InlineData(OneRowToGo, 0, 1 + 10, 1)]
    [InlineData(OneRowToGo, 2, 1 + 10 + 30, 3)]
    [InlineData("#......# #....... #....... #....... #....... #....... #....... .#######", 0, 1 + 30, 1)]
    [InlineData(".......# ........ ........ ........ ........ ........ ........ ........", 2, 1, 0)]
    [InlineData("........ ........ ........ ........ ........ ........ ........ .#######", 1, 1 + 10 + 20 + 300, 2)]
    public void ADropScoresItsCellsItsLinesItsComboAndAnEmptyBoard(string rows, int hits, int points, int hitsAfter)
    {
        var setup = new GameSetup().WithClassicGame(rows, "0,0,-1,-1");
        setup.Save.SetInt(DataName.CLASSIC_HITS, hits);
        using var game = StartClassic(setup);
        var bot = new Bot(game);

        bot.Place(0, 7, 0);
        game.Wait(0.5f);

        // The prepared game already holds 100 points when no score is passed, so the drop's points
        // come on top of them.
        Assert.Equal((100 + points, hitsAfter), (bot.Scene.GetCurScore(), bot.Scene.Hits));
        // The combo text starts at x2; a first clear shows none.
        Assert.Equal(hitsAfter > 1, game.Texts.Contains($"x{hitsAfter}"));
    }

    /// <summary>
    /// Type 9 is a 2×2 piece. The first board has room for it only in the middle, while the second
    /// also has a free 2×2 corner at the top left, and two places mean no hint.
    /// </summary>
    [Theory]
    [InlineData("######## ######## ######## ###..### ###..### ######## ######## ########", true)]
    [InlineData("..###### ..###### ######## ###..### ###..### ######## ######## ########", false)]
    public void APieceWithOnePlaceLeftIsShownItWheneverItIsHeldOverAnotherPlaceOfTheBoard(string rows, bool hinted)
    {
        using var game = StartClassic(new GameSetup().WithClassicGame(rows, "9,-1,-1,-1"));
        var bot = new Bot(game);
        var (board, held) = (bot.Scene.BlockBoard, bot.Scene.BlockList[0]);
        var hole = Boards.Of("........ ........ ........ ...##... ...##...");
        var hint = hinted ? hole : default;

        // Moves the pointer by the distance the piece still has to go, which keeps the gap between
        // finger and piece as it was when the piece was picked up. The step lets the game take in
        // the move.
        void HoldOver(Vector2 centre)
        {
            game.Game.Input.PointerMove(game.Game.Input.PointerPosition + centre - held.Target);
            game.Step();
        }

        // Subtracting the Head offset turns a cell into the point where the piece must be for its
        // head to lie on that cell.
        void HoldAt(int row, int col) => HoldOver(board.ToWorld(new Cell(row, col).Centre - held.Shape!.Head));

        // The piece stays held over a filled corner where it cannot land, which is what brings up
        // the hint.
        bot.Place(0, 7, 7, release: false);
        Assert.Equal((hint, default), (board.Hinted, board.Landing));
        HoldAt(3, 3);
        // Over the hole itself the landing preview takes the place of the hint, so the two are not
        // shown together.
        Assert.Equal((default, hole), (board.Hinted, board.Landing));

        // Off the board nothing changes, and the hint is back only over a place where the piece cannot land.
        HoldOver(bot.Scene.BlockList[1].WorldPosition);
        Assert.Equal((default(Bitboard), default(Bitboard)), (board.Hinted, board.Landing));
        HoldAt(5, 5);
        Assert.Equal((hint, default), (board.Hinted, board.Landing));
    }

    /// <summary>
    /// The cases are an unreadable cell, a type that is no number, a type that does not exist, and
    /// a piece layer of the wrong length beside a readable board.
    /// </summary>
    [Theory]
    [InlineData("1,2,x", "0,0,-1,-1")]
    [InlineData("", "0,banana,-1,-1")]
    [InlineData("", "0,999,-1,-1")]
    [InlineData("###", "0,0,-1,-1", "0,0,5")]
    public void ADamagedGameGivesWayToAFreshOneAndTheRestOfTheRecordStays(string board, string types, string pieces = "")
    {
        var setup = new GameSetup().WithClassicGame("", types, score: 800);
        // "###" stands for a drawing that Boards.Layer turns into valid save text. Other values
        // are stored raw, so that their damage reaches the game.
        setup.Save.SetString(DataName.CLASSIC_BOARD_INFO, board == "###" ? Boards.Layer(board) : board);
        setup.Save.SetString(DataName.CLASSIC_PIECE_BOARD_INFO, pieces);
        setup.Save.SetInt(DataName.GOLD, 345);
        setup.Save.SetInt(DataName.CLASSIC_BEST_SCORE, 900);
        using var game = StartClassic(setup);
        var bot = new Bot(game);

        // The saved 800 points go with the damaged game, and a full tray of three is dealt. Gold
        // and best score belong to the player and must stay.
        Assert.Equal((0, 3), (bot.Scene.GetCurScore(), bot.Scene.Tray.Pieces.Count()));
        Assert.True(bot.Scene.BlockBoard.Occupied.IsEmpty);
        Assert.Equal((345, 900), (LocalData.Gold, LocalData.ClassicBestScore));
        Assert.True(bot.Move());
    }

    /// <summary>
    /// The points at which a finished game can be left. The ad and the shop are both reached from
    /// the offer, so these two exclude each other within one run.
    /// </summary>
    public enum Leaving
    {
        DuringTheBanner,
        DuringTheOffer,
        DuringTheAd,
        InTheShop,
        AfterTheResult,
    }

    /// <summary>
    /// Crosses the five places with a normal and a killed exit, which makes ten cases.
    /// </summary>
    public static MatrixTheoryData<Leaving, bool> Exits => new(Enum.GetValues<Leaving>(), [false, true]);

    [Theory]
    [MemberData(nameof(Exits))]
    public void AFinishedGameIsCreditedOnceWhereverThePlayerLeavesIt(Leaving leaving, bool killed)
    {
        var setup = new GameSetup().WithClassicGame(Boards.Sieve, Stuck, score: 500).WithAds();
        setup.Save.SetInt(DataName.GOLD, 50);
        using var game = GameDriver.Start(setup);
        // The ad has to be loaded before play begins, since one of the cases taps the offer's ad
        // button.
        game.WaitUntil(AdsManager.Instance.IsRewardAdLoaded, seconds: 60);
        game.Play(GameType.Default);
        Assert.True(game.Find<NoSpaceBanner>().Active);

        // The banner is up as soon as the stuck game opens; all other cases first wait for the
        // offer that follows it.
        if (leaving != Leaving.DuringTheBanner)
        {
            game.WaitFor<ReviveView>();
            game.Wait(0.5f);
        }

        if (leaving == Leaving.DuringTheAd)
        {
            game.Tap("ad");
            game.WaitFor<FullScreenCard>();
        }
        else if (leaving == Leaving.InTheShop)
        {
            game.Tap("price");
            game.WaitFor<ShopView>();
        }
        else if (leaving == Leaving.AfterTheResult)
        {
            DeclineToTheResult(game);
        }

        game.Restart(killed);
        game.Play(GameType.Default);
        // A normal exit settles the game, so the next start has to bring a fresh one. Only a kill
        // may lead back to the dead end, which must then be declined before the credit can be
        // checked.
        if (game.Game.Scene is GameManager { IsGameOver: true })
        {
            // A killed program comes back to the stuck game, and to its offer.
            Assert.True(killed);
            DeclineToTheResult(game);
        }

        // A second credit would show as 1000 weekly points, and a lost one as 0.
        Assert.Equal((500, 500, 500), (LocalData.ClassicBestScore, LocalData.WeeklyPoint, LocalData.ClassicBestScoreToday));
        Assert.Equal(0, LocalData.ClassicCurScore);

        // One more restart shows that closing the program does not credit the same game again.
        game.Restart();
        Assert.Equal(500, LocalData.WeeklyPoint);
    }

    [Fact]
    public void AReviveGoesOnWithSinglesAndASecondDeadEndGoesToTheResultAndAReplay()
    {
        var setup = new GameSetup().WithClassicGame(Boards.Sieve, Stuck, score: 500);
        setup.Save.SetInt(DataName.GOLD, 300);
        using var game = StartClassic(setup);
        var bot = new Bot(game);

        game.WaitFor<ReviveView>(seconds: 3);
        game.Tap("price");
        game.Wait(0.5f);
        // The revive took 200 of the 300 gold.
        Assert.Equal(100, LocalData.Gold);
        // Type 0 is the single cell, the one shape that still fits the holes of the sieve.
        Assert.Equal([0, 0, 0], bot.Scene.Tray.Pieces.Select(block => block.BlockType));
        Assert.False(bot.Scene.IsGameOver);

        // The sieve takes single cells for a long time; a full board ends it without another offer.
        bot.PlayToEnd();
        game.WaitFor<GameOverView>(seconds: 5);
        Assert.False(game.Shows<ReviveView>());
        var score = bot.Scene.GetCurScore();
        Assert.Equal((score, score), (LocalData.ClassicBestScore, LocalData.WeeklyPoint));

        game.Wait(1.1f);
        game.Tap(LanguageKey.GAME_OVER_AGAIN);
        game.Wait(1);
        // The replay starts from 0 with three pieces, and the weekly points stay at the score, so
        // starting again adds nothing.
        Assert.Equal((0, 3, score), (bot.Scene.GetCurScore(), bot.Scene.Tray.Pieces.Count(), LocalData.WeeklyPoint));
        Assert.True(bot.Scene.BlockBoard.Occupied.IsEmpty && bot.Move());
    }

    [Fact]
    public void AReviveThePlayerCannotPayForGoesToTheShopAndTheShopGoesBackToIt()
    {
        var setup = new GameSetup().WithClassicGame(Boards.Sieve, Stuck, score: 500);
        // One gold short of the price is the closest case that must be turned away.
        setup.Save.SetInt(DataName.GOLD, Globals.REVIVE_GOLD_NEED - 1);
        using var game = StartClassic(setup);
        var scene = (GameManager)game.Game.Scene!;

        // Two visits show that the way from offer to shop and back can be repeated, not just used
        // once.
        for (var visit = 0; visit < 2; visit++)
        {
            game.WaitFor<ReviveView>(seconds: 3);
            game.Wait(0.5f);
            game.Tap("price");
            game.WaitFor<ShopView>();
            Assert.False(game.Shows<ReviveView>());
            game.PressBack();
        }

        game.WaitFor<ReviveView>(seconds: 3);
        // Looking into the shop costs nothing and does not count as declining, so no result has
        // appeared.
        Assert.Equal((Globals.REVIVE_GOLD_NEED - 1, false), (LocalData.Gold, game.Shows<GameOverView>()));
        Assert.True(scene.IsGameOver);
    }

    /// <summary>
    /// The columns are the rating already stored, the stars given now, the stars stored afterwards
    /// and whether the store page opens. In the last case a new 2 replaces an older 4, so any
    /// rating below five is asked for again and overwritten. Zero stars means closing the view
    /// without an answer.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, false)]
    [InlineData(0, 3, 3, false)]
    [InlineData(0, 5, 5, true)]
    [InlineData(4, 2, 2, false)]
    public void ANewRecordAsksForARatingThatStandsBeforeTheResult(int rated, int stars, int kept, bool storePage)
    {
        // 1500 points against a best of 1000 make the new record that leads to the question.
        var setup = new GameSetup().WithClassicGame(Boards.Sieve, Stuck, score: 1500);
        setup.Save.SetInt(DataName.CLASSIC_BEST_SCORE, 1000);
        setup.Save.SetInt(DataName.HAS_RATE, rated);
        setup.Settings.Links.Store = "https://store.example/octile";
        using var game = StartClassic(setup);
        game.WaitFor<ReviveView>(seconds: 3);
        game.Wait(0.5f);
        game.PressBack();
        game.WaitFor<RateView>(seconds: 3);
        game.Wait(0.5f);

        if (stars == 0)
        {
            game.PressBack();
        }
        else
        {
            game.Tap($"star{stars}");
            game.Tap(LanguageKey.SETTING_RATE);
            game.Wait(0.5f);
            // Five stars go straight on to the result; fewer are thanked first.
            Assert.Equal(stars < RateManager.TopRating, game.Shows<ThxView>());
            Assert.Equal(stars == RateManager.TopRating, game.Shows<GameOverView>());
            if (stars < RateManager.TopRating)
            {
                game.Tap(LanguageKey.WORD_OK);
            }
        }

        game.WaitFor<GameOverView>(seconds: 3);
        Assert.Equal((kept, storePage), (LocalData.HasRateStar, setup.Device.OpenedLinks.Contains(setup.Settings.Links.Store)));
    }

    [Fact]
    public void APlayerWhoGaveFiveStarsIsNotAskedAgainAndKeepsThem()
    {
        var setup = new GameSetup().WithClassicGame(Boards.Sieve, Stuck, score: 1500);
        setup.Save.SetInt(DataName.CLASSIC_BEST_SCORE, 1000);
        setup.Save.SetInt(DataName.HAS_RATE, RateManager.TopRating);
        using var game = StartClassic(setup);
        // Reaching the result is part of the check: this helper does not answer a rating view, so
        // one standing before the result would let the wait run out.
        DeclineToTheResult(game);

        Assert.Equal(RateManager.TopRating, LocalData.HasRateStar);
        Assert.DoesNotContain(game.Nodes, node => node is RateView);
    }

    /// <summary>
    /// 100 points are still free of an ad, and 101 is the first score that brings one.
    /// </summary>
    [Theory]
    [InlineData(100, false)]
    [InlineData(101, true)]
    public void AReplayFromTheSettingsCreditsTheGameOnceAndShowsAnAdOnlyAfterAHundredPoints(int score, bool ad)
    {
        var setup = new GameSetup().WithClassicGame(OneRowToGo, "0,0,-1,-1", score);
        setup.Save.SetInt(DataName.WEEKLY_POINT, 40);
        // Ads are ready in both cases, so a missing ad at 100 points comes from the score and not
        // from an ad that had not loaded.
        using var game = GameDriver.Start(setup).WaitForAds();
        game.Play(GameType.Default);
        // Read after the game has started, so that the difference below counts only the round
        // begun by the replay.
        var rounds = LocalData.RoundClassic;

        game.Tap("settings");
        game.WaitFor<SettingsView>();
        game.Wait(0.5f);
        game.Tap(LanguageKey.SETTING_REPLAY);
        game.Wait(0.5f);
        Assert.Equal(ad, game.Shows<FullScreenCard>());
        if (ad)
        {
            game.CloseAd();
        }

        game.Wait(1.5f);
        var scene = (GameManager)game.Game.Scene!;
        // The score is added to the 40 weekly points, for example 40 + 101 = 141; crediting twice
        // would give 242.
        Assert.Equal((0, 40 + score, score), (scene.GetCurScore(), LocalData.WeeklyPoint, LocalData.ClassicBestScore));
        Assert.Equal(rounds + 1, LocalData.RoundClassic);
        Assert.True(new Bot(game).Move());
    }

    [Fact]
    public void EachStepOfAGameSoundsAtItsPlace()
    {
        var setup = new GameSetup().WithClassicGame(OneRowToGo, "0,0,-1,-1", score: 0);
        // One rotate item in stock keeps the rotate button from charging gold or opening the shop.
        setup.Save.SetInt(DataName.PRO_ROTATE, 1);
        using var game = StartClassic(setup);
        var bot = new Bot(game);
        Assert.True(game.Heard("audio_game_start"));

        // Silence before the drop ties the sounds checked afterwards to the drop itself.
        Assert.False(game.Heard("audio_drop_down") || game.Heard("audio_clear_1"));
        bot.Place(0, 7, 0);
        game.Wait(0.5f);
        Assert.True(game.Heard("audio_drop_down") && game.Heard("audio_clear_1"));

        Assert.False(game.Heard("audio_start_rotate"));
        game.Tap("rotate");
        game.Wait(0.3f);
        Assert.True(game.Heard("audio_start_rotate"));
    }

    [Fact]
    public void AStuckGameSoundsItsEndAndItsRevive()
    {
        var setup = new GameSetup().WithClassicGame(Boards.Sieve, Stuck, score: 500);
        // Gold equal to the price must be enough for the revive.
        setup.Save.SetInt(DataName.GOLD, Globals.REVIVE_GOLD_NEED);
        using var game = StartClassic(setup);
        game.WaitFor<NoSpaceBanner>(seconds: 3);
        Assert.True(game.Heard("audio_game_over"));

        game.WaitFor<ReviveView>(seconds: 3);
        game.Wait(0.5f);
        Assert.False(game.Heard("audio_game_revive"));
        game.Tap("price");
        game.Wait(0.5f);
        Assert.True(game.Heard("audio_game_revive"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGameLeftInTheMiddleComesBackAsItWas(bool killed)
    {
        using var game = StartClassic(new());
        var bot = new Bot(game, seed: 3);
        // Stops at a moment when a combo is running and the tray is partly used, so the comparison
        // covers more than starting values.
        bot.PlayUntil(() => bot.Scene.Hits >= 1 && bot.Scene.Tray.Pieces.Count() == 2);
        // Parking a piece brings the hold box into the saved state as well.
        bot.Park(bot.Scene.Tray.Pieces.First().Index);
        game.Wait(0.5f);
        // Taken once the parked piece has settled and before the focus is lost, which is when the
        // game is saved.
        var before = Snapshot(bot.Scene);

        // The program saves when it loses the focus, and a killed one saved nothing after that.
        game.SwitchAway();
        game.Restart(killed);
        game.Play(GameType.Default);

        Assert.Equal(before, Snapshot(bot.Scene));
        Assert.True(bot.Move());
    }

    /// <summary>
    /// Without rotate items the price is 100 gold: 99 opens the shop, while 100 enters rotate mode.
    /// </summary>
    [Theory]
    [InlineData(99, false)]
    [InlineData(100, true)]
    public void ARotationWithoutItemsCostsAHundredGoldOrOpensTheShop(int gold, bool canPay)
    {
        var setup = new GameSetup().WithClassicGame(OneRowToGo, "7,0,-1,-1");
        setup.Save.SetInt(DataName.GOLD, gold);
        setup.Save.SetInt(DataName.PRO_ROTATE, 0);
        using var game = StartClassic(setup);
        var bot = new Bot(game);

        game.Tap("rotate");
        game.Wait(0.5f);
        Assert.Equal(!canPay, game.Shows<ShopView>());
        if (canPay)
        {
            game.Tap(bot.Scene.BlockList[0].WorldPosition);
            game.Wait(0.3f);
            // The tap turned the piece in the first slot from type 7 into type 8.
            Assert.Equal(8, bot.Scene.BlockList[0].BlockType);
            bot.Place(0, 2, 3);
            game.Wait(0.5f);
            // By the end of the drop the gold has gone from 100 to 0 and rotate mode is over.
            Assert.Equal((0, false), (LocalData.Gold, GameConfig.isShowRotating));
        }
    }

    [Fact]
    public void TheRotateTipComesAfterAnOrdinaryDropAndNotRightAfterADropInRotateMode()
    {
        // No row has five free cells in a row once the last one is blocked; every column still has.
        const string Rows = "...#.... ....#... ...#.... ....#... ...#.... ....#... ...#.... ........";
        // Two single cells give one drop for each half of the test; type 12 is the long piece that
        // at first fits only in the free last row.
        var setup = new GameSetup().WithClassicGame(Rows, "0,12,0,-1");
        setup.Save.SetInt(DataName.PRO_ROTATE, 2);
        using var game = StartClassic(setup);
        var bot = new Bot(game);
        var tips = bot.Scene.RotateMode.Button.Animator;
        Assert.False(bot.Scene.BlockList[1].IsGray);

        game.Tap("rotate");
        game.Wait(0.5f);
        // Splits the last row into three and four free cells, so the long piece no longer fits as
        // it lies but would fit if turned.
        bot.Place(0, 7, 3);
        game.Wait(0.5f);
        Assert.True(bot.Scene.BlockList[1].IsGray);
        // No piece was turned, so the drop ends rotate mode without using up either of the two
        // items.
        Assert.Equal(("Rotator_Clickoff", false, 2), (tips.Current, GameConfig.isShowRotating, LocalData.ProRotate));

        // An ordinary drop, made while the long piece is still gray, is what brings the tip.
        bot.Place(2, 0, 0);
        game.Wait(0.5f);
        Assert.Equal("Rotator_Tips", tips.Current);
    }

    [Fact]
    public void TheBackKeyLeavesRotateModeFirstAndOtherwiseOpensTheSettings()
    {
        var setup = new GameSetup().WithClassicGame(OneRowToGo, "7,0,-1,-1");
        setup.Save.SetInt(DataName.PRO_ROTATE, 2);
        using var game = StartClassic(setup);

        game.Tap("rotate");
        game.Wait(0.5f);
        Assert.True(GameConfig.isShowRotating);
        game.PressBack();
        game.Wait(0.5f);
        // The first press is used up by leaving rotate mode and must not open the settings as
        // well.
        Assert.Equal((false, false), (GameConfig.isShowRotating, game.Shows<SettingsView>()));

        game.PressBack();
        game.Wait(0.5f);
        Assert.True(game.Shows<SettingsView>());
        game.PressBack();
        game.Wait(0.5f);
        Assert.False(game.Shows<SettingsView>());
        // Entering rotate mode and backing out of it costs no item.
        Assert.Equal(2, LocalData.ProRotate);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATaskIsPaidOnceWhenTheGameEndsDuringItsCelebration(bool killed)
    {
        var setup = new GameSetup().WithClassicGame(OneRowToGo, "0,0,-1,-1");
        setup.Save.SetInt(DataName.GOLD, 40);
        setup.Save.SetInt(DataName.Task_IN_GAME_ID, 0);
        // The task stands just short of its end, so one single cell that clears no line is enough
        // to complete it.
        setup.Save.SetInt(DataName.Task_IN_GAME_PRO, 299);
        using var game = StartClassic(setup);
        var bot = new Bot(game);

        bot.Place(0, 0, 7);
        game.Wait(0.3f);
        Assert.True(game.Find<TaskInGame>().IsRewarding);
        // Leaves while the reward is still being celebrated, the moment at which a payment could
        // be lost or made twice.
        game.Restart(killed);
        game.Play(GameType.Default);
        // The second restart would reveal a reward that is paid again on each start.
        game.Restart();
        game.Play(GameType.Default);

        // One reward of 5 turns 40 gold into 45; two would give 50. The task has moved on to index
        // 1 with no progress.
        Assert.Equal((45, 1, 0), (LocalData.Gold, LocalData.CurTaskInGameIndex, LocalData.CurTaskInGamePro));
        // The cut-off celebration must not leave the new scene closed to input.
        Assert.True(bot.Scene.CanClick);
    }

    [Fact]
    public void HurriedPressesNeitherLoseNorDoubleAPiece()
    {
        using var game = StartClassic(new());
        var bot = new Bot(game);
        var input = game.Game.Input;
        var count = PieceCount(bot.Scene);

        // A second press while the piece still flies back, and a release outside the window.
        bot.Carry(0, new(0, 600));
        // No time has passed since the carry ended, so this press meets a piece that is not back
        // in its slot.
        input.PointerDown(bot.Scene.BlockList[0].WorldPosition);
        game.Step();
        input.PointerMove(new(0, 300));
        game.Step();
        input.PointerUp(new(-2000, 2000));
        game.Wait(0.5f);
        Assert.Equal(count, PieceCount(bot.Scene));

        // A press on a piece that is parking, and the focus lost in the middle of a drag.
        bot.Park(0);
        // Pressed right after parking, without a wait, so the hold box is grabbed before the piece
        // has come to rest.
        input.PointerDown(bot.Scene.Tray.HoldBox.WorldPosition);
        game.Step();
        input.PointerMove(new(0, 560));
        game.Step();
        game.Game.SetFocus(false);
        game.Wait(0.5f);
        game.Game.SetFocus(true);
        // This release arrives after the focus loss has already broken off the drag, and must not
        // move or drop anything.
        input.PointerUp(new(0, 560));
        game.Wait(0.5f);
        Assert.Equal(count, PieceCount(bot.Scene));
        // The cell count alone would not show a tray that lists the hold box twice or has lost it,
        // so its place is counted too.
        Assert.Equal(1, bot.Scene.Tray.Pieces.Count(block => block == bot.Scene.Tray.HoldBox));

        // Playing on to the offer shows that the hurried input left the game in a state it can
        // finish from.
        bot.PlayToEnd();
        game.WaitFor<ReviveView>(seconds: 5);
    }

    /// <summary>
    /// The caller owns the returned driver and has to dispose it. Save values must be set
    /// beforehand, since the game opens here.
    /// </summary>
    private static GameDriver StartClassic(GameSetup setup)
    {
        var game = GameDriver.Start(setup);
        game.Play(GameType.Default);
        return game;
    }

    /// <summary>Turns down the offer, and sits out the interstitial if one comes.</summary>
    private static void DeclineToTheResult(GameDriver game)
    {
        // Waits for either view, as a game that was already revived or settled may go to the
        // result without an offer.
        game.WaitUntil(() => game.Shows<ReviveView>() || game.Shows<GameOverView>(), seconds: 5);
        if (game.Shows<ReviveView>())
        {
            game.PressBack();
        }

        // The interstitial depends on ads being set up and loaded, so the result itself also ends
        // this wait.
        game.WaitUntil(() => game.Shows<FullScreenCard>() || game.Shows<GameOverView>(), seconds: 5);
        if (game.Shows<FullScreenCard>())
        {
            game.CloseAd();
        }

        game.WaitFor<GameOverView>(seconds: 5);
    }

    /// <summary>
    /// Adds the cells on the board to those in the tray. A drop only moves cells from one sum to
    /// the other, so without a clear or a new deal a changed total means a piece was lost or
    /// doubled.
    /// </summary>
    private static int PieceCount(GameManager scene) =>
        scene.BlockBoard.Occupied.Count + scene.Tray.Pieces.Sum(block => block.Grids.Count);

    /// <summary>
    /// Gathers score, hits, occupied cells and the slots as save text. Tuples compare by value, so
    /// snapshots of two different scene objects can be equal; the colours of cells on the board are
    /// not part of it.
    /// </summary>
    private static (int, int, Bitboard, string, string) Snapshot(GameManager scene)
    {
        var slots = SlotTexts.From([.. scene.BlockList.Select(block => block.Piece)]);
        return (scene.GetCurScore(), scene.Hits, scene.BlockBoard.Occupied, slots.Types, slots.Colors);
    }
}
