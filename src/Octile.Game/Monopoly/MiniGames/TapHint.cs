namespace Octile.Game;

/// <summary>
/// A hand that taps, shown when the player has touched nothing for a while after play begins. The first press
/// anywhere on the screen hides it for the rest of the game.
/// </summary>
public sealed class TapHint : Node
{
    private const float SecondsBeforeShown = 3;

    private readonly Image hand = new Image(Art.Hand) { Pivot = Art.HandTip };
    private Routine? waiting;
    private bool dismissed;

    public TapHint()
    {
        Add(Kit.Glow(150, Kit.WarmLight).Faded(0.7f).Breathing(1.2f, 0.45f), hand);
        Scale = 0;
        Touchable = false;
        hand.Sequence().MoveBy(new(-10, -14), 0.35f, Ease.InOutSine).Loop(LoopMode.Yoyo);
        Listen(Stage.Input.AnyPress, Dismiss);
    }

    /// <summary>Play has begun: the hint appears after a few idle seconds.</summary>
    public void Begin()
    {
        if (!dismissed)
        {
            waiting = Run(ShowLater());
        }
    }

    /// <summary>Hides the hint for good.</summary>
    public void Dismiss()
    {
        if (waiting is null)
        {
            return;
        }

        dismissed = true;
        waiting.Kill();
        waiting = null;
        Scale = 0;
    }

    private IEnumerable<Wait> ShowLater()
    {
        yield return Wait.Seconds(SecondsBeforeShown);
        this.PopIn();
    }
}
