namespace Octile.Game;

/// <summary>The gold and rotate counters, sliding in from the top edge for a moment.</summary>
public sealed class CommonBarView : Node
{
    private const float RestY = Kit.HeaderY + 150;

    private readonly GoldBar bar;

    public CommonBarView() => bar = Add(new GoldBar(withRotate: true).At(-80, RestY));

    public void Show()
    {
        bar.UpdateUI();
        bar.KillTweens();
        bar.Sequence().MoveYTo(Kit.HeaderY, 0.25f, Ease.OutBack).Wait(2).MoveYTo(RestY, 0.25f, Ease.InBack);
    }
}
