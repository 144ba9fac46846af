namespace Octile.Game;

/// <summary>The mark that says an ad is only a sample.</summary>
public sealed class SampleTag : Box
{
    public SampleTag(float width, float height)
        : base(new(Kit.Night.WithAlpha(0.7f), Kit.Round), width, height) =>
        Add(Kit.Text(LanguageKey.AD_SAMPLE, MathF.Round(height * 0.58f), width - height / 2));
}
