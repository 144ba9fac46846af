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
        using var killer = new Killer(seed: 3);
        for (var i = 0; i < 4; i++)
        {
            killer.KillOnce();
        }

        Assert.Equal(4, killer.Kills);
        Assert.InRange(killer.GamesKept, 1, 4);
    }
}
