using System.CommandLine;

namespace Octile.Tools;

/// <summary>
/// Kills the real program many times at random moments; it must start every time, with a whole save that holds the
/// running game as of its last move.
/// </summary>
public sealed class KillTool : ITool
{
    public Command Create()
    {
        var times = new Option<int>("--times") { DefaultValueFactory = _ => 200 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("kill", "Kills the real program at random moments; needs Xvfb.") { times, seed };
        command.SetAction(given => Run(given.GetValue(times), given.GetValue(seed)));
        return command;
    }

    private static int Run(int times, int seed)
    {
        using var killer = new Killer(seed);
        try
        {
            while (killer.Kills < times)
            {
                killer.KillOnce();
            }
        }
        catch (Exception error) when (error is InvalidDataException or TimeoutException)
        {
            Console.Error.WriteLine($"After {killer.Kills} kills (seed {seed}): {error.Message}");
            return 1;
        }

        Console.WriteLine($"Killed {killer.Kills} times; it started every time, {killer.SavesRead} saves read back whole, " +
            $"and {killer.GamesKept} running games were there as of their last move.");
        return 0;
    }
}
