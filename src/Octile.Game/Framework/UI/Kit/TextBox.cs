namespace Octile.Game;

/// <summary>A line to type in, in a well with a light rim.</summary>
public sealed class TextBox : Box
{
    private static readonly BoxStyle Well = new(Theme.Default.Deep, 22) { Rim = Theme.Default.Rim, RimWidth = 3 };

    /// <param name="placeholder">Shows faintly while the line is empty.</param>
    public TextBox(float width, float textSize, string placeholder = "")
        : base(Well, width, 78)
    {
        Field = Add(new InputField(width - 24, Height, new(textSize)));
        Field.Placeholder.Add(Kit.Label(placeholder, textSize, Field.Width));
    }

    public InputField Field { get; }
}
