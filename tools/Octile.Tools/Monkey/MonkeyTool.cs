/*
 * Builds the monkey command, whose handler plays consecutive seeds, each on its own Monkey that is
 * disposed before the next is made. The names they reach are pooled in one sorted set and held at
 * the end against the lists that Openers reads from the game's code. The handler's result is the
 * exit code: 1 at the first failing seed, which skips the coverage report, and 0 when the seeds
 * all pass.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Octile.Tools;

/// <summary>
/// Lets monkeys loose on the game, one seed after another, and reports the first fault with its seed, or else which
/// scenes and views they reached.
/// </summary>
public sealed class MonkeyTool : ITool
{
    public Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var runs = new Option<int>("--runs")
        {
            Description = "How many seeds, one after another.",
            DefaultValueFactory = _ => 1,
        };
        var hours = new Option<double>("--hours")
        {
            Description = "Game time for each seed, in hours.",
            DefaultValueFactory = _ => 0.5,
        };
        var command = new Command("monkey", "Plays at random, with every event open, until something breaks.")
        {
            seed, runs, hours,
        };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(runs), given.GetValue(hours)));
        return command;
    }

    private static int Run(int firstSeed, int runs, double hours)
    {
        var reached = new SortedSet<string>();
        var played = 0.0;
        var clock = Stopwatch.StartNew();
        // The starting save follows from the seed modulo the four kinds, so seeds 1 to 4 give
        // Newcomer, Returning, Stocked and Regular.
        for (var seed = firstSeed; seed < firstSeed + runs; seed++)
        {
            var monkey = new Monkey(seed);
            try
            {
                // The default 0.5 hours gives 1800 s; the last action may carry play a little past
                // that.
                monkey.Play(hours * 3600);
            }
            catch (MonkeyFailure failure)
            {
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
            finally
            {
                // This also runs when the catch returns 1, so a failed seed's games are freed too.
                played += monkey.GameSeconds;
                reached.UnionWith(monkey.Reached);
                monkey.Dispose();
            }

            Console.WriteLine($"Seed {seed} ({monkey.Start}): {monkey.GameSeconds / 3600:0.00} h of play, no fault.");
        }

        Console.WriteLine($"{played / 3600:0.0} h of game time in {clock.Elapsed:hh\\:mm\\:ss}.");
        Report("scenes", Openers.Scenes, reached);
        Report("views", Openers.Views, reached);
        Console.WriteLine($"Views that no code opens: {string.Join(", ", Openers.Unopened.DefaultIfEmpty("none"))}");
        return 0;
    }

    private static void Report(string kind, IReadOnlyList<string> candidates, IReadOnlySet<string> reached)
    {
        // The pooled set mixes scenes and views, so counting starts from the candidates and names
        // of the other kind drop out.
        var missed = candidates.Where(name => !reached.Contains(name)).ToList();
        Console.WriteLine($"Reached {candidates.Count - missed.Count} of {candidates.Count} {kind}: " +
            string.Join(", ", candidates.Where(reached.Contains)));
        Console.WriteLine($"Not reached {kind}: {(missed.Count == 0 ? "none" : string.Join(", ", missed))}");
    }
}
