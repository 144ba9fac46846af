namespace Octile.Engine;

/// <summary>The way a line of things runs: left to right, or top to bottom.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
