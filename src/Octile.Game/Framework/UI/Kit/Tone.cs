namespace Octile.Game;

/// <summary>A colour in three shades: a gradient's top and bottom, and the dark of its lip and outline.</summary>
public sealed record Tone(Rgba Top, Rgba Bottom, Rgba Dark)
{
    public static readonly Tone Blue = new(0x98BCFF, 0x4486FF, 0x1E3FB5);
    public static readonly Tone Cyan = new(0x77E4FF, 0x00B9EE, 0x037EBC);
    public static readonly Tone Green = new(0xA0FD3C, 0x51CF28, 0x108807);
    public static readonly Tone Orange = new(0xFFAE46, 0xFE7920, 0xC24C0B);
    public static readonly Tone Pink = new(0xFF78FA, 0xF22FFE, 0xB80BBC);
    public static readonly Tone Red = new(0xFF7A5B, 0xFF3E4C, 0x9F1B20);
    public static readonly Tone Yellow = new(0xFFE851, 0xFFBC1A, 0xCB7504);
    public static readonly Tone Purple = new(0xC39BFF, 0x8B4DF5, 0x5222B0);
    public static readonly Tone Grey = new(0xB9C0D8, 0x8890B0, 0x555C7E);
    public static readonly Tone Gold = new(0xFFF3A0, 0xFFB81A, 0x7A3A00);

    /// <summary>The colours of the pieces, by piece colour minus one.</summary>
    public static readonly IReadOnlyList<Tone> Color_List = [Blue, Cyan, Green, Orange, Pink, Red, Yellow];
}
