namespace Octile.Game;

/// <summary>
/// Leads a newcomer through the tutorial's steps, and in any game points a stuck last piece to the hold box.
/// It has the board's coordinates.
/// </summary>
public sealed class GuideManager : Node
{
    private const int FirstStep = 1;
    private const int TurningStep = 3;
    private const int LastStep = 4;
    private const int HoldTipSteps = 100;
    private const int HoldTipShown = 103;
    private const float MaskAlpha = 0.55f;
    private const float TrayY = Tray.RowY - 20;

    private static readonly string[] Tips = [LanguageKey.TUTO_1, LanguageKey.TUTO_2, LanguageKey.TUTO_5, LanguageKey.TUTO_3];

    private readonly GameManager scene;
    private readonly GuideMask guideMask = new(TrayY);
    private readonly CaptionPill tip = new CaptionPill(width: 660, textSize: 32).At(0, 386).Hidden();
    private readonly CaptionPill holdTip = new CaptionPill(width: 520, textSize: 26).At(0, -345).Hidden();
    private readonly Image arrow = new Image("core/arrow").Fit(72).At(170, TrayY).Hidden();
    private StepData? stepData;
    private Action<StepData>? layOut;

    public GuideManager(GameManager scene)
    {
        this.scene = scene;
        Add(tip, holdTip, arrow, guideMask);
        arrow.Sequence().MoveBy(new(22, 0), 0.4f, Ease.InOutSine).Loop(LoopMode.Yoyo);
    }

    /// <summary>Darkens, and takes the pointer from, whatever the scene lays behind it.</summary>
    public Node Mask { get; } = new Solid(0x050824) { Size = Stage.Current.Size * 1.1f, ReceivesPointer = true }.Hidden();

    /// <summary>0 while nothing is shown.</summary>
    public int CurStep { get; private set; }

    /// <summary>During the tutorial, the only cells that a drop may cover; otherwise null.</summary>
    public Bitboard? AllowedCells => scene.InTutorial ? stepData?.Cells ?? default : null;

    /// <param name="layOutStep">Puts a step's board and pieces into the scene.</param>
    public void StartGuide(Action<StepData> layOutStep)
    {
        (layOut, stepData, CurStep) = (layOutStep, null, FirstStep);
        Mask.Faded(0).Active = true;
        Mask.Sequence().FadeTo(MaskAlpha, 0.5f);
        NextStep(0);
    }

    /// <summary>Moves on after a drop; false when the tutorial has no step left.</summary>
    public bool NextStep(float delay)
    {
        var wasLast = stepData?.step == LastStep;
        CurStep = stepData?.nextStep ?? CurStep;
        stepData = wasLast ? null : GuideConfig.Instance.GetStepData(CurStep);
        if (stepData is not { } step)
        {
            FinishGuide();
            return false;
        }

        tip.Active = false;

        // The first clear has no combo to wait for.
        After(CurStep == FirstStep + 1 ? 1 : delay, () => ShowStep(step));
        return true;
    }

    public void FinishGuide()
    {
        (CurStep, stepData) = (0, null);
        CancelCalls();
        guideMask.StopFinger();
        tip.Active = holdTip.Active = arrow.Active = Mask.Active = false;
    }

    public void ShowTempBoxTip(int index)
    {
        FinishGuide();
        if (GuideConfig.Instance.GetStepData(HoldTipSteps + index) is { } step)
        {
            (CurStep, stepData) = (HoldTipShown, step);
            guideMask.StartFingerPos(step.area2.x, step.area1.x);
            holdTip.Show(LanguageKey.GAME_HOLD_TIP);
            arrow.Active = true;
        }
    }

    public void PauseGuideFinger() => guideMask.PauseFinger();

    public void ResumeGuideFinger() => guideMask.ResumeFinger();

    public void OnPieceTurned()
    {
        if (CurStep == TurningStep)
        {
            guideMask.ResumeFinger();
        }
    }

    private void ShowStep(StepData step)
    {
        layOut!(step);

        // The last step is for the player to find alone; the finger of the step before must not come back to it.
        if (step.step < LastStep)
        {
            guideMask.StartFinger(step.area2.x, new(step.area1.x, step.area1.y));
        }
        else
        {
            guideMask.StopFinger();
        }

        if (Tips.ElementAtOrDefault(step.step - FirstStep) is { } key)
        {
            tip.Show(key);
        }
    }
}
