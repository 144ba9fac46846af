using System.Diagnostics;

namespace Octile.Tools;

/// <summary>
/// Kills the real program at random moments, again and again on one data folder, while a player taps about in it.
/// Each start must open the window, and each kill must leave a save that reads back whole.
/// </summary>
public sealed class Killer(int seed) : IDisposable
{
    private const int MostMilliseconds = 5000;

    private readonly Random random = new(seed);
    private readonly RandomPoker poker = new(seed);
    private readonly TempFolder data = new();
    private readonly VirtualDisplay display = new();

    public int Kills { get; private set; }

    /// <summary>How many of the kills found a save on disk afterwards.</summary>
    public int SavesRead { get; private set; }

    /// <exception cref="InvalidDataException">A kill left a save that cannot be read.</exception>
    /// <exception cref="TimeoutException">The program did not open its window.</exception>
    public void KillOnce()
    {
        using var game = new RealGame(display, data.Root);
        var window = game.Window;
        var until = Stopwatch.StartNew();
        var lifetime = random.Next(MostMilliseconds);
        while (until.ElapsedMilliseconds < lifetime)
        {
            poker.Poke(window);
        }

        game.Program.Signal("KILL");
        game.Program.Process.WaitForExit();
        Kills++;
        if (File.Exists(Path.Combine(data.Root, "save.json")))
        {
            _ = game.Save;
            SavesRead++;
        }
    }

    public void Dispose()
    {
        display.Dispose();
        data.Dispose();
    }
}
