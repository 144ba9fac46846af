namespace Octile.Engine;

/// <summary>One screen of the program. Loading another destroys it with everything in it.</summary>
public abstract class Scene : Node
{
    protected Scene()
    {
        Size = Stage.Size;
        IsLayer = true;
    }
}
