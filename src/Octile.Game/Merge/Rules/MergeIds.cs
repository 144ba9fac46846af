namespace Octile.Game;

/// <summary>The item ids that have a fixed meaning. A chain item's id is also its level.</summary>
public static class MergeIds
{
    public const int First = 1;
    public const int Submarine = 11;
    public const int Coin = 12;
    public const int TopCoins = 15;
    public const int TopRotate = 20;

    /// <summary>Whether the item is paid for when it still lies on the board at the event's end.</summary>
    public static bool PaysAtEnd(int id) => id is (>= Coin and <= TopCoins) or TopRotate;
}
