/*
 * Plays the first-time tutorial through a driver with the tutorial switched on and a bot that
 * makes the moves. The tests follow the guide from its first step into the real game, try to leave
 * the guided path, and break off halfway to see that it begins again. Each test has its own game,
 * which starts at the first guided step.
 */
using Octile.Tools;

namespace Octile.Tests;

public sealed class TutorialTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(new() { SkipTutorial = false });
    private readonly Bot bot;

    public TutorialTests() => bot = new(game);

    private GameManager Scene => bot.Scene;

    public void Dispose() => game.Dispose();

    [Fact]
    public void FourGuidedDropsLeadIntoARealGameThatOwesThemNothing()
    {
        // The tips are listed in the order in which they appear, which is not the order of their
        // numbers.
        foreach (var tip in new[] { LanguageKey.TUTO_1, LanguageKey.TUTO_2, LanguageKey.TUTO_5, LanguageKey.TUTO_3 })
        {
            game.WaitUntil(() => game.Texts.Contains(LanguageManager.GetText(tip)));
            var lastStep = tip == LanguageKey.TUTO_3;
            Assert.Equal(!lastStep, game.Find<GuideMask>().IsFingerShown);
            Assert.Equal(Scene.GuideManager.AllowedCells, Scene.BlockBoard.Hinted);
            // The last step teaches the hold box, so here parking the piece is allowed and the
            // finger stays hidden.
            if (lastStep)
            {
                bot.Park(1);
                Assert.False(game.Find<GuideMask>().IsFingerShown);
            }

            bot.Move();
            // Every guided drop clears the whole board, so each step starts from its own layout.
            Assert.True(Scene.BlockBoard.Occupied.IsEmpty);
        }

        // One term for each drop, 254 in all. It must be read before the wait below, because the
        // end of the tutorial resets the score.
        Assert.Equal(13 + 33 + 64 + 144, Scene.GetCurScore());
        game.WaitUntil(() => !LocalData.NeedGuide, seconds: 2.1f);

        Assert.Equal((0, 0, 3), (Scene.GetCurScore(), Scene.Hits, Scene.Tray.Pieces.Count()));
        // The tutorial's points and lines must not leak into the week's best, the weekly points or
        // the current task.
        Assert.Equal((0, 0, 0), (LocalData.ClassicBestScoreWeek, LocalData.WeeklyPoint, LocalData.CurTaskInGamePro));
        Assert.True(game.CanReach(game.Find<TaskInGame>()) && game.CanReach(game.Find<RotateButton>()));
        Assert.True(bot.Move() && Scene.GetCurScore() > 0);
    }

    [Fact]
    public void APieceGoesNowhereButToItsTarget()
    {
        var board = Scene.BlockBoard.Occupied;
        // The piece is held over a wrong cell without letting go: no drop is offered there, and
        // the finger hides during the drag.
        bot.Place(1, 0, 0, release: false);
        Assert.False(Scene.BlockBoard.CanDrop() || game.Find<GuideMask>().IsFingerShown);
        // The drag has to end before the next attempts, which are parking and the back button;
        // both must leave everything as it was.
        game.Game.Input.CancelPress();
        bot.Park(1);
        game.PressBack();

        Assert.Equal(board, Scene.BlockBoard.Occupied);
        Assert.Equal(1, Scene.Tray.Pieces.Single().Index);
        Assert.Equal(3, Scene.BlockBoard.Hinted.Count);
        Assert.True(game.Find<GuideMask>().IsFingerShown);
        Assert.False(game.Shows<BaseView>());
    }

    [Fact]
    public void LeavingHalfwayStartsItOver()
    {
        bot.PlayUntil(() => bot.Moves == 2);
        game.Restart();
        // Steps count from 1, so the two finished drops are forgotten together with their score
        // and hits.
        Assert.Equal((1, 0, 0), (Scene.GuideManager.CurStep, Scene.GetCurScore(), Scene.Hits));
    }
}
