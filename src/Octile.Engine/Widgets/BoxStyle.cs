namespace Octile.Engine;

/// <summary>How a <see cref="Box"/> looks. Lip, shadow and rim lie outside the box itself.</summary>
/// <param name="Radius">Of the corners; never more than half the height, so a huge one makes a pill.</param>
public sealed record BoxStyle(Rgba Top, Rgba Bottom, float Radius)
{
    public BoxStyle(Rgba color, float radius)
        : this(color, color, radius) { }

    public Rgba Rim { get; init; }

    public float RimWidth { get; init; }

    /// <summary>The box's own edge, seen below its face.</summary>
    public Rgba Lip { get; init; }

    public float LipHeight { get; init; }

    /// <summary>Seen below the lip.</summary>
    public Rgba Shadow { get; init; }

    public float ShadowDrop { get; init; }

    /// <summary>The opacity of the white highlight along the top.</summary>
    public float Gloss { get; init; }
}
