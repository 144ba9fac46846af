/*
 * Dresses a Slider as a progress display by handing it a pill as track and a slightly smaller
 * glossy box as bar, with a caption added over both; Show sets the bar and the caption together.
 */
namespace Octile.Game;

/// <summary>A glossy bar in a dark track, with room for a text such as "2/3".</summary>
public sealed class ProgressBar : Slider
{
    private const float Inset = 3;

    /// <summary>
    /// The text size is 0.68 of the height but at least 18: a height of 40 gives 27, one of 20
    /// gives 18 rather than 14.
    /// </summary>
    public ProgressBar(float width, float height, Tone? tone = null, Rgba? track = null)
        : base(Track(width, height, track ?? Kit.Night), Bar(width, height, tone ?? Tone.Green)) =>
        Caption = Add(Kit.Label("", Math.Max(18, MathF.Round(height * 0.68f)), width - 12));

    public Label Caption { get; }

    public void Show(int reached, int target)
    {
        // The cast keeps the fraction: 2 of 3 gives about 0.67, where whole-number division would
        // give 0.
        Value = (float)reached / target;
        Caption.Text = $"{reached}/{target}";
    }

    private static Box Track(float width, float height, Rgba color) =>
        Kit.Pill(width, height, Theme.Default with { Deep = color });

    private static Box Bar(float width, float height, Tone tone) =>
        new(new(tone.Top, tone.Bottom, Kit.Round) { Gloss = 0.35f }, width - 2 * Inset, height - 2 * Inset);
}
