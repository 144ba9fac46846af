namespace Octile.Game;

/// <summary>What a sample ad is about: a small piece of good advice, with its pictures and colours.</summary>
/// <param name="HeroY">Where the hero stands on the backdrop.</param>
/// <param name="Lift">How far the hero floats; 0 for one that stands on something.</param>
public sealed record SampleTheme(string Hero, string Title, string Line, Tone Tone, float HeroY, float Lift)
{
    public static readonly IReadOnlyList<SampleTheme> All =
    [
        new("ads/balloon", LanguageKey.AD_BALLOON_TITLE, LanguageKey.AD_BALLOON_LINE, Tone.Blue, 180, Lift: 30),
        new("ads/tea", LanguageKey.AD_TEA_TITLE, LanguageKey.AD_TEA_LINE, Tone.Orange, 70, Lift: 0),
        new("ads/cat", LanguageKey.AD_CAT_TITLE, LanguageKey.AD_CAT_LINE, Tone.Purple, 160, Lift: 12),
    ];

    public string Backdrop => Hero + "_backdrop";
}
