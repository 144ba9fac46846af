namespace Octile.Game;

/// <summary>One treasure of a reward line: grey until a card of its kind turns up, then it bursts into colour.</summary>
public sealed class TreasureLineItem
{
    private const float IconSide = 64;
    private const float SecondsToColour = 0.5f;

    private Node? mRoot;
    private Image? mIcon;
    private ParticleEmitter? boom;

    public void Init(Node rootTf, Picture? sprite)
    {
        mRoot = rootTf;
        mIcon = rootTf.Add(new Image { Picture = sprite, Name = "Icon" }.Fit(IconSide));
        boom = rootTf.Add(Kit.SparkBurst().Named("Effect"));
        rootTf.Animator.Add("boom", clip => clip.On(mIcon).ScaleTo(1.35f, 0.12f).ScaleTo(1, 0.25f, Ease.OutBack));
        GameUitl.GreyShow(mIcon, true);
        mIcon.Alpha = 0.55f;
    }

    /// <summary>Lights the icon.</summary>
    public void Complete()
    {
        if (mRoot is not { IsDestroyed: false } root || mIcon is not { } icon)
        {
            return;
        }

        boom?.Burst(16);
        root.Animator.Play("boom");
        root.After(SecondsToColour, () =>
        {
            GameUitl.GreyShow(icon, false);
            icon.Alpha = 1;
        });
    }
}
