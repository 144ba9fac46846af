/*
 * Shows whether the next rotation costs an item or gold, and animates the button for RotateMode.
 * The constructor registers three clips by name, which RotateMode plays as the mode goes on or off
 * or a tip is due. The clips share the arrow's angle and the glow, so each must allow for what
 * another left behind.
 */
namespace Octile.Game;

/// <summary>The button of rotate mode, with the rotate items owned or else the price of a rotation.</summary>
public sealed class RotateButton : GlossyButton
{
    private readonly Image arrow = Kit.Icon(Art.Turn, 54).At(0, 1);
    private readonly Image glow = Kit.Glow(210, Tone.Pink.Top).Faded(0);
    private readonly Badge count = new Badge().At(40, 34);
    private readonly PriceTag price = new PriceTag(Globals.PRO_ROTATE_PRICE).At(0, -36);

    public RotateButton(Action onClick)
        : base(Tone.Pink, 92, 76, onClick)
    {
        Name = "rotate";
        Add(glow).SendToBack();
        Add(arrow, count, price);
        ShowCount(LocalData.ProRotate, pulse: false);
        // RotateMode plays these clips by the same strings, so a name must change in both places.
        Animator.Add("Rotator_Click", SwitchOn).Add("Rotator_Clickoff", SwitchOff).Add("Rotator_Tips", Beckon);
    }

    public void ShowCount(int items, bool pulse)
    {
        count.ShowCount(items);
        // With 0 items the price shows and the arrow rises from 1 to 8 to clear it.
        price.Active = items <= 0;
        arrow.Y = price.Active ? 8 : 1;
        if (pulse)
        {
            count.Sequence().ScaleTo(1.2f, 0.1f, Ease.InOutBack).ScaleTo(1, 0);
        }
    }

    private void SwitchOn(Sequence clip)
    {
        // In front of the mask that dims the other buttons.
        (SortingOrder, Scale, Rotation, arrow.Rotation, glow.Alpha) = (1, 1, 0, 0, 1);
        clip.On(arrow).RotateTo(-360, 1.2f, Ease.InOutSine).Loop();
    }

    private void SwitchOff(Sequence clip)
    {
        SortingOrder = 0;
        // Finishes the turn under way; -360 looks upright, and the other clips reset it to 0
        // before they start.
        clip.On(arrow).RotateTo(-360, 0.2f).Join().On(glow).FadeTo(0, 0.2f);
    }

    private void Beckon(Sequence clip)
    {
        (arrow.Rotation, glow.Alpha) = (0, 0);
        clip.ScaleTo(1.18f, 0.2f).On(glow).Join().FadeTo(1, 0.2f)
            .On(this).RotateTo(10, 0.08f).RotateTo(-10, 0.14f).RotateTo(0, 0.08f)
            .ScaleTo(1, 0.25f).On(glow).Join().FadeTo(0, 0.25f)
            .Wait(0.3f)
            .Loop(count: 3);
    }
}
