/*
 * Draws a styled box by stretching a BoxDrawing that it keeps between frames. Draw rebuilds that
 * drawing when the style, height or effective radius has changed; the width matters only through
 * the radius.
 */
namespace Octile.Engine;

/// <summary>A rounded rectangle with gradient, rim, lip, gloss and shadow. Changing its width costs nothing.</summary>
public class Box : Graphic
{
    private BoxDrawing? drawing;
    private RasterSlot pixels;

    public Box(BoxStyle style, float width, float height)
    {
        Style = style;
        Size = new(width, height);
    }

    public BoxStyle Style
    {
        // Styles are records and compare by value, so setting an equal one keeps the drawing.
        get;
        set
        {
            if (field != value)
            {
                field = value;
                drawing = null;
                Invalidate();
            }
        }
    }

    internal override Rect? Reach
    {
        get
        {
            var outer = Bounds.Grown(BoxDrawing.MarginOf(Style));
            // Min.Y is the lower edge here, and the total height must match BoxDrawing.Size.
            return outer with { Min = outer.Min - new Vector2(0, Style.LipHeight + Style.ShadowDrop) };
        }
    }

    internal override void Draw(Painter painter)
    {
        var size = Size;
        if (size.X <= 0 || size.Y <= 0)
        {
            return;
        }

        // Also capped by half the width: a box 30 wide and 100 high with Radius 40 gets 15.
        var radius = MathF.Round(Math.Min(Style.Radius, Math.Min(size.X, size.Y) / 2));
        if (drawing is null || drawing.Height != size.Y || drawing.Radius != radius)
        {
            drawing = new(Style, size.Y, radius);
        }

        painter.DrawSliced(drawing, Reach!.Value, new(drawing.EndWidth, 0), ref pixels);
    }
}
