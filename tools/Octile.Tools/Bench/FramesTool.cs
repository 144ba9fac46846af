using System.CommandLine;
using System.Diagnostics;
using Octile.Desktop;

namespace Octile.Tools;

/// <summary>
/// Measures frames in the real window: those of the busy scenes, and those that follow each gallery shot. The update
/// is measured twice: between drawn frames, where it starts on caches the renderer has just filled with pixels, and
/// alone, as headless play runs it, which is what its budget is for.
/// </summary>
public sealed class FramesTool : ITool
{
    private const double MedianBudget = 8;
    private const double WorstBudget = 16;
    private const double UpdateBudget = 0.15;

    public Command Create()
    {
        var filter = new Argument<string>("filter")
        {
            Description = "Only the scenes whose name holds this text.",
            DefaultValueFactory = _ => "",
        };
        var frames = new Option<int>("--frames") { DefaultValueFactory = _ => 200 };
        var command = new Command("frames", "Measures frame time and allocation; needs a display.") { filter, frames };
        command.SetAction(given => Run(given.GetValue(filter)!, given.GetValue(frames)));
        return command;
    }

    private static void Run(string filter, int frames)
    {
        using var window = new GameWindow(Screen.Design.DesignSize);
        var scenes = BusyScene.All.Where(scene => scene.Start.Name.Contains(filter)).ToList();
        Console.WriteLine($"Milliseconds a frame in a window of {window.Pixels.X}×{window.Pixels.Y}, drawing every frame.");
        Console.WriteLine(
            "Busy: the processor time of the game's thread, which draws by itself under LP_NUM_THREADS=0 (now "
            + $"{Environment.GetEnvironmentVariable("LP_NUM_THREADS") ?? "unset"}); it does not wait for a busy machine.");
        Console.WriteLine();
        Console.WriteLine(
            "| Scene | First | Median | p99 | Busy median | Busy p99 | Update between draws | Update alone | Median bytes "
            + "| Frames that allocate | Over budget |");
        Console.WriteLine("|---|--:|--:|--:|--:|--:|--:|--:|--:|--:|---|");
        foreach (var scene in scenes)
        {
            // The first run pays for compiling the code, which a published build has mostly done ahead.
            Measure(scene, window, frames / 2);
            Report(scene.Start.Name, Measure(scene, window, frames + 1), MeasureUpdate(scene, frames + 1));
        }
    }

    private static Frame[] Measure(BusyScene scene, GameWindow window, int count)
    {
        using var game = scene.Start.Play("en");
        var frames = new Frame[count];
        for (var i = 0; i < count; i++)
        {
            var busy = ThreadClock.Milliseconds;
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            scene.EachFrame?.Invoke(game, i);
            game.Step();
            var update = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            window.Invalidate();
            window.Show(game.Game);
            var whole = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            var allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
            frames[i] = new(whole, update, allocated, ThreadClock.Milliseconds - busy);
        }

        return frames;
    }

    /// <summary>The same stretch of play again, stepped without drawing.</summary>
    private static double[] MeasureUpdate(BusyScene scene, int count)
    {
        using var game = scene.Start.Play("en");
        var updates = new double[count];
        for (var i = 0; i < count; i++)
        {
            var start = Stopwatch.GetTimestamp();
            scene.EachFrame?.Invoke(game, i);
            game.Step();
            updates[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return updates;
    }

    /// <summary>The first frame draws every picture on the screen for the first time, so it is given apart.</summary>
    private static void Report(string name, Frame[] all, double[] updates)
    {
        var frames = all[1..];
        var median = frames.Select(frame => frame.Whole).Median();
        var worst = frames.Select(frame => frame.Whole).Percentile(99);
        var betweenDraws = frames.Select(frame => frame.Update).Median();
        var update = updates[1..].Median();
        var bytes = frames.Select(frame => (double)frame.Bytes).Median();
        var busy = frames.Select(frame => frame.Busy).Median();
        var busyWorst = frames.Select(frame => frame.Busy).Percentile(99);
        var misses = new (string What, bool Missed)[]
        {
            ("median", median > MedianBudget),
            ("p99", worst > WorstBudget),
            ("busy median", busy > MedianBudget),
            ("busy p99", busyWorst > WorstBudget),
            ("update", update > UpdateBudget),
            ("bytes", bytes > 0),
        };
        Console.WriteLine(
            $"| {name} | {all[0].Whole:F0} | {median:F1} | {worst:F1} | {busy:F1} | {busyWorst:F1} "
            + $"| {betweenDraws:F3} | {update:F3} | {bytes} "
            + $"| {frames.Count(frame => frame.Bytes > 0)} of {frames.Length} "
            + $"| {string.Join(", ", misses.Where(miss => miss.Missed).Select(miss => miss.What))} |");
    }

    private readonly record struct Frame(double Whole, double Update, long Bytes, double Busy);
}
