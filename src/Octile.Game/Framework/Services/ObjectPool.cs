namespace Octile.Game;

/// <summary>Short-lived nodes, kept as its children for reuse.</summary>
public sealed class ObjectPool<T>(Func<T> create) : Node
    where T : Node
{
    private readonly Stack<T> idle = new();

    /// <summary>An idle node or a new one, with no tween running on it.</summary>
    public T GetObject(bool active = true)
    {
        var node = idle.TryPop(out var reused) ? reused : Add(create());
        node.KillTweens();
        node.Active = active;
        return node;
    }

    public void ReturnObject(T node)
    {
        node.Active = false;
        if (!idle.Contains(node))
        {
            idle.Push(node);
        }
    }

    public void Initialize(int count)
    {
        for (var i = 0; i < count; i++)
        {
            ReturnObject(Add(create()));
        }
    }

    /// <summary>Takes back every node that is shown. One handed out hidden stays with whoever holds it.</summary>
    public void Reset() => Children.OfType<T>().Where(node => node.Active).ToList().ForEach(ReturnObject);
}
