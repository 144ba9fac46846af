/*
 * Runs a command with both output streams piped, and kills it on disposal if it still runs.
 * Standard error is drained from the start, while standard output stays unread until WaitForExit
 * or a caller reads it through Process. WaitForExit gathers the exit code and both trimmed texts,
 * or throws after Patience.
 */
using System.Diagnostics;

namespace Octile.Driver;

/// <summary>Another program, with what it prints. It does not outlive this object.</summary>
public sealed class ChildProcess : IDisposable
{
    /// <summary>Only a fault takes this long, however busy the machine is.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Task<string> errors;

    /// <param name="environment">Variables to set; null removes one.</param>
    public ChildProcess(IReadOnlyList<string> command, IEnumerable<KeyValuePair<string, string?>>? environment = null)
    {
        var start = new ProcessStartInfo(command[0], command.Skip(1))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment ?? [])
        {
            start.Environment[name] = value;
        }

        Process = Process.Start(start)!;
        // A program blocks once its error pipe is full, so a thread of its own reads it until the
        // stream closes.
        errors = Task.Factory.StartNew(Process.StandardError.ReadToEnd, TaskCreationOptions.LongRunning);
    }

    public Process Process { get; }

    public void Signal(string name)
    {
        // The shell's kill takes a bare name such as TERM. This waits for the sending, not for the
        // program to end.
        using var kill = new ChildProcess(["sh", "-c", $"kill -s {name} {Process.Id}"]);
        kill.WaitForExit();
    }

    public Outcome WaitForExit() => Process.WaitForExit(Patience)
        ? new Outcome(Process.ExitCode, Process.StandardOutput.ReadToEnd().Trim(), errors.Result.Trim())
        : throw new TimeoutException($"{Process.StartInfo.FileName} did not end.");

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }

    public sealed record Outcome(int ExitCode, string Output, string Errors);
}
