using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Octile.Driver;

/// <summary>
/// A headless game, played as a player would: through real hit-testing, in game time, without ever sleeping.
/// Each call makes its game the current one, so facades such as <see cref="LocalData"/> then speak of it.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private static readonly GameContent SharedContent = new(GameContent.DefaultFolder);
    private static readonly TimeSpan FrameTime = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / Stage.StepsPerSecond + 1);

    private int starts;

    /// <summary>Makes a game that still stands on its loading screen.</summary>
    public GameDriver(GameSetup setup)
    {
        Setup = setup;
        Clock.SetLocalTimeZone(setup.TimeZone);
        Now = setup.Date;
        setup.PrepareSave();
        Cloud = new(setup.Cloud) { Online = setup.StartOnline };
        Game = NewSession();
    }

    public GameSetup Setup { get; }

    public GameSession Game { get; private set; }

    public FakeTimeProvider Clock { get; } = new();

    public MemoryAnalytics Analytics { get; } = new();

    /// <summary>This game's line to the cloud. What is asked in one frame is answered in the next.</summary>
    public CloudLink Cloud { get; private set; }

    public List<string> Log { get; } = [];

    /// <summary>Runs after every frame, for a watcher that must not miss what shows for a moment only.</summary>
    public Action? AfterStep { get; set; }

    /// <summary>The device's local time. It runs with the frames and can be set to any moment, past or future.</summary>
    public DateTime Now
    {
        get => Clock.GetLocalNow().DateTime;
        set => Clock.AdjustTime(new DateTimeOffset(value, Setup.TimeZone.GetUtcOffset(value)).ToUniversalTime());
    }

    /// <summary>Starts a game and plays until its first scene is ready.</summary>
    public static GameDriver Start(GameSetup? setup = null) => new GameDriver(setup ?? new()).FinishLoading();

    /// <summary>Lets time pass for several games at once.</summary>
    public static void WaitTogether(float seconds, params IReadOnlyList<GameDriver> games)
    {
        for (var frame = FramesIn(seconds); frame > 0; frame--)
        {
            foreach (var game in games)
            {
                game.Step();
            }
        }
    }

    public GameDriver FinishLoading()
    {
        WaitUntil(() => Game.Scene is not LoadingScene);
        Wait(1);
        return this;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(FrameTime);
            Cloud.Pump();
            Game.Step();
            AfterStep?.Invoke();
        }
    }

    public void Wait(float seconds) => Step(FramesIn(seconds));

    /// <exception cref="TimeoutException">The condition did not come true within the time.</exception>
    public void WaitUntil(Func<bool> condition, float seconds = 30)
    {
        Game.MakeCurrent();
        for (var left = FramesIn(seconds); !condition(); left--)
        {
            if (left == 0)
            {
                throw new TimeoutException($"Waited {seconds} s in vain. {Describe()}");
            }

            Step();
        }
    }

    /// <summary>Runs game code as the game's own frame would, so that its awaits resume in the game.</summary>
    public void Do(Action action)
    {
        using var scope = Game.Enter();
        action();
    }

    /// <summary>Reads the game as its own frame would.</summary>
    public T Do<T>(Func<T> read)
    {
        using var scope = Game.Enter();
        return read();
    }

    /// <summary>
    /// A sound has been started and not stopped. Without an audio device nothing plays a sound to its end, so this
    /// stays true for the rest of the game.
    /// </summary>
    public bool Heard(string sound) => Do(() =>
        Game.Services.Content.Sounds.Find(sound) is { } clip && Game.Services.Mixer.IsPlaying(clip));

    /// <summary>Opens a view without going through its button, and lets it settle.</summary>
    public T Open<T>(Action<T>? open = null)
        where T : BaseView, new()
    {
        using var scope = Game.Enter();
        var view = UIManager.instance.ShowView(open);
        Wait(0.6f);
        return view;
    }

    /// <summary>Enters a play mode without going through its buttons, and lets the scene settle.</summary>
    public void Play(GameType mode)
    {
        Do(() => GameSceneManager.LoadGame(mode));
        Wait(1.5f);
    }

    /// <summary>Closes the program as its window's close button does, and starts it again on the same save.</summary>
    /// <param name="killed">The program ends without a word to the game; what is in the store is kept.</param>
    /// <param name="meanwhile">Runs while no game does.</param>
    public void Restart(bool killed = false, Action? meanwhile = null)
    {
        if (!killed)
        {
            Game.Quit();
            Cloud.Pump();
        }

        // Whatever the old game writes as it is torn down would never have reached the disk.
        Setup.Save = new(Setup.Save.Snapshot());
        Game.Dispose();
        Cloud = new(Setup.Cloud) { Online = Cloud.Online };
        meanwhile?.Invoke();
        Setup.Device.QuitRequested = false;
        Game = NewSession();
        FinishLoading();
    }

    public SKImage Screenshot(float pixelScale = 1)
    {
        using var scope = Game.Enter();
        var pixels = Game.Size * pixelScale;
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Bgra8888));
        Game.PrepareFrame();
        Game.Draw(surface.Canvas, pixelScale);
        return surface.Snapshot();
    }

    public void Dispose() => Game.Dispose();

    private static int FramesIn(float seconds) => (int)MathF.Round(seconds * Stage.StepsPerSecond);

    private GameSession NewSession()
    {
        var game = new GameSession(new()
        {
            Content = Setup.ContentFolder == GameContent.DefaultFolder ? SharedContent : new(Setup.ContentFolder),
            Settings = Setup.Settings,
            Preferences = Setup.Save,
            Device = Setup.Device,
            Clock = Clock,
            Seed = HashSeed(Setup.Seed, starts++),
            Mixer = new(),
            Analytics = Analytics,
            Cloud = Cloud.Store,
            Ads = Setup.Ads,
            Revenue = Setup.Ads,
            Log = Log.Add,
            Screen = Setup.Screen,
        });
        game.Input.Clipboard = Setup.Device;
        return game;

        static int HashSeed(int seed, int start) => unchecked(seed + start * 1_000_003);
    }
}
