/*
 * Checks that lit pumpkins are paid once, whether the player claims them or a change of date does
 * it. HalloweenScore holds the best score and HalloweenReward the number of tiers already claimed,
 * so the tiers between them are owed. The weekly points are set to the top first, as the pumpkins
 * belong to a finished ladder.
 */
namespace Octile.Tests;

public sealed class PumpkinTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(5, true)]
    [InlineData(-1, true)]
    [InlineData(1, false)]
    public void ThePumpkinsLitAndUnclaimedByMidnightArePaidOnceAfterIt(int days, bool closed)
    {
        // Tiers 1 to 3 of 5200, tier 0 claimed: 30 + 50 + 100.
        game.Do(() =>
        {
            // Both ladder values are equal, so the ladder owes nothing and a week ending within
            // the jump adds no gold to the total.
            LocalData.WeeklyPoint = LocalData.LastWeeklyPoint = WeeklyView.Top;
            (LocalData.HalloweenScore, LocalData.HalloweenReward) = (5200, 1);
        });
        var gold = LocalData.Gold;
        // Forward jumps land one second after midnight. The backward one lands at noon of the day
        // before, since a clock turned back must pay too.
        var then = game.Now.Date.AddDays(days).AddHours(days < 0 ? 12 : 0).AddSeconds(1);
        if (closed)
        {
            game.Restart(meanwhile: () => game.Now = then);
        }
        else
        {
            game.Now = then;
        }

        game.Wait(3);
        Assert.True(game.Shows<RewardView>(), game.Describe());
        game.Tap(LanguageKey.WORD_COLLECT);
        // A second start would pay again if the settled tiers had not been cleared in the save.
        game.Restart();
        game.Wait(3);
        Assert.Equal(gold + 180, LocalData.Gold);
        Assert.Equal((0, 0), (LocalData.HalloweenScore, LocalData.HalloweenReward));
    }

    /// <summary>
    /// 5200 from tier 0 pays 20 + 30 + 50 + 100 = 200 and leaves 7000 as the next goal. 800 is
    /// below the first goal of 1000 and pays nothing. A goal of 0 in the last column means that no
    /// tier is left.
    /// </summary>
    [Theory]
    [InlineData(5200, 0, 200, 0, 4, 7000)]
    [InlineData(7000, 4, 100, 1, 5, 0)]
    [InlineData(800, 0, 0, 0, 0, 1000)]
    public void AClaimPaysEveryLitPumpkinOnce(int best, int claimed, int gold, int rotations, int after, int named)
    {
        game.Do(() =>
        {
            LocalData.WeeklyPoint = WeeklyView.Top;
            (LocalData.HalloweenScore, LocalData.HalloweenReward) = (best, claimed);
        });
        var (goldBefore, rotationsBefore) = (LocalData.Gold, LocalData.ProRotate);
        game.Open<HalloweenView>();
        game.Tap(LanguageKey.WORD_CLAIM);
        Assert.Equal((goldBefore + gold, rotationsBefore + rotations), (LocalData.Gold, LocalData.ProRotate));
        Assert.Equal(after, LocalData.HalloweenReward);
        game.Wait(1.2f);
        Assert.Equal(gold > 0, game.Shows<RewardView>());
        if (named > 0)
        {
            // The reward popup lies over the claim button and has to go before the second press.
            if (gold > 0)
            {
                game.Tap(LanguageKey.WORD_COLLECT);
            }

            game.Tap(LanguageKey.WORD_CLAIM);
            Assert.Equal(LanguageManager.Format(LanguageKey.Today_Score_Tips, named), game.Find<TipView>().Text);
        }
        else
        {
            Assert.DoesNotContain(game.Nodes, node => node.Name == LanguageKey.WORD_CLAIM && node is GlossyButton);
        }
    }
}
