using System.Runtime.CompilerServices;

namespace Octile.Engine;

/// <summary>
/// One thing on the stage, and the parent of others. A node is live while it and all its ancestors are active and
/// hang on the stage; only live nodes are updated, drawn and touched. Whatever a node starts ends when it is destroyed.
/// </summary>
public partial class Node
{
    private readonly List<Node> children = [];
    private Action? cleanUp;
    private bool started;

    public Stage Stage { get; } = Stage.Current;

    /// <summary>Lets a player's stand-in (a test or a bot) find the node.</summary>
    public string Name { get; set; } = "";

    public Node? Parent { get; private set; }

    /// <summary>In drawing order: later children lie in front.</summary>
    public IReadOnlyList<Node> Children => children;

    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshLive();
        }
    } = true;

    public bool IsLive { get; private set; }

    /// <summary>
    /// Of the node's children, only the backdrops are drawn and touched while this is set; the others stay live and
    /// keep their own <see cref="Active"/>, so that whatever shows or hides them meanwhile still holds once it is
    /// cleared. A popup covered by another keeps its dimming this way and shows nothing that would peek out.
    /// </summary>
    public bool ShowsBackdropOnly { get; set; }

    /// <summary>Stays in sight when its parent shows its backdrop only.</summary>
    public bool IsBackdrop { get; init; }

    /// <summary>Live, and left in sight by every ancestor that shows its backdrop only.</summary>
    public bool IsInSight
    {
        get
        {
            for (var node = this; node.Parent is { } parent; node = parent)
            {
                if (parent.ShowsBackdropOnly && !node.IsBackdrop)
                {
                    return false;
                }
            }

            return IsLive;
        }
    }

    public bool IsDestroyed { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            Parent?.children.Remove(this);
            Parent?.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    /// <summary>Takes a node as the front child, from another parent if need be; its local values stay.</summary>
    [OverloadResolutionPriority(1)]
    public T Add<T>(T child)
        where T : Node
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        Arrange();
        child.RefreshLive();
        return child;
    }

    public void Add(params IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
        {
            Add(node);
        }
    }

    /// <summary>Moves to another parent and stays where it is on the screen.</summary>
    public void Reparent(Node parent)
    {
        var place = WorldPosition;
        parent.Add(this);
        WorldPosition = place;
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>This node and everything below it, parents first.</summary>
    public IEnumerable<Node> SelfAndDescendants() => children.SelectMany(c => c.SelfAndDescendants()).Prepend(this);

    public T? Ancestor<T>()
        where T : Node => Parent as T ?? Parent?.Ancestor<T>();

    /// <summary>Runs an action when the node is destroyed.</summary>
    public void WhenDestroyed(Action action) => cleanUp += action;

    /// <summary>Listens to a signal for as long as the node exists.</summary>
    public void Listen(Signal signal, Action listener)
    {
        signal.Add(listener);
        WhenDestroyed(() => signal.Remove(listener));
    }

    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        RefreshLive();
        DestroyChildren();
        OnDestroy();
        cleanUp?.Invoke();
        Parent?.children.Remove(this);
        Parent = null;
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.Destroy();
        }
    }

    /// <summary>The node has become live.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before the node's first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate(float deltaTime) { }

    /// <summary>After all updates, tweens and routines of the frame.</summary>
    protected internal virtual void OnLateUpdate(float deltaTime) { }

    /// <summary>The node is no longer live.</summary>
    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The program lost or regained the focus. Hidden nodes hear of it too.</summary>
    protected internal virtual void OnFocusChanged(bool focused) { }

    /// <summary>
    /// The program is about to end: what is owed is settled here, in every node before any hears
    /// <see cref="OnQuit"/> or loses the focus. Hidden nodes hear of it too.
    /// </summary>
    protected internal virtual void OnQuitting() { }

    /// <summary>The program is about to end. Hidden nodes hear of it too.</summary>
    protected internal virtual void OnQuit() { }

    internal void Update(float deltaTime)
    {
        if (!started)
        {
            started = true;
            OnStart();
        }

        if (IsLive)
        {
            OnUpdate(deltaTime);
        }
    }

    internal void CollectLive(List<Node> found)
    {
        found.Add(this);
        foreach (var child in children)
        {
            if (child.IsLive)
            {
                child.CollectLive(found);
            }
        }
    }

    internal void RefreshLive()
    {
        var live = Active && !IsDestroyed && (Parent?.IsLive ?? this == Stage.Root);
        if (live == IsLive)
        {
            return;
        }

        IsLive = live;
        if (live)
        {
            OnEnable();
        }
        else
        {
            OnDisable();
        }

        for (var i = 0; i < children.Count; i++)
        {
            children[i].RefreshLive();
        }
    }
}
