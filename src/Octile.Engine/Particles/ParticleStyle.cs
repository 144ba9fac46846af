namespace Octile.Engine;

/// <summary>How the particles of an emitter are born and move. Each draws its own value from every range.</summary>
public sealed record ParticleStyle(params string[] Pictures)
{
    public Rgba[] Tints { get; init; } = [Rgba.White];

    public (float Min, float Max) Lifetime { get; init; } = (0.5f, 0.9f);

    public (float Min, float Max) Speed { get; init; } = (120, 320);

    /// <summary>Degrees; 90 is straight up.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>The length of the picture's longer side.</summary>
    public (float Min, float Max) Size { get; init; } = (16, 32);

    /// <summary>Degrees a second. Particles that spin also start at any angle.</summary>
    public (float Min, float Max) Spin { get; init; } = (0, 0);

    /// <summary>The box around the emitter in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Downwards, in units a second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>The scale that a particle has reached when it dies.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>The shares of its life in which a particle fades in and out.</summary>
    public (float In, float Out) Fade { get; init; } = (0.05f, 0.4f);
}
