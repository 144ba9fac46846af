namespace Octile.Desktop;

/// <summary>Where the game's screen lies in a window: as large as fits, centred, and on whole pixels.</summary>
/// <param name="Scale">Pixels per design unit.</param>
/// <param name="Corner">The pixel of the screen's top left corner.</param>
public readonly record struct Letterbox(Vector2 Screen, float Scale, Vector2 Corner)
{
    public Vector2 Size => Vector2.Round(Screen * Scale);

    public static Letterbox Fit(Vector2 screen, Vector2 pixels)
    {
        // Only at multiples of this step are both sides whole pixels, so that a backdrop is never resampled.
        var steps = (int)BigInteger.GreatestCommonDivisor((int)screen.X, (int)screen.Y);
        var room = pixels * steps / screen;
        var scale = Math.Max(1, MathF.Floor(Math.Min(room.X, room.Y))) / steps;
        return new Letterbox(screen, scale, Vector2.Round((pixels - Vector2.Round(screen * scale)) / 2));
    }

    public Vector2 ToWorld(Vector2 pixel) => FlipY((pixel - Corner) / Scale - Screen / 2);

    public Vector2 ToPixel(Vector2 world) => (FlipY(world) + Screen / 2) * Scale + Corner;

    private static Vector2 FlipY(Vector2 point) => new(point.X, -point.Y);
}
