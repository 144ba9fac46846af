/*
 * Adds a "program" command that runs the game as a separate process and prints its figures as
 * text, marking those over budget without failing. Run first times a number of starts, each judged
 * by itself. It then starts the program once more for ReadMemoryAndIdle, which samples memory
 * under random input and afterwards measures processor time with the window minimised. Both
 * readings come from /proc by process id, so this needs Linux and a process that is still alive.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Octile.Tools;

/// <summary>Measures the real program from outside: how fast it starts, what memory it holds and what it costs minimised.</summary>
public sealed class ProgramTool : ITool
{
    private const double FirstFrameBudget = 1;
    private const double PlayableBudget = 2;
    private const double MemoryBudget = 300;
    /// <summary>
    /// A share of one core: over the 20 seconds measured, 0.02 allows 0.4 seconds of processor
    /// time.
    /// </summary>
    private const double MinimisedBudget = 0.02;
    /// <summary>
    /// The run is cut into this many steps, so Course picks one reading more than this. Of 61
    /// readings it takes those at 0, 6, 12 and so on to 60; when there are fewer readings than
    /// points, the repeated ones are dropped.
    /// </summary>
    private const int CoursePoints = 10;
    private static readonly TimeSpan Sample = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan MinimisedSpan = TimeSpan.FromSeconds(20);

    public Command Create()
    {
        var program = new Option<string?>("--program") { Description = "A published program; the built one by default." };
        var minutes = new Option<double>("--minutes")
        {
            Description = "How long a player taps about while memory is read.",
            DefaultValueFactory = _ => 10,
        };
        var starts = new Option<int>("--starts") { DefaultValueFactory = _ => 5 };
        var command = new Command("program", "Measures start time, memory and the minimised window; needs Xvfb.")
        {
            program, minutes, starts,
        };
        command.SetAction(given => Run(given.GetValue(program), given.GetValue(minutes), given.GetValue(starts)));
        return command;
    }

    private static void Run(string? path, double minutes, int starts)
    {
        using var program = new RealProgram(path);
        Console.WriteLine($"The program: {string.Join(' ', program.Command)}");
        Console.WriteLine();
        Console.WriteLine("| Start | First frame | Playable | Over budget |");
        Console.WriteLine("|---|--:|--:|---|");
        for (var i = 1; i <= starts; i++)
        {
            var (first, playable) = program.TimeStart();
            var misses = Misses(("first frame", first.TotalSeconds > FirstFrameBudget), ("playable", playable.TotalSeconds > PlayableBudget));
            Console.WriteLine($"| {i} | {first.TotalSeconds:F2} s | {playable.TotalSeconds:F2} s | {misses} |");
        }

        Console.WriteLine();
        ReadMemoryAndIdle(program, TimeSpan.FromMinutes(minutes));
    }

    private static void ReadMemoryAndIdle(RealProgram program, TimeSpan span)
    {
        using var game = program.Start();
        var window = game.Window;
        var pid = game.Program.Process.Id;
        var poker = new RandomPoker(seed: 5, escapes: false);
        var readings = new List<(TimeSpan At, double Megabytes)>();
        var clock = Stopwatch.StartNew();
        // Starting at zero takes the first reading right after the first poke, so the early
        // average includes the program's state near its start.
        var next = TimeSpan.Zero;
        while (clock.Elapsed < span)
        {
            poker.Poke(window);
            if (clock.Elapsed >= next)
            {
                readings.Add((clock.Elapsed, ProcessReadings.ResidentMegabytes(pid)));
                // Counting from the planned time, not from the reading, keeps the samples from
                // drifting: a reading at 10.4 s is still followed by one due at 20 s.
                next += Sample;
            }
        }

        // At least one reading is taken, since with fewer than four a quarter rounds down to none
        // and Average throws on an empty sequence. With 60 readings this covers the first 15 and
        // the next line the last 15; a late figure well above the early one means that memory grew
        // during play.
        var early = readings.Take(Math.Max(readings.Count / 4, 1)).Average(reading => reading.Megabytes);
        var late = readings.Skip(readings.Count * 3 / 4).Average(reading => reading.Megabytes);
        var peak = readings.Max(reading => reading.Megabytes);
        Console.WriteLine($"Resident memory over {span.TotalMinutes:0.#} minutes of random input: first quarter {early:F0} MB, "
            + $"last quarter {late:F0} MB, peak {peak:F0} MB{(peak > MemoryBudget ? " (over budget)" : "")}.");
        Console.WriteLine($"Its course: {Course(readings)}.");

        window.Minimise();
        // Lets the work of minimising die down, so that it isn't counted as the cost of staying
        // minimised.
        Thread.Sleep(TimeSpan.FromSeconds(3));
        var before = ProcessReadings.ProcessorSeconds(pid);
        Thread.Sleep(MinimisedSpan);
        // The counter runs from the start of the process, so only the difference belongs to this
        // span. Using 0.5 seconds in 20 gives 0.025, printed as 2.5 percent and over budget.
        // Several busy threads can push the share above one.
        var share = (ProcessReadings.ProcessorSeconds(pid) - before) / MinimisedSpan.TotalSeconds;
        Console.WriteLine($"Minimised: {share:P1} of a core{(share > MinimisedBudget ? " (over budget)" : "")}.");
        // Closing comes last because the readings above need the process to be running.
        game.Close();
    }

    /// <summary>The reading at the start, then at each tenth of the run, as "0 min 240 MB, 3 min 251 MB, ...".</summary>
    private static string Course(List<(TimeSpan At, double Megabytes)> readings) =>
        string.Join(", ", Enumerable.Range(0, CoursePoints + 1)
            .Select(point => readings[Math.Min(point * (readings.Count - 1) / CoursePoints, readings.Count - 1)])
            .DistinctBy(reading => reading.At)
            .Select(reading => $"{reading.At.TotalMinutes:0.#} min {reading.Megabytes:F0} MB"));

    /// <summary>
    /// Joins the names of the checks that missed, and gives an empty table cell when none did.
    /// </summary>
    private static string Misses(params (string What, bool Missed)[] checks) =>
        string.Join(", ", checks.Where(check => check.Missed).Select(check => check.What));
}
