namespace Octile.Game;

/// <summary>
/// Rotate mode: while it is on, a tap turns a piece. The next move pays for all turns at once, with a rotate item or
/// with gold; leaving the mode without a move takes the turns back.
/// </summary>
public sealed class RotateMode
{
    private readonly GameManager scene;
    private bool hasShowRotateTipThisRound;

    public RotateMode(GameManager scene)
    {
        this.scene = scene;
        Button = new RotateButton(Toggle).At(290, 408);
    }

    public RotateButton Button { get; }

    public RotateMask Mask { get; } = new();

    private static bool IsOn => GameConfig.isShowRotating;

    public void Toggle()
    {
        if (!IsOn && scene.CheckGameOver())
        {
            return;
        }

        if (LocalData.ProRotate <= 0 && LocalData.Gold < Globals.PRO_ROTATE_PRICE)
        {
            ShopView.OpenShop();
        }
        else if (!IsOn)
        {
            SoundManager.PlaySound("audio_start_rotate");
            ShowRotating(true);
        }
        else
        {
            SoundManager.PlayClick();
            Cancel();
        }
    }

    public void ShowRotating(bool isShow)
    {
        if (isShow == IsOn)
        {
            return;
        }

        GameConfig.isShowRotating = isShow;
        GameConfig.canDecreaseRotateNum = false;
        Button.Animator.Play(isShow ? "Rotator_Click" : "Rotator_Clickoff");
        Mask.Show(isShow);
        foreach (var block in scene.BlockList)
        {
            block.SetRotatingShow(isShow);
        }
    }

    public bool HasBlockChange() => scene.BlockList.Any(block => block.IsTurned);

    /// <summary>A piece is about to leave its slot, and with it the evidence that it was turned.</summary>
    public void NoteMove() => GameConfig.canDecreaseRotateNum = HasBlockChange();

    public void FinishMove()
    {
        if (IsOn && GameConfig.canDecreaseRotateNum)
        {
            PayRotation();
        }

        ShowRotating(false);
    }

    public void UpdateRotateUI(int add) => Button.ShowCount(LocalData.ProRotate, pulse: add > 0);

    public void AllowTip() => hasShowRotateTipThisRound = false;

    /// <summary>Draws the eye to the button, once a game.</summary>
    public void ShowRotateTip()
    {
        if (!hasShowRotateTipThisRound)
        {
            hasShowRotateTipThisRound = true;
            Button.Animator.Play("Rotator_Tips");
        }
    }

    private void Cancel()
    {
        if (scene.BlockList.All(block => block.RotateFinished))
        {
            foreach (var block in scene.BlockList)
            {
                block.CancelRotate();
            }

            ShowRotating(false);
        }
    }

    private void PayRotation()
    {
        if (LocalData.ProRotate > 0)
        {
            LocalData.AddRotate(-1);
        }
        else
        {
            scene.PayGold(Globals.PRO_ROTATE_PRICE);
        }

        UpdateRotateUI(-1);
        scene.OnRotationPaid();
    }
}
