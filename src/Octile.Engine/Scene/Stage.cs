using SkiaSharp;

namespace Octile.Engine;

/// <summary>A running program: its nodes, game time, chance, input and picture. The host steps and draws it.</summary>
public class Stage : IDisposable
{
    public const int StepsPerSecond = 60;

    [ThreadStatic]
    private static Stage? current;

    private readonly List<Node> updating = [];
    private readonly FrameQueue queue = new();
    private readonly Node sceneLayer;
    private readonly Renderer renderer;

    public Stage(Vector2 size, ArtLibrary art, FontStack font, int seed)
    {
        MakeCurrent();
        Size = size;
        Art = art;
        Font = font;
        Random = new(seed);
        EffectRandom = new(~seed);
        Root = new Node { Size = size, IsLayer = true };
        Root.RefreshLive();
        sceneLayer = Root.Add(new Node { Size = size });
        Overlay = Root.Add(new Node { Size = size, IsLayer = true });
        renderer = new(Root);
        Input = new(this);
    }

    /// <summary>The stage this thread last stepped, fed or made. New nodes belong to it.</summary>
    public static Stage Current => current ?? throw new InvalidOperationException("No stage runs on this thread.");

    public Vector2 Size { get; }

    public ArtLibrary Art { get; }

    public FontStack Font { get; }

    /// <summary>The chance that decides the game.</summary>
    public Random Random { get; }

    /// <summary>The chance that only decides looks, so that a new sparkle never changes a deal.</summary>
    public Random EffectRandom { get; }

    public InputRouter Input { get; }

    public Node Root { get; }

    public Scene? Scene { get; private set; }

    /// <summary>Lies in front of every scene and outlives them.</summary>
    public Node Overlay { get; }

    /// <summary>Seconds of game time since the start.</summary>
    public double Time { get; private set; }

    public float TimeScale { get; set; } = 1;

    public float DeltaTime => TimeScale / StepsPerSecond;

    public long Frame { get; private set; }

    public bool HasFocus { get; private set; } = true;

    internal Scheduler Scheduler { get; } = new();

    public void MakeCurrent() => current = this;

    /// <summary>Makes the stage current and, until the result is disposed, the place where an await resumes.</summary>
    public FrameQueue.Scope Enter()
    {
        MakeCurrent();
        return queue.Install();
    }

    /// <summary>Hands an action from any thread to the start of the next frame.</summary>
    public void Post(Action action) => queue.Post(action);

    /// <summary>Destroys the present scene, and only then builds the next.</summary>
    public void LoadScene(Func<Scene> build)
    {
        Scene?.Destroy();
        Scene = null;
        Scene = build();
        sceneLayer.Add(Scene);
    }

    /// <summary>Advances the program by one fixed step.</summary>
    public void Step()
    {
        using var scope = Enter();
        var deltaTime = DeltaTime;
        Time += deltaTime;
        Frame++;
        queue.Drain();
        Root.CollectLive(updating);
        foreach (var node in updating)
        {
            if (node.IsLive)
            {
                node.Update(deltaTime);
            }
        }

        Scheduler.Tick(deltaTime);
        foreach (var node in updating)
        {
            if (node.IsLive)
            {
                node.OnLateUpdate(deltaTime);
            }
        }

        updating.Clear();
    }

    /// <summary>Losing the focus first releases the pointer, so that nodes save a settled state.</summary>
    public void SetFocus(bool focused)
    {
        if (focused == HasFocus)
        {
            return;
        }

        HasFocus = focused;
        if (!focused)
        {
            Input.CancelPress();
        }

        Broadcast(node => node.OnFocusChanged(focused));
    }

    /// <summary>
    /// Tells the nodes that the program ends, in an order that does not hang on their places in the tree: first what
    /// is owed is settled, then the focus is lost, then the quit.
    /// </summary>
    public void Quit()
    {
        Broadcast(node => node.OnQuitting());
        SetFocus(false);
        Broadcast(node => node.OnQuit());
    }

    /// <summary>Works out the picture for <see cref="Draw"/>; false when it is the same as last time.</summary>
    public bool PrepareFrame() => renderer.Prepare();

    /// <summary>Draws the prepared picture with its top left corner at the canvas's origin.</summary>
    /// <param name="pixelScale">Pixels per design unit.</param>
    public void Draw(SKCanvas canvas, float pixelScale) => renderer.Draw(canvas, pixelScale);

    public virtual void Dispose()
    {
        using var scope = Enter();
        Root.Destroy();
        renderer.Dispose();
        GC.SuppressFinalize(this);
    }

    private void Broadcast(Action<Node> tell)
    {
        using var scope = Enter();
        foreach (var node in Root.SelfAndDescendants().ToList().Where(node => !node.IsDestroyed))
        {
            tell(node);
        }
    }
}
