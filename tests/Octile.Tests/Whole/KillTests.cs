using Octile.Tools;

namespace Octile.Tests;

/// <summary>
/// The real program, killed at random moments, starts again every time and reads back a whole save, which holds the
/// running game as of its last move.
/// </summary>
[Collection(RealWindow.Alone)]
public sealed class KillTests
{
    [Fact]
    public void RealWindowStartsAfterEveryKill()
    {
        // Four kills at least, and more until one came in a running game: on a busy machine the window may open too
        // slowly for the few seconds of play that a kill leaves.
        using var killer = new Killer(seed: 3);
        while (killer.Kills < 4 || (killer.GamesKept == 0 && killer.Kills < 12))
        {
            killer.KillOnce();
        }

        Assert.Equal(killer.Kills, killer.SavesRead);
        Assert.InRange(killer.GamesKept, 1, killer.Kills);
    }
}
