namespace Octile.Game;

/// <summary>The screen in pixels, and the strips at its top and bottom that a notch or a system bar may hide.</summary>
public sealed record Screen(int Width, int Height, int UnsafeTop = 0, int UnsafeBottom = 0)
{
    public static readonly Screen Design = new(Globals.DESIGN_WIDTH, Globals.DESIGN_HEIGHT);

    private const int TopAllowance = 20;

    public float Scale => Math.Min((float)Width / Globals.DESIGN_WIDTH, (float)Height / Globals.DESIGN_HEIGHT);

    public Vector2 DesignSize => new Vector2(Width, Height) / Scale;

    /// <summary>How far a header moves to keep clear of the unsafe strip; negative is down.</summary>
    public float TopShift => UnsafeTop + UnsafeBottom > 0 ? (TopAllowance - UnsafeTop) / 2f : 0;
}
