namespace Octile.Game;

/// <summary>Shown when a rung costs more candy than the player has: go and play, or watch a video.</summary>
public sealed class NoCandyPanel : InnerDialog
{
    public NoCandyPanel(Theme theme, Action onPlay, Action onAd)
        : base(LanguageKey.Candy_Short_Title, theme)
    {
        goNoCandyLookAD = new AdButton(Kit.Label($"+{EverlastingTreasureView.AdBoost}", 1), onAd, 240);
        Body.Add(
            Kit.Icon("events/candy/jar", 200).Bobbing(6, 1.4f),
            Kit.Paragraph(LanguageKey.Candy_Short_Tips, 480, 120),
            Kit.Row(24, Kit.Button(Tone.Green, LanguageKey.WORD_PLAY, onPlay, 240), goNoCandyLookAD));
    }

    public AdButton goNoCandyLookAD { get; }

    public void Hide() => Active = false;
}
