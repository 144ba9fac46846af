namespace Octile.Game;

/// <summary>
/// One running game. Its record, scene, clock, chance and services all hang off it, and static facades such as
/// <see cref="LocalData"/> forward to the current one, so several games can run side by side.
/// </summary>
public sealed class GameSession : Stage
{
    private readonly Dictionary<Type, object> singletons = [];

    public GameSession(GameServices services)
        : base(services.Screen.DesignSize, services.Content.Art, services.Content.CommonFont, services.Seed)
    {
        Services = services;
        using var scope = Enter();
        LoadScene(() => new LoadingScene());

        // The ads bring the banner strip, which is there from the first frame on.
        Single<AdsManager>();
    }

    public static new GameSession Current => (GameSession)Stage.Current;

    public GameServices Services { get; }

    /// <summary>The scene in force, known from the first line of its constructor on.</summary>
    public BaseScene? ActiveScene { get; internal set; }

    /// <summary>The shades of the open popups, in the order they opened.</summary>
    internal List<Shade> Shades { get; } = [];

    /// <summary>How often the host should draw. The game always steps sixty times a second.</summary>
    public int TargetFrameRate { get; internal set; } = StepsPerSecond;

    public override void Dispose()
    {
        base.Dispose();
        foreach (var service in singletons.Values.OfType<IDisposable>().ToList())
        {
            service.Dispose();
        }
    }

    internal T Single<T>()
        where T : class, new()
    {
        if (singletons.TryGetValue(typeof(T), out var known))
        {
            return (T)known;
        }

        var made = new T();
        singletons.Add(typeof(T), made);
        if (made is Node node)
        {
            Overlay.Add(node.Named($"(singleton) {typeof(T).FullName}"));
        }

        return made;
    }
}
