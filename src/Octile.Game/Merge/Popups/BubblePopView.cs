namespace Octile.Game;

/// <summary>Asks whether to burst a bubble, or whether to pay its price in coins.</summary>
public sealed class BubblePopView : InnerDialog
{
    public BubblePopView(Action onBreak, Action onBuy, Action onKeep)
        : base(LanguageKey.Merge_Bubble_Title, MergeLook.Theme)
    {
        txtPaoBreakBtn = Kit.Button(Tone.Red, LanguageKey.Merge_Bubble_Break, onBreak, 230, 84);
        txtPaoReturnBtn = Kit.Button(Tone.Green, LanguageKey.Merge_Bubble_Keep, onKeep, 230, 84);
        txtPaoBuyCost = Kit.PriceButton(0, onBuy, 300, 88);
        Body.Add(
            Kit.Well(300, 220, MergeLook.Theme).With(new Image(MergeLook.Bubble).Fit(200), imgPaoIcon),
            txtPaoInfo,
            Kit.Row(24, txtPaoBreakBtn, txtPaoReturnBtn),
            txtPaoBuyCost);
    }

    public Image imgPaoIcon { get; } = new Image().Fit(150);

    public LanguageStr txtPaoInfo { get; } = Kit.Paragraph("", 460, 110);

    public GlossyButton txtPaoBreakBtn { get; }

    public GlossyButton txtPaoReturnBtn { get; }

    public GlossyButton txtPaoBuyCost { get; }

    /// <summary>Whether the dialog was closed by its own close button, which keeps the bubble.</summary>
    public Action? Closed { get; set; }

    /// <param name="num">1 asks to burst the bubble, 2 to pay for it.</param>
    public void Open(int num, int id, int cost)
    {
        Show();
        imgPaoIcon.Show(MergeLook.PictureOf(id));
        var breaking = num == 1;
        txtPaoBreakBtn.Parent!.Active = breaking;
        txtPaoBuyCost.Active = !breaking;
        txtPaoBuyCost.Caption!.Text = $"{cost}";
        txtPaoInfo.Show(breaking ? LanguageKey.Break_Bubbles : LanguageKey.Use_Coins);
    }

    public void Hide() => Active = false;

    protected override void OnCloseClick()
    {
        base.OnCloseClick();
        Closed?.Invoke();
    }
}
