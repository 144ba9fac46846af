namespace Octile.Game;

/// <summary>The balloon over a bubble: burst it, or free its item with coins, or with an ad where allowed.</summary>
public sealed class BubbleTip : Node
{
    public const float WideWidth = 360;
    public const float NarrowWidth = 240;
    public const float TipHeight = 120;

    private readonly Box face;
    private readonly Stack buttons = Kit.Row(10);

    public BubbleTip(Action onBreak, Action onBuy, Action onAd)
    {
        Active = false;
        ReceivesPointer = true;
        getTipJianTou = MergeLook.BalloonTail();
        face = MergeLook.Balloon(WideWidth, TipHeight, getTipJianTou);
        var breakButton = Kit.IconButton(Tone.Red, Art.Close, onBreak, 80).Named("burst");
        buyButton = new GlossyButton(Tone.Yellow, 140, 80, onBuy).Named("price");
        buyButton.Fill(txtDiamondNum, Art.Coin);
        btnGetTipAD = new AdButton(Kit.Label("", 1), onAd, 100, 80);
        buttons.Add(breakButton, buyButton, btnGetTipAD);
        Add(face.With(buttons));
    }

    public Node getTipJianTou { get; }

    public Label txtDiamondNum { get; } = Kit.Label("", 1);

    public GlossyButton buyButton { get; }

    public AdButton btnGetTipAD { get; }

    /// <summary>Sizes the balloon for its buttons and puts its tail where the cell is.</summary>
    public void Layout(bool withAd, float arrowX, float pivotX)
    {
        btnGetTipAD.Active = withAd;
        face.Size = new(withAd ? WideWidth : NarrowWidth, TipHeight);
        Size = face.Size;
        Pivot = new(pivotX, -0.18f);
        face.Position = (Anchors.Center - Pivot) * Size;
        getTipJianTou.Sequence().MoveTo(new(arrowX, -TipHeight / 2 - 4), 0.01f);
    }
}
