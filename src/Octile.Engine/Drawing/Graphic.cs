namespace Octile.Engine;

/// <summary>A node that draws something.</summary>
public abstract class Graphic : Node
{
    /// <summary>Multiplies the colours; white leaves them as they are.</summary>
    public Rgba Tint { get; set; } = Rgba.White;

    /// <summary>Adds its light to what lies behind it, as a glow does.</summary>
    public bool Additive { get; set; }

    /// <summary>Drawn to lie under texts, as a light, a ribbon, a plaque or a track does, wherever they hang.</summary>
    public bool Underlay { get; set; }

    /// <summary>Nothing shows through its box. When that fills the screen, nothing behind it is drawn.</summary>
    public bool Opaque { get; set; }

    /// <summary>Changes whenever the graphic looks different for another reason than its place, size or tint.</summary>
    internal int Revision { get; private set; }

    /// <summary>All that it may draw on, in its own space; null when there is no telling.</summary>
    internal virtual Rect? Reach => Bounds;

    internal abstract void Draw(Painter painter);

    private protected void Invalidate() => Revision++;
}
