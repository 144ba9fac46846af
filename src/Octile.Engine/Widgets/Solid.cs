namespace Octile.Engine;

/// <summary>A rectangle of one colour, for dimming, flashes and rules.</summary>
public class Solid(Rgba color) : Graphic
{
    internal override void Draw(Painter painter) => painter.Fill(Bounds, color);
}
