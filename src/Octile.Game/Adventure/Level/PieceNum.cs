/*
 * Draws a collectible's icon with either its remaining count or a tick in the same corner. SetData
 * and SetNum store the count in num, and UpdateUI chooses between number and tick from it. The
 * collect and finish animations only change what is drawn and leave num alone.
 */
namespace Octile.Game;

/// <summary>The count of one kind of collectible that is still wanted, and a tick once none is.</summary>
public sealed class PieceNum : Node
{
    private readonly Label txtNum;
    private readonly Image aniFinish;
    private readonly ParticleEmitter sparks = Kit.SparkBurst();

    public PieceNum(float side = 56)
    {
        Size = new(side * 1.6f, side);
        csIcon = new Image().Fit(side);
        txtNum = Kit.Label("", MathF.Round(side * 0.55f), side).At(side * 0.5f, -side * 0.3f);
        aniFinish = Kit.Icon(Art.GreenTick, side * 0.6f).At(side * 0.5f, -side * 0.3f).Hidden();
        Add(csIcon, sparks, txtNum, aniFinish);
        Animator.Add("Finish_dagou", clip =>
        {
            aniFinish.Scaled(0).Active = true;
            clip.On(aniFinish).ScaleTo(1.3f, 0.15f, Ease.OutBack).ScaleTo(1, 0.1f);
        });
    }

    public Image csIcon { get; }

    public int num { get; private set; }

    public void SetData(int itemID, int itemNum, bool withFinishState)
    {
        csIcon.Show(CellArt.Collectible(itemID));
        // The banner's flight moves csIcon itself, so a counter that is used again must bring it
        // back to the centre.
        csIcon.Position = Vector2.Zero;
        txtNum.Text = $"{itemNum}";
        num = itemNum;
        (txtNum.Active, aniFinish.Active) = (true, false);
        if (withFinishState)
        {
            UpdateUI();
        }
    }

    public void UpdateUI()
    {
        // Zero and below both count as done, so an overshoot to -1 shows the tick and not a
        // negative number.
        aniFinish.Active = num <= 0;
        txtNum.Active = num > 0;
    }

    public void SetNum(int itemNum)
    {
        num = itemNum;
        txtNum.Text = $"{itemNum}";
        UpdateUI();
    }

    public void ShowCollectAni()
    {
        // Finishing a running pulse first keeps quick collects from scaling the icon on top of one
        // another.
        csIcon.CompleteTweens();
        csIcon.Sequence().ScaleTo(1.25f, 0.1f).ScaleTo(1, 0.15f, Ease.OutBack);
        sparks.Burst(8);
    }

    /// <summary>
    /// This does not hide the count; the result view calls HideNumber beforehand so that the tick
    /// does not land on the digits.
    /// </summary>
    public void ShowFinishAni() => Animator.Play("Finish_dagou");

    /// <summary>A second call before the first has played replaces it.</summary>
    public void ShowAniDelay(float t)
    {
        CancelCalls();
        After(t, ShowCollectAni);
    }

    /// <summary>Hides the count, as while the banner flies the icon in.</summary>
    public void HideNumber() => (txtNum.Active, aniFinish.Active) = (false, false);
}
