namespace Octile.Engine;

/// <summary>How a text looks. Lengths other than the size are shares of the size, so they shrink with it.</summary>
public sealed record TextStyle(float Size)
{
    public Rgba Color { get; init; } = Rgba.White;

    /// <summary>Takes the place of <see cref="Color"/>.</summary>
    public GradientFont? Gradient { get; init; }

    /// <summary>The colour of the outline and of the shadow below it.</summary>
    public Rgba Outline { get; init; } = Rgba.Clear;

    public float OutlineWidth { get; init; } = 0.08f;

    public float ShadowDrop { get; init; } = 0.06f;

    public float LineSpacing { get; init; } = 1;
}
