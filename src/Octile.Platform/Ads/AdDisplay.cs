namespace Octile.Platform;

/// <summary>The screen in pixels, and how the networks' density-independent unit, the dp, relates to them.</summary>
public readonly record struct AdDisplay(int Width, int Height, int SafeWidth, float Dpi)
{
    /// <summary>The density at which a banner's 50 dp are the 100 units that the game keeps free for it.</summary>
    public const float DesignDpi = 320;

    private const float DpPerInch = 160;

    public float ToDp(float pixels) => pixels / Dpi * DpPerInch;

    public float ToPixels(float dp) => dp / DpPerInch * Dpi;

    /// <summary>The top left corner, in dp, of a banner of this size at the bottom centre.</summary>
    public Vector2 BottomCentre(Vector2 size) => new((ToDp(Width) - size.X) / 2, ToDp(Height) - size.Y);
}
