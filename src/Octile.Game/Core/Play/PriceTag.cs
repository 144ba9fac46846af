namespace Octile.Game;

/// <summary>A small pill with a price in gold, for the foot of a button beside the board.</summary>
public sealed class PriceTag : Node
{
    public PriceTag(int gold) =>
        Add(Kit.Pill(80, 28), Kit.Icon(Art.Coin, 28).At(-26, 0), Kit.Label($"{gold}", 21, 48).At(12, 0));
}
