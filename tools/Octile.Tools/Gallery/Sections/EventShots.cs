/*
 * Lists the shots of the shop and the timed events. Most open a view directly and then tap, drag
 * or wait, while Signed, Points, Candy and Pumpkins write the saved progress that the view reads.
 * Several shots share one setup and differ only in the wait, to catch an animation under way and
 * then finished. State held in LocalData is set within the script, before the view is opened.
 */
namespace Octile.Tools;

/// <summary>The daily rewards, the week's ladders, the pumpkins and the shop.</summary>
public sealed class EventShots : IGallerySection
{
    public IEnumerable<Shot> Shots =>
    [
        new("events/shop", game => OpenShop(game.WaitForAds())),
        new("events/shop-used-up", game =>
        {
            // Set before the shop opens, so that the view is built with the free gold already used
            // up.
            LocalData.GetGoldByAdToday = 0;
            OpenShop(game);
        }),
        new("events/sign", game => game.Open<SignView>(), setup => Signed(setup, days: 3, total: 10)),
        new("events/sign-claimed", game =>
        {
            game.Open<SignView>();
            game.Tap(LanguageKey.WORD_CLAIM);
            game.Wait(2.2f);
        }, setup => Signed(setup, days: 6, total: 14)),
        new("events/sign-box", game =>
        {
            game.Open<SignView>();
            game.Tap("box2");
            game.Wait(0.5f);
        }, setup => Signed(setup, days: 1, total: 1)),
        new("events/spin", game => game.Open<CircleView>()),
        new("events/spin-turning", game =>
        {
            game.Open<CircleView>();
            game.Tap(LanguageKey.WORD_SPIN);
            game.Wait(1.2f);
        }),
        new("events/spin-won", game =>
        {
            game.Open<CircleView>();
            game.Tap(LanguageKey.WORD_SPIN);
            // The same steps as spin-turning with a longer wait: 1.2 seconds catches the wheel in
            // motion, 5.5 its prize.
            game.Wait(5.5f);
        }),
        new("events/spin-bonus", game =>
        {
            // Has to come before Open, so that the view starts out with every spin of the day
            // used.
            LocalData.SpinCountToday = CircleView.AllSpun;
            game.Open<CircleView>();
            game.Wait(3);
        }),
        new("events/rocket", game => game.Open<WeeklyView>(), setup => Points(setup, 0, 0)),
        new("events/rocket-rising", game =>
        {
            game.Open<WeeklyView>();
            game.Wait(1.2f);
        }, setup => Points(setup, 4000, 9600)),
        new("events/rocket-paid", game =>
        {
            game.Open<WeeklyView>();
            // Same save as rocket-rising, pictured at 4 seconds instead of 1.2, when the climb
            // from 4000 to 9600 has been paid out.
            game.Wait(4);
        }, setup => Points(setup, 4000, 9600)),
        new("events/rocket-top", game => game.Open<WeeklyView>(), setup => Points(setup, 56000, 56000)),
        new("events/rocket-scrolled", game =>
        {
            game.Open<WeeklyView>();
            // The drag is left unreleased, so the list is pictured where the finger holds it.
            game.Drag(new(0, 0), new(0, 150), release: false);
        }, setup => Points(setup, 4000, 4000)),
        new("events/candy", game => game.Open<EverlastingTreasureView>(), setup => Candy(setup, 2600, 3)),
        new("events/candy-claiming", game =>
        {
            game.Open<EverlastingTreasureView>();
            // Rungs are named from 1, so with 3 claimed the next one open is rung4. The number
            // here must stay one above the claimed count in the setup.
            game.Tap(game.Find<EverlastingTreasureItem>("rung4").ClaimButton);
            game.Wait(1.9f);
        }, setup => Candy(setup, 2600, 3)),
        new("events/candy-short", game =>
        {
            game.Open<EverlastingTreasureView>();
            // With 4 claimed, rung5 is next, but 100 candy does not pay for it, so the tap brings
            // up the shortage and not a reward.
            game.Tap(game.Find<EverlastingTreasureItem>("rung5").ClaimButton);
            game.Wait(0.5f);
        }, setup => Candy(setup, 100, 4)),
        new("events/candy-done", game => game.Open<EverlastingTreasureView>(), setup => Candy(setup, 0, 24)),
        new("events/pumpkins", game => game.Open<HalloweenView>(), setup => Pumpkins(setup, 5200, 0)),
        new("events/pumpkins-claimed", game =>
        {
            game.Open<HalloweenView>();
            game.Tap(LanguageKey.WORD_CLAIM);
            game.Wait(1.5f);
        }, setup => Pumpkins(setup, 5200, 0)),
        new("events/pumpkins-dark", game => game.Open<HalloweenView>(), setup => Pumpkins(setup, 800, 0)),
        new("events/pumpkins-done", game => game.Open<HalloweenView>(), setup => Pumpkins(setup, 7400, 5)),
    ];

    /// <summary>Today's best and the pumpkins already paid today.</summary>
    private static void Pumpkins(GameSetup setup, int best, int claimed)
    {
        // Paid equals points, which leaves no rocket reward open beside the pumpkins.
        Points(setup, 56000, 56000);
        setup.Save.SetInt(DataName.HALLOWEEN_SCORE, best);
        setup.Save.SetInt(DataName.HALLOWEEN_REWARD, claimed);
    }

    /// <summary>A candy week with some candy and some rungs claimed.</summary>
    private static void Candy(GameSetup setup, int candy, int claimed)
    {
        // The date has to be set first, since the login day saved next is worked out from it; in
        // the other order the two would disagree.
        setup.Date = new(2025, 1, 21, 12, 0, 0);
        setup.Save.SetString(DataName.LAST_LOGIN_DATE, SavedDate.Day(setup.Date));
        setup.Save.SetInt(DataName.EVERLASTINGITEMNUM, candy);
        setup.Save.SetInt(DataName.EVERLASTINGTREASURECNT, claimed);
    }

    /// <summary>A points week with some points and the rungs paid up to others.</summary>
    private static void Points(GameSetup setup, int paid, int points)
    {
        // Mind the order of the arguments: paid comes before points. Points(setup, 4000, 9600)
        // leaves the stretch from 4000 to 9600 still to be paid, while equal values leave nothing
        // to pay. The date is the setup's own, unlike in Candy.
        setup.Save.SetString(DataName.LAST_LOGIN_DATE, SavedDate.Day(setup.Date));
        setup.Save.SetInt(DataName.WEEKLY_REWARD, paid);
        setup.Save.SetInt(DataName.WEEKLY_POINT, points);
    }

    private static void Signed(GameSetup setup, int days, int total)
    {
        setup.Save.SetInt(DataName.SIGN_DAYS, days);
        setup.Save.SetInt(DataName.TOTAL_SIGN_DAYS, total);
    }

    /// <summary>
    /// The plain shop shot waits for ads before calling this; shop-used-up does not.
    /// </summary>
    private static void OpenShop(GameDriver game)
    {
        game.Open<ShopView>(view => view.Open(needShowRevive: false));
        game.Wait(1);
    }
}
