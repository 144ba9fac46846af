namespace Octile.Game;

/// <summary>What came of dropping an item on another cell.</summary>
public enum MergeDrop
{
    Moved,
    Swapped,
    Merged,
}
