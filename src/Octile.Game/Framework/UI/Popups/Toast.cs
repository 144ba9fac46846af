/*
 * Show sets the text before it reads the label's size, so the band fits the new text and not the
 * previous one.
 */
namespace Octile.Game;

/// <summary>A dark band that fits itself around a short text.</summary>
public sealed class Toast : Box
{
    /// <summary>
    /// The total for both sides: a label at its full 570 by 130 gives a band of 642 by 174.
    /// </summary>
    private static readonly Vector2 Padding = new(72, 44);

    private static readonly BoxStyle Band = new(0x27308A, Theme.Default.Deep, 34)
    {
        Rim = Theme.Default.Rim,
        RimWidth = 3,
        Shadow = Kit.Night.WithAlpha(0.4f),
        ShadowDrop = 8,
    };

    public Toast()
        : base(Band, 0, 0) => Content = Add(new UpdateFont("", Kit.Style(32)) { MaxWidth = 570, MaxHeight = 130 });

    public Label Content { get; }

    public void Show(string text)
    {
        Content.Text = text;
        Size = Vector2.Round(Content.Size + Padding);
    }
}
