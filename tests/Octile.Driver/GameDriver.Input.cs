namespace Octile.Driver;

// What the player sees and does.
public sealed partial class GameDriver
{
    /// <summary>The live nodes, back to front.</summary>
    public IEnumerable<Node> Nodes
    {
        get
        {
            Game.MakeCurrent();
            return new DrawOrder(Game.Root).Rebuild().ToArray().Select(placed => placed.Node);
        }
    }

    /// <summary>The texts of the live labels.</summary>
    public IReadOnlyList<string> Texts => [.. Nodes.OfType<Label>().Select(label => label.Text).Where(t => t.Length > 0)];

    /// <summary>The view of a kind, if it is showing.</summary>
    public T? View<T>()
        where T : BaseView => Nodes.OfType<T>().FirstOrDefault();

    public bool Shows<T>()
        where T : Node => Nodes.OfType<T>().Any();

    /// <summary>Waits for a node of a kind, such as a view or a scene, to be live.</summary>
    public T WaitFor<T>(float seconds = 30)
        where T : Node
    {
        WaitUntil(Shows<T>, seconds);
        return Find<T>();
    }

    /// <summary>The front live node of a kind, and of a name if one is given.</summary>
    public T Find<T>(string? name = null)
        where T : Node => Nodes.OfType<T>().LastOrDefault(node => name is null || node.Name == name)
        ?? throw new InvalidOperationException($"No {typeof(T).Name} \"{name}\" is showing. {Describe()}");

    /// <summary>A press on the node's middle would reach it, or something inside it.</summary>
    public bool CanReach(Node node) =>
        Game.Input.HitTest(node.WorldBounds.Center) is { } hit && node.SelfAndDescendants().Contains(hit);

    /// <summary>Taps the front node of a name. The kit names a button after its caption's key or its glyph.</summary>
    public void Tap(string name) => Tap(Find<Node>(name));

    /// <exception cref="InvalidOperationException">Something else is in the way.</exception>
    public void Tap(Node node)
    {
        if (!CanReach(node))
        {
            throw new InvalidOperationException($"{node.GetType().Name} \"{node.Name}\" cannot be reached. {Describe()}");
        }

        Tap(node.WorldBounds.Center);
    }

    public void Tap(Vector2 point)
    {
        Game.Input.PointerDown(point);
        Game.Input.PointerUp(point);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10, bool release = true)
    {
        Game.Input.PointerDown(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            Step();
            Game.Input.PointerMove(Vector2.Lerp(from, to, (float)frame / frames));
        }

        if (release)
        {
            Game.Input.PointerUp(to);
        }

        Step();
    }

    public void PressBack()
    {
        Game.Input.KeyDown(Key.Back);
        Step();
    }

    public void Type(string text)
    {
        Game.Input.TextTyped(text);
        Step();
    }

    /// <summary>The window loses the focus and gets it back.</summary>
    public void SwitchAway()
    {
        Game.SetFocus(false);
        Step();
        Game.SetFocus(true);
        Step();
    }

    /// <summary>Where the player is, for the message of a failure.</summary>
    public string Describe()
    {
        var views = Nodes.OfType<BaseView>().Select(view => view.GetType().Name);
        return $"Scene {Game.Scene?.GetType().Name}, views [{string.Join(", ", views)}], texts [{string.Join(" | ", Texts)}].";
    }
}
