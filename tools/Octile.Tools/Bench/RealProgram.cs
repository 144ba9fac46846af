using System.Diagnostics;
using SkiaSharp;

namespace Octile.Tools;

/// <summary>A run of the real program on its own display, for the budgets that only it can show.</summary>
public sealed class RealProgram : IDisposable
{
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(5);

    private readonly VirtualDisplay display = new();
    private readonly TempFolder data = new();

    /// <param name="program">The published program, or the built one when null.</param>
    public RealProgram(string? program)
    {
        Command = program is null ? RealGame.Built : [program];

        // A player who has played before, so that the home screen is where the game opens.
        using var save = File.Create(data.PathOf("save.json"));
        SaveJson.Write(save, new Dictionary<string, object> { [DataName.NEED_GUIDE] = 0, [DataName.CLASSIC_BEST_SCORE] = 500 });
    }

    public IReadOnlyList<string> Command { get; }

    public VirtualDisplay Display => display;

    public RealGame Start() => new(display, data.Root, Command);

    /// <summary>Waits until the window shows anything but black, and then until the home screen's play button is green.</summary>
    public (TimeSpan FirstFrame, TimeSpan Playable) TimeStart()
    {
        var clock = Stopwatch.StartNew();
        using var game = Start();
        ForeignWindow? window = null;
        Until(() => (window = ForeignWindow.Of(game.Program, display)) is not null, clock);
        var firstFrame = Until(() => Drawn(window!), clock);
        var playable = Until(() => PlayButtonShows(window!), clock);
        game.Close();
        return (firstFrame, playable);
    }

    public void Dispose()
    {
        display.Dispose();
        data.Dispose();
    }

    private static bool Drawn(ForeignWindow window)
    {
        using var picture = window.Capture();
        return picture.Pixels.Any(pixel => pixel != SKColors.Black);
    }

    /// <summary>The middle of the home screen's Classic button, a little above the bottom of the menu.</summary>
    private static bool PlayButtonShows(ForeignWindow window)
    {
        var colour = window.ColorAt(HomeLayout.ClassicButton);
        return colour.Green > colour.Red + 40 && colour.Green > colour.Blue + 40;
    }

    /// <returns>The time on the clock when the condition first held.</returns>
    private static TimeSpan Until(Func<bool> condition, Stopwatch clock)
    {
        while (clock.Elapsed < ChildProcess.Patience)
        {
            if (condition())
            {
                return clock.Elapsed;
            }

            Thread.Sleep(Poll);
        }

        throw new TimeoutException("The program did not show its home screen.");
    }
}
