/*
 * Checks which events and ladders are open at given moments, first with the settings a test game
 * starts with and then with a settings file from the repository.
 */
namespace Octile.Tests;

public sealed class CalendarTests
{
    /// <summary>
    /// Both ends are exclusive: at midnight on 25 November merge is still closed, one second later
    /// it is open, and at midnight on 9 December it is closed again.
    /// </summary>
    [Theory]
    [InlineData("2024-11-25T00:00:00", false, false)]
    [InlineData("2024-11-25T00:00:01", true, false)]
    [InlineData("2024-11-24T23:59:59", false, true)]
    [InlineData("2024-12-08T23:59:59", true, false)]
    [InlineData("2024-12-09T00:00:00", false, false)]
    public void AWindowOpensAfterItsStartAndClosesAtItsEnd(string now, bool merge, bool diceBoard)
    {
        using var game = GameDriver.Start(new() { Date = new(2024, 11, 20) });
        // The game starts days earlier, so the answers must follow the moving clock and not the
        // start date.
        game.Now = DateTime.Parse(now, null);
        Assert.Equal((merge, diceBoard, merge), (GameUitl.IsMergeOpen(), GameUitl.IsMonopolyOpen(), GameUitl.IsAdventureOpen()));
        Assert.False(GameUitl.IsMatch5ManOpen() || GameUitl.IsSoloOpen());
    }

    [Fact]
    public void BeforeTheFirstWeekTheCandyLadderRuns()
    {
        using var game = GameDriver.Start(new() { Date = new(2023, 8, 12, 12, 0, 0) });
        // Week -1 is odd and so a candy week. In C# -1 % 2 gives -1, so a parity test that
        // compares the remainder with 1 would miss it.
        Assert.Equal((-1, false, true), (GameUitl.CurrentWeek, GameConfig.OPEN_WEEKLY, GameConfig.OPEN_EVERLASTING));
    }

    [Fact]
    public void TheShippedSettingsOpenEveryModeAndEventUntil2030()
    {
        var settings = GameSettings.Load(ShippedSettings("all-events.json"));
        var windows = new[] { settings.Adventure, settings.Merge, settings.DiceBoard, settings.Race, settings.Solo };
        Assert.All(windows, window => Assert.True(window.IsOpenAt(new(2026, 12, 29)) && !window.IsOpenAt(new(2030, 1, 1))));
    }

    /// <summary>The builds lie below the repository, which holds the settings that ship beside the game.</summary>
    private static string ShippedSettings(string name)
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the build folder until the solution file appears; at the root of the drive
        // Parent is null and the search throws.
        while (!File.Exists(Path.Combine(folder.FullName, "Octile.slnx")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The repository is not above the tests.");
        }

        return Path.Combine(folder.FullName, "settings", name);
    }
}
