/*
 * Runs the guided first game inside the classic scene. StartTutorial hands GuideManager a callback
 * that loads one step's board, hint and pieces, and OnDropSuc asks for the next step until there
 * is none, when StartGameAfterGuide hands over to a normal game.
 */
namespace Octile.Game;

// A new player's first game is the tutorial, which ends in a real game on an empty board.
public sealed partial class GameScene
{
    private const string TutorialStartKey = "tutorial_start";
    private const float StepPause = 2;
    private const float HandOverPause = 0.5f;

    public override bool InTutorial => LocalData.NeedShowGuide();

    public override void OnDropSuc(float delay)
    {
        if (!InTutorial)
        {
            base.OnDropSuc(delay);
        }
        else if (!GuideManager.NextStep(StepPause))
        {
            After(delay + HandOverPause, StartGameAfterGuide);
        }
    }

    private void StartTutorial()
    {
        LocalData.Store.SetInt(TutorialStartKey, 1);
        GuideManager.StartGuide(LoadBoardAndBlockByGuide);
    }

    private void LoadBoardAndBlockByGuide(StepData step)
    {
        Tray.Clear();
        BlockBoard.Load(new BoardLayers(step.boardInfo));
        BlockBoard.ShowHint(step.Cells);
        Tray.Load(SlotTexts.FromPairs(step.blockInfo));
        if (Tray.NeedsDeal)
        {
            CreateNextBlocks(true);
        }
    }

    private void StartGameAfterGuide()
    {
        LocalData.NeedGuide = false;
        // Must come before ReplayGame, which credits the counter's total: the tutorial's points
        // went only there, and the reset replaces them with the stored score.
        Score.ResetScore();
        ShowControls(true);
        ReplayGame(openDoor: false);
    }

    private void ShowControls(bool shown) =>
        RotateMode.Button.Active = Tray.HoldBoxBack.Active = TaskInGame.Active = goRank.Active = shown;
}
