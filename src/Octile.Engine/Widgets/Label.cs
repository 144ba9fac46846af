namespace Octile.Engine;

/// <summary>
/// A text. Its size is that of its letters, and its lines align with its pivot: left, centred or right.
/// </summary>
public class Label(string text, TextStyle style) : Graphic
{
    private TextDrawing? drawing;
    private RasterSlot pixels;

    public string Text { get; set => Change(ref field, value); } = text;

    public TextStyle Style { get; set => Change(ref field, value); } = style;

    /// <summary>The stage's font when unset.</summary>
    public FontStack? Font { get; set => Change(ref field, value); }

    /// <summary>A wider text shrinks to this width; 0 sets no limit.</summary>
    public float MaxWidth { get; set => Change(ref field, value); }

    /// <summary>With a height too, the text first wraps and then shrinks to fit both.</summary>
    public float MaxHeight { get; set => Change(ref field, value); }

    /// <summary>The size of the letters after shrinking.</summary>
    public float FittedSize => Drawing.Layout.FontSize;

    public IReadOnlyList<string> Lines => Drawing.Layout.Lines;

    public override Vector2 Size
    {
        get => Drawing.Layout.Size;
        set => (MaxWidth, MaxHeight) = (value.X, value.Y);
    }

    internal override Rect? Reach => Bounds.Grown(Drawing.Margin);

    private TextDrawing Drawing => drawing is not null && drawing.Align == Pivot.X
        ? drawing
        : drawing = new(Text, Font ?? Stage.Font, Style, new(MaxWidth, MaxHeight), Pivot.X);

    internal override void Draw(Painter painter)
    {
        if (Text.Length > 0)
        {
            painter.Draw(Drawing, Reach!.Value, ref pixels, crisp: true);
        }
    }

    private void Change<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
        {
            stored = value;
            drawing = null;
            Invalidate();
        }
    }
}
