namespace Octile.Game;

/// <summary>The lines of merge items, numbered as in the table's Type column.</summary>
public enum MergeKind
{
    Chain = 1,
    Coins = 2,
    Rotate = 3,
}
