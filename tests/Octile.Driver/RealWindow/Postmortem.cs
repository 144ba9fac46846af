using System.Globalization;
using System.Text;

namespace Octile.Driver;

/// <summary>
/// Tells what a program that does not answer is doing, so that a run that gave up on it explains itself: each thread's
/// state, what it waits in and the processor time it takes, the game thread's native stack where gdb is installed, and
/// the game's own error log.
/// </summary>
public static class Postmortem
{
    private const int ClockTicksPerSecond = 100;
    private const int LogLines = 40;
    private static readonly TimeSpan Sampling = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan DebuggerPatience = TimeSpan.FromSeconds(30);

    /// <param name="dataFolder">Where the game keeps its logs.</param>
    public static string Of(ChildProcess program, string dataFolder)
    {
        var report = new StringBuilder();
        try
        {
            if (program.Process.HasExited)
            {
                report.AppendLine(CultureInfo.InvariantCulture, $"The program ended with {program.Process.ExitCode}.");
            }
            else
            {
                Threads(program.Process.Id, report);
                Stacks(program.Process.Id, report);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            report.AppendLine(CultureInfo.InvariantCulture, $"The process could not be looked at: {error.Message}");
        }

        var log = Path.Combine(dataFolder, "errors.log");
        report.AppendLine(File.Exists(log) ? $"The end of {log}:" : "The game logged no error.");
        if (File.Exists(log))
        {
            report.AppendJoin('\n', File.ReadLines(log).TakeLast(LogLines)).AppendLine();
        }

        return report.ToString();
    }

    /// <summary>A thread that takes no processor time between two looks is waiting, in the kernel call named.</summary>
    private static void Threads(int process, StringBuilder report)
    {
        var tasks = $"/proc/{process}/task";
        if (!Directory.Exists(tasks))
        {
            report.AppendLine("The process has ended.");
            return;
        }

        var before = Directory.GetDirectories(tasks).ToDictionary(task => Path.GetFileName(task), Ticks);
        Thread.Sleep(Sampling);
        report.AppendLine(CultureInfo.InvariantCulture, $"Threads, busy in the last {Sampling.TotalSeconds} s:");
        foreach (var task in Directory.GetDirectories(tasks))
        {
            var id = Path.GetFileName(task);
            var busy = (Ticks(task) - before.GetValueOrDefault(id, Ticks(task))) * 1000 / ClockTicksPerSecond;
            var name = Read(task, "comm");
            var state = Read(task, "stat") is { Length: > 0 } stat ? stat[(stat.LastIndexOf(')') + 2)..][0] : '?';
            var waitsIn = Read(task, "wchan");
            report.AppendLine(CultureInfo.InvariantCulture, $"  {id,7} {name,-16} {state} {busy,5} ms  in {waitsIn}");
        }
    }

    /// <summary>The main thread's native stack shows where the game waits: the display, the driver, a lock.</summary>
    private static void Stacks(int process, StringBuilder report)
    {
        var gdb = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':')
            .Select(folder => Path.Combine(folder, "gdb"))
            .FirstOrDefault(File.Exists);
        if (gdb is null)
        {
            report.AppendLine("Without gdb there is no stack.");
            return;
        }

        var id = process.ToString(CultureInfo.InvariantCulture);
        using var debugger = new ChildProcess([gdb, "-p", id, "-batch", "-nx", "-ex", "thread 1", "-ex", "bt 40"]);
        var output = debugger.Process.StandardOutput.ReadToEndAsync();
        if (!debugger.Process.WaitForExit(DebuggerPatience))
        {
            report.AppendLine("gdb did not answer.");
            return;
        }

        var lines = output.Result.Split('\n')
            .Where(line => line.StartsWith('#'));
        report.AppendLine("The game thread's stack:").AppendJoin('\n', lines).AppendLine();
    }

    private static long Ticks(string task)
    {
        var stat = Read(task, "stat");
        if (stat.Length == 0)
        {
            return 0;
        }

        // After the name in brackets: state, then eleven numbers, then the user and system time.
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        var (user, system) = (fields[11], fields[12]);
        return long.Parse(user, CultureInfo.InvariantCulture) + long.Parse(system, CultureInfo.InvariantCulture);
    }

    /// <summary>Empty once the thread has ended.</summary>
    private static string Read(string task, string file)
    {
        try
        {
            return File.ReadAllText(Path.Combine(task, file)).Trim();
        }
        catch (IOException)
        {
            return "";
        }
    }
}
