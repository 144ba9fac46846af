namespace Octile.Game;

/// <summary>The ids of the things that a reward can hold.</summary>
public static class Item
{
    public const int None = -1;
    public const int Gold = 0;
    public const int Rotate = 1;
    public const int Merge = 2;
    public const int Dice = 3;

    /// <summary>A block piece; granting it does nothing.</summary>
    public const int Piece = 4;

    /// <summary>Every id from this one up is an avatar or a frame.</summary>
    public const int FirstAvatar = 100;
}
