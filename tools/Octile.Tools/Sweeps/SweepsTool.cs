using System.CommandLine;
using System.Diagnostics;

namespace Octile.Tools;

/// <summary>Runs the two sweeps, densely if asked, and reports every flow or dated feature that loses or doubles what was earned.</summary>
public sealed class SweepsTool : ITool
{
    public Command Create()
    {
        var dense = new Option<bool>("--dense") { Description = "Stop at every frame near the moment of earning." };
        var only = new Option<string?>("--only") { Description = "Only the entries whose name contains this text." };
        var known = new Option<bool>("--known-faults") { Description = "Also run the entries marked with a known fault." };
        var command = new Command("sweeps", "Stops every flow that grants something in every way, and moves the clock under every dated feature.")
        {
            dense, only, known,
        };
        command.SetAction(given => Run(new Density(given.GetValue(dense)), given.GetValue(only) ?? "", given.GetValue(known)));
        return command;
    }

    private static int Run(Density density, string only, bool known)
    {
        var failed = 0;
        var whole = Stopwatch.StartNew();
        foreach (var earning in Earnings.All.Where(earning => earning.Flow.Contains(only, StringComparison.OrdinalIgnoreCase)))
        {
            if (earning.KnownFault is { } fault && !known)
            {
                Console.WriteLine($"skipped  {earning}: known fault, {fault}");
                continue;
            }

            var clock = Stopwatch.StartNew();
            var failures = new EarnedIsKept(density).Sweep(earning);
            Console.WriteLine($"{(failures.Count == 0 ? "kept   " : "LOST   ")}  {earning} ({clock.Elapsed.TotalSeconds:0.0} s)");
            foreach (var failure in failures)
            {
                Console.WriteLine($"    {failure}");
            }

            failed += failures.Count > 0 ? 1 : 0;
        }

        Console.WriteLine($"{failed} failed, in {whole.Elapsed:mm\\:ss}.");
        return failed == 0 ? 0 : 1;
    }
}
