namespace Octile.Game;

/// <summary>The hand that shows a drag, again and again: it comes in, presses on a piece, carries it and lets go.</summary>
public sealed class GuideMask : Node
{
    private const float GlowGrowing = 0.8f;

    /// <summary>The finger's path runs this far from the point that the fingertip touches.</summary>
    private static readonly Vector2 Hover = new(10, 75);

    private readonly float trayY;
    private readonly Node finger = new Node().Hidden();
    private readonly Image lightCircle = new Image(Art.Ring).Fit(150).At(-Hover);
    private readonly Image hand = new Image(Art.Hand).Pivoted(Art.HandTip).At(-Hover);
    private Sequence? loop;

    public GuideMask(float trayY)
    {
        this.trayY = trayY;
        Add(finger.With(lightCircle, hand));
    }

    public bool IsFingerShown => finger.Active;

    /// <summary>From a piece in the tray to its place on the board.</summary>
    public void StartFinger(float startX, Vector2 target)
    {
        Start(startX, entry: new(300, -100), target + new Vector2(10, 50), letGo: new(4, 4));
        Glow(at: 0.75f, brightest: 1, brightening: 0.5f, lasting: 0.5f);
        Glow(at: 2.15f, brightest: 0.9f, brightening: 0.8f, lasting: 1);
    }

    /// <summary>Along the tray, to the hold box.</summary>
    public void StartFingerPos(float startX, float targetX) =>
        Start(startX, entry: new(300, 30), new Vector2(targetX, trayY) + Hover, letGo: new(4, 10));

    public void StopFinger()
    {
        PauseFinger();
        loop?.Kill();
        loop = null;
    }

    public void PauseFinger()
    {
        loop?.IsPaused = true;
        finger.Active = false;
    }

    public void ResumeFinger()
    {
        loop?.Restart();
        finger.Active = loop is not null;
    }

    /// <param name="letGo">How far the hand moves as it lets go, from where it pressed.</param>
    private void Start(float startX, Vector2 entry, Vector2 end, Vector2 letGo)
    {
        StopFinger();
        var start = new Vector2(startX, trayY);
        finger.At(start + entry).Active = true;
        hand.At(-Hover).Scaled(1);
        lightCircle.Alpha = 0;
        loop = finger.Sequence()
            .Then(() => hand.Show(Art.Hand))
            .MoveTo(start + Hover, 0.5f)
            .On(hand).ScaleTo(0.95f, 0.05f).ScaleTo(0.9f, 0.05f)
            .Join().Then(() => hand.Show(Art.HandPressed)).Join().MoveBy(new(-3, -5), 0.2f)
            .Wait(0.5f)
            .On(finger).MoveTo(end, 0.8f)
            .On(hand).ScaleTo(1, 0.1f).Then(() => hand.Show(Art.Hand)).MoveBy(letGo, 0.2f)
            .Wait(0.8f)
            .Loop();
    }

    /// <summary>The circle grows and brightens at once, and goes out when it has lasted.</summary>
    private void Glow(float at, float brightest, float brightening, float lasting) => loop!
        .At(at).Value(0, lasting, lasting, seconds =>
        {
            lightCircle.Scale = float.Lerp(0.1f, 1, Math.Min(seconds / GlowGrowing, 1));
            lightCircle.Alpha = brightest * Math.Min(seconds / brightening, 1);
        })
        .At(at + lasting).Then(() => (lightCircle.Scale, lightCircle.Alpha) = (0.1f, 0));
}
