using System.Diagnostics;

namespace Octile.Driver;

/// <summary>The real program on a virtual display, seen only from outside: its window and its files.</summary>
public sealed class RealGame : IDisposable
{
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(50);

    private readonly VirtualDisplay display;
    private readonly string dataFolder;

    /// <param name="command">The program and its options; <see cref="Built"/> by default.</param>
    public RealGame(
        VirtualDisplay display,
        string dataFolder,
        IReadOnlyList<string>? command = null,
        params (string Name, string? Value)[] environment)
    {
        this.display = display;
        this.dataFolder = dataFolder;
        Program = display.Start(
            [.. command ?? Built, "--data-dir", dataFolder],
            [("SDL_AUDIO_DRIVER", "dummy"), .. environment]);
    }

    /// <summary>The command for the game that was built beside the running tests or tools.</summary>
    public static IReadOnlyList<string> Built => ["dotnet", Path.Combine(AppContext.BaseDirectory, "octile.dll")];

    public ChildProcess Program { get; }

    /// <summary>Waits for the window to open, if it has not yet.</summary>
    public ForeignWindow Window
    {
        get
        {
            WaitUntil("the window opens", () => (field ??= ForeignWindow.Of(Program, display)) is not null);
            return field!;
        }
    }

    /// <summary>What save.json holds just now.</summary>
    public PreferenceStore Save
    {
        get
        {
            var file = Path.Combine(dataFolder, "save.json");
            using var stream = File.Exists(file) ? File.OpenRead(file) : null;
            var values = stream is null ? [] : SaveJson.Read(stream);
            return new(values ?? throw new InvalidDataException($"{file} is damaged."));
        }
    }

    /// <summary>Closes the window through the window manager, and waits for the program to end.</summary>
    public ChildProcess.Outcome Close()
    {
        Window.Press("alt+F4");
        try
        {
            return Program.WaitForExit();
        }
        catch (TimeoutException)
        {
            throw GiveUp("the game ends after its window closed");
        }
    }

    /// <param name="meanwhile">Is repeated for as long as it has not had the effect, as a player would.</param>
    /// <exception cref="TimeoutException">The program ended, or the condition never came true.</exception>
    public void WaitUntil(string awaited, Func<bool> condition, Action? meanwhile = null)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (Program.Process.HasExited || waited.Elapsed > ChildProcess.Patience)
            {
                throw GiveUp(awaited);
            }

            meanwhile?.Invoke();
            Thread.Sleep(PollInterval);
        }
    }

    public void Dispose() => Program.Dispose();

    /// <summary>Ends the program, with what tells why it did not do what was awaited.</summary>
    private TimeoutException GiveUp(string awaited)
    {
        var state = Postmortem.Of(Program, dataFolder) + LastLook(awaited);
        Program.Process.Kill();
        return new TimeoutException($"Waited in vain until {awaited}. {Program.WaitForExit()}\n{state}");
    }

    /// <summary>Keeps what the window showed last, where one is open.</summary>
    private string LastLook(string awaited)
    {
        var window = Program.Process.HasExited ? null : ForeignWindow.Of(Program, display);
        if (window is null)
        {
            return "";
        }

        var name = string.Concat(awaited.Select(letter => char.IsLetterOrDigit(letter) ? letter : '-'));
        var file = Path.Combine(Path.GetTempPath(), $"octile-{name}-{Program.Process.Id}.png");
        using (var picture = window.Capture())
        using (var png = File.Create(file))
        {
            picture.Encode(png, SkiaSharp.SKEncodedImageFormat.Png, 100);
        }

        return $"The window's last look is in {file}.\n";
    }
}
