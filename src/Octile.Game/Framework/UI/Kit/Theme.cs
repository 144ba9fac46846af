namespace Octile.Game;

/// <summary>The palette of a feature's panels.</summary>
/// <param name="Deep">The colour of wells, of pills and of the panel's lip.</param>
public sealed record Theme(Rgba Top, Rgba Bottom, Rgba Rim, Rgba Deep, Tone Ribbon)
{
    public static readonly Theme Default = new(0x4B6BE8, 0x3247B8, 0xA9BAFF, 0x161C5A, Tone.Orange);
}
