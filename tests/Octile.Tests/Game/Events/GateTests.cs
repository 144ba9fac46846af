/*
 * Sets the game's clock and checks what the date alone decides: which event windows are open,
 * whether the week runs on points or candy, and what midnight pays for pumpkins. Each case moves
 * the clock of one running game, then lets the game notice the change through CheckActive or a
 * short wait before it reads the result.
 */
using System.Globalization;

namespace Octile.Tests;

public sealed class GateTests : IDisposable
{
    private static readonly DateTime Turn = new(2024, 11, 25);

    private readonly GameDriver game = GameDriver.Start(new() { Date = Turn.AddDays(-3) });

    public void Dispose() => game.Dispose();

    [Fact]
    public void WindowsAreOpenStrictlyBetweenTheirDatesAndOnlyWhileSwitchedOn()
    {
        game.Now = Turn;
        game.Game.MakeCurrent();
        Assert.Equal((false, false), (GameUitl.IsMergeOpen(), GameUitl.IsMonopolyOpen()));
        // One tick is the smallest step of a DateTime, so the opening instant itself is shown to
        // lie outside the window.
        game.Now = Turn.AddTicks(1);
        Assert.Equal((true, false), (GameUitl.IsMergeOpen(), GameUitl.IsMonopolyOpen()));
        Assert.Equal((true, false, true, true), (
            GameUitl.IsItemEnable(Item.Merge), GameUitl.IsItemEnable(Item.Dice),
            GameUitl.IsItemEnable(Item.Gold), GameUitl.IsItemEnable(Item.FirstAvatar)));

        GameConfig.Settings.Merge.Open = false;
        Assert.False(GameUitl.IsMergeOpen() || GameUitl.IsItemEnable(Item.Merge));
    }

    /// <summary>
    /// Week 0 begins on Sunday 13 August 2023. The day before must give -1, where a division that
    /// cuts towards zero would give 0.
    /// </summary>
    [Theory]
    [InlineData("2023-08-12", -1, false)]
    [InlineData("2023-08-13", 0, true)]
    [InlineData("2023-08-20", 1, false)]
    [InlineData("2025-01-14", 74, true)]
    public void EvenWeeksRunThePointsLadderAndOddWeeksTheCandy(string date, int week, bool points)
    {
        game.Now = DateTime.Parse(date, CultureInfo.InvariantCulture).AddHours(12);
        game.Do(LocalData.CheckActive);
        Assert.Equal((week, points, !points), (GameUitl.CurrentWeek, GameConfig.OPEN_WEEKLY, GameConfig.OPEN_EVERLASTING));
    }

    /// <summary>
    /// A best of 5200 lights tiers 0 to 3; with tier 0 claimed, 30 + 50 + 100 remain. 7000 lights
    /// the last tier, worth 100 gold and a rotation, and 900 lights none.
    /// </summary>
    [Theory]
    [InlineData(5200, 1, 180, 0)]
    [InlineData(7000, 4, 100, 1)]
    [InlineData(7000, 5, 0, 0)]
    [InlineData(900, 0, 0, 0)]
    public void MidnightPaysThePumpkinsLeftUnclaimed(int best, int claimed, int gold, int rotations)
    {
        game.Now = new DateTime(2025, 1, 14, 20, 0, 0);
        // Lets the game deal with the jump of several weeks first, so that its day change cannot
        // wipe the values set next.
        game.Wait(1.5f);
        game.Do(() =>
        {
            LocalData.WeeklyPoint = WeeklyView.Top;
            (LocalData.HalloweenScore, LocalData.HalloweenReward) = (best, claimed);
        });
        var (goldBefore, rotationsBefore) = (LocalData.Gold, LocalData.ProRotate);
        game.Now = new DateTime(2025, 1, 14, 23, 59, 59);
        game.Wait(2);
        Assert.Equal((goldBefore + gold, rotationsBefore + rotations), (LocalData.Gold, LocalData.ProRotate));
        Assert.Equal((0, 0), (LocalData.HalloweenScore, LocalData.HalloweenReward));
        Assert.Equal(gold > 0, game.Shows<RewardView>());
    }
}
