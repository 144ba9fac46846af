namespace Octile.Game;

/// <summary>An invisible area that takes the pointer: the whole screen, unless it is given another size.</summary>
public sealed class Empty4Raycast : Button
{
    public Empty4Raycast(Action? onClick = null)
        : base(onClick) => Size = Stage.Size;
}
