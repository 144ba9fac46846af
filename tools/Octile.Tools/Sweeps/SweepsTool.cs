/*
 * Builds the "sweeps" command, whose action runs the chosen entries one after another and turns
 * the outcome into an exit code. Both sweepers share one density, and earnings go before owings.
 * Each entry passes through Report, which runs its sweep, prints the verdict and tells the action
 * whether to count it.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Octile.Tools;

/// <summary>
/// Runs the two sweeps, densely if asked, and reports every flow or dated feature that loses or doubles what was
/// earned.
/// </summary>
public sealed class SweepsTool : ITool
{
    public Command Create()
    {
        var dense = new Option<bool>("--dense") { Description = "Stop at every frame near the moment of earning." };
        var only = new Option<string?>("--only") { Description = "Only the entries whose name contains this text." };
        var command = new Command(
            "sweeps",
            "Stops every flow that grants something in every way, and moves the clock under every dated feature.")
        {
            dense, only,
        };
        command.SetAction(given =>
        {
            var density = new Density(given.GetValue(dense));
            var text = given.GetValue(only) ?? "";
            bool Chosen(string name) => name.Contains(text, StringComparison.OrdinalIgnoreCase);
            var whole = Stopwatch.StartNew();
            var (earned, clock) = (new EarnedIsKept(density), new ClockMoves(density));
            // Counting is what runs the sweeps: Count calls Report for each chosen entry, so a
            // failed one does not stop those after it, and an entry with three failures still adds
            // one.
            var failed =
                Earnings.All.Where(e => Chosen(e.Flow)).Count(e => Report(e.Flow, () => earned.Sweep(e)))
                + Owings.All.Where(o => Chosen(o.Feature)).Count(o => Report(o.Feature, () => clock.Sweep(o)));
            Console.WriteLine($"{failed} failed, in {whole.Elapsed:mm\\:ss}.");
            return failed == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>Sweeps one entry and prints what it found; true when it failed.</summary>
    private static bool Report(string name, Func<IReadOnlyList<string>> sweep)
    {
        var clock = Stopwatch.StartNew();
        // The sweep runs here, inside the stopwatch, which is why callers pass a delegate and not
        // a finished list.
        var failures = sweep();
        var verdict = failures.Count == 0 ? "kept" : "LOST";
        Console.WriteLine($"{verdict}  {name} ({clock.Elapsed.TotalSeconds:0.0} s)");
        foreach (var failure in failures)
        {
            Console.WriteLine($"      {failure}");
        }

        return failures.Count > 0;
    }
}
