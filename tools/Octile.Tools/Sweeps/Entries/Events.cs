/*
 * Describes the paying flows of the dated events as data: a setup, the steps that reach the brink
 * of a prize, the step that earns it, the holdings that must then change, and the way back to a
 * view that was left. The list is a property, so each reading builds new entries, and their
 * lambdas touch the game only when they are called. State lives in the static LocalData, which the
 * flows write through the driver before the view that pays is opened or shown. Ad flows start from
 * ForAnAd and replace only what differs.
 */
namespace Octile.Tools;

/// <summary>The dated events' flows: the ladders, the calendar, the wheel, the pumpkins and the shop.</summary>
public static partial class Earnings
{
    /// <summary>
    /// Read through a lambda, so the value is the count at the moment of asking, not at the time
    /// this field was set. The shop's ad flow lists it under ReadAcrossTheEnd and not under Grant,
    /// which there names gold alone.
    /// </summary>
    private static readonly Holding GoldOffersLeft =
        new("gold-for-an-ad offers left today", () => LocalData.GetGoldByAdToday, Lasts.ForTheDay);

    /// <summary>
    /// Turns the yes or no into 1 or 0, so that a claim counts as a rise of one like any other
    /// holding.
    /// </summary>
    private static readonly Holding SignedToday =
        new("calendar claimed today", () => LocalData.HasSignToday ? 1 : 0, Lasts.ForTheDay);

    /// <summary>
    /// Kept apart from Holding.SignedDays, which the claim flows grant by one: the doubled claim
    /// only reads this one across the end, together with the claimed flag above.
    /// </summary>
    private static readonly Holding CalendarDay = new("calendar day", () => LocalData.SignCount, Lasts.ForTheDay);

    /// <summary>The ladders, the calendar, the wheel, the pumpkins and the shop.</summary>
    private static IReadOnlyList<Earning> Events =>
    [
        ForAnAd("points ladder ad boost") with
        {
            Setup = () => new GameSetup().WithAds(),
            Reach = game => WatchAdFrom<WeeklyView>(game, "ad"),
            Grant = [Holding.WeeklyPoints.By(WeeklyView.AdBoost), Holding.Gold.AsPlayed],
            ReadAcrossTheEnd = [Holding.Rotations],
            Return = game => ComeBackTo<WeeklyView>(game, view => !view.isPlaying),
            ShownFor = 6,
            Again = Again.SecondAd("ad"),
        },
        ForAnAd("candy ladder ad boost") with
        {
            Setup = () => new GameSetup { Date = CandyTuesday }.WithAds(),
            Reach = game => WatchAdFrom<EverlastingTreasureView>(game, "ad"),
            Grant = [Holding.Candy.By(EverlastingTreasureView.AdBoost)],
            ReadAcrossTheEnd = [Holding.Gold, Holding.Rotations],
            ShownFor = 2,
            Again = Again.SecondAd("ad"),
        },
        ForAnAd("shop gold for an ad") with
        {
            Setup = () => new GameSetup().WithAds(),
            Reach = game => WatchAdFrom<ShopView>(game, "ad", shop => shop.Open(needShowRevive: false)),
            Grant = [Holding.Gold.By(Globals.LOOK_AD_GOLD_REWARD)],
            ReadAcrossTheEnd = [GoldOffersLeft],
            ShownFor = 2,
            Again = Again.SecondAd("ad"),
        },
        new("calendar claim")
        {
            Reach = game => game.Open<SignView>(),
            Earn = game => game.Tap(LanguageKey.WORD_CLAIM),
            Again = Again.SecondTap(game => game.Find<Node>(LanguageKey.WORD_CLAIM)),
            Grant = [Holding.Gold.By(30), Holding.SignedDays.By(1)],
            ShownFor = 4,
            Return = game => ComeBackTo<SignView>(game, view => view.canClose),
        },
        ForAnAd("calendar claim doubled by an ad") with
        {
            Setup = () => new GameSetup().WithAds(),
            Reach = game => WatchAdFrom<SignView>(game, LanguageKey.Sign_Double),
            Grant = [Holding.Gold.By(60), Holding.SignedDays.By(1)],
            ReadAcrossTheEnd = [SignedToday, CalendarDay],
            ShownFor = 4,
            Return = game => ComeBackTo<SignView>(game, view => view.canClose),
        },
        new("calendar claim that opens a box")
        {
            Setup = () => Saved(new GameSetup(), (DataName.TOTAL_SIGN_DAYS, 7)),
            Reach = game => game.Open<SignView>(),
            Earn = game => game.Tap(LanguageKey.WORD_CLAIM),
            Again = Again.SecondTap(game => game.Find<Node>(LanguageKey.WORD_CLAIM)),
            Grant = [Holding.Gold.By(30 + 100), Holding.Rotations.By(1), Holding.SignedDays.By(1)],
            ShownFor = 5,
            Return = game => ComeBackTo<SignView>(game, view => view.canClose),
        },
        new("wheel spin")
        {
            Reach = game => game.Open<CircleView>(),
            Earn = game => game.Tap(LanguageKey.WORD_SPIN),
            Again = Again.SecondTap(game => game.Find<Node>(LanguageKey.WORD_SPIN)),
            Grant = [Holding.Spins.By(1), Holding.Gold.AsPlayed, Holding.Rotations.AsPlayed],
            ShownFor = 7,
        },
        ForAnAd("wheel spin for an ad") with
        {
            Setup = () => new GameSetup().WithAds(),
            Reach = game => WatchSpinAd(game, spunToday: 1),
            Grant = [Holding.Spins.By(1), Holding.Gold.AsPlayed, Holding.Rotations.AsPlayed],
            ShownFor = 7,
            Again = Again.SecondAd("spin-ad"),
        },
        ForAnAd("fifth wheel spin for an ad, and the chest it opens") with
        {
            Setup = () => new GameSetup().WithAds(),
            Reach = game => WatchSpinAd(game, spunToday: CircleView.AllSpun - 1),
            // The day's spins count the chest's opening as well.
            Grant = [Holding.Spins.By(2), Holding.Gold.AsPlayed, Holding.Rotations.AsPlayed],
            ShownFor = 11,

            // The prize panel waits for Collect, after which the chest opens and waits for it too.
            Return = game =>
            {
                // Uses the wheel that still shows and opens a new one only if none does. The waits
                // below all watch this one instance, so its destruction ends them.
                var view = game.View<CircleView>() ?? game.Open<CircleView>();
                // The label in the current language, since the screen's texts are compared as
                // shown, while Tap takes the key itself.
                var collect = LanguageManager.GetText(LanguageKey.WORD_COLLECT);
                // Two rounds at most, one for the prize panel and one for the chest. A return that
                // finds only one panel left, or none, leaves the loop early.
                for (var panels = 0; panels < 2; panels++)
                {
                    // Whichever comes first ends the wait: the wheel gone, the wheel free to
                    // close, or a Collect button on show.
                    game.WaitUntil(
                        () => view.IsDestroyed || view.canClose || game.Texts.Contains(collect), seconds: 10);
                    // Collect is looked for again because the wait also ends without it. A wheel
                    // that can be closed but still shows Collect is tapped all the same.
                    if (view.IsDestroyed || !game.Texts.Contains(collect))
                    {
                        break;
                    }

                    game.Tap(LanguageKey.WORD_COLLECT);
                    // Gives the collected panel time to go and the chest time to open. Without the
                    // pause the next round could find the same Collect still on screen and use up
                    // the chest's turn on it.
                    game.Wait(3);
                }

                // Reached from the break as well as after two panels. If the wheel is already gone
                // or free to close, it passes at once.
                game.WaitUntil(() => view.IsDestroyed || view.canClose, seconds: 10);
            },
        },
        new("wheel bonus after the fifth spin")
        {
            Reach = game => game.Do(() => LocalData.SpinCountToday = CircleView.AllSpun),
            Earn = game => game.Do(() => UIManager.instance.ShowView<CircleView>()),
            Grant = [Holding.Gold.By(100), Holding.Rotations.By(1)],
            ShownFor = 4,
            Return = game => ComeBackTo<CircleView>(game, view => view.canClose),
        },
        new("points ladder rise")
        {
            Reach = game => game.Do(() => (LocalData.LastWeeklyPoint, LocalData.WeeklyPoint) = (4000, 9600)),
            Earn = game => game.Do(() => UIManager.instance.ShowView<WeeklyView>()),
            Grant = [Holding.Gold.By(120)],
            ShownFor = 6,
            Return = game => ComeBackTo<WeeklyView>(game, view => !view.isPlaying),
        },
        new("candy rung claim")
        {
            Setup = () => new GameSetup { Date = CandyTuesday },
            Reach = game =>
            {
                // Four rungs taken make the fifth the next to claim, which is why the flow taps
                // rung5. Its price of 1500 leaves 2600 - 1500 = 1100 candy, and the rungs go from
                // 4 to 5.
                game.Do(() => (LocalData.EverlastingItemNum, LocalData.EverlastingTreasureCnt) = (2600, 4));
                game.Open<EverlastingTreasureView>();
            },
            Earn = game => game.Tap(game.Find<EverlastingTreasureItem>("rung5").ClaimButton),
            Again = Again.SecondTap(game => game.Find<EverlastingTreasureItem>("rung5").ClaimButton),
            ReachesTheGame = 16,
            Grant = [Holding.Candy.By(-1500), Holding.CandyRungs.By(1), Holding.Rotations.By(1)],
            ShownFor = 5,
        },
        new("pumpkin claim")
        {
            Reach = game =>
            {
                // Everything is stored before the view opens, so that it opens on these values.
                game.Do(() =>
                {
                    // Equal last and current points leave the points ladder no rise to pay, unlike
                    // the 4000 to 9600 of the ladder's own flow. The gold weighed here is then the
                    // pumpkins' 200 alone.
                    LocalData.WeeklyPoint = LocalData.LastWeeklyPoint = WeeklyView.Top;
                    (LocalData.HalloweenScore, LocalData.HalloweenReward) = (5200, 0);
                });
                game.Open<HalloweenView>();
            },
            Earn = game => game.Tap(LanguageKey.WORD_CLAIM),
            Again = Again.SecondTap(game => game.Find<Node>(LanguageKey.WORD_CLAIM)),
            Grant = [Holding.Gold.By(200)],
            ShownFor = 3,
        },
    ];

    /// <summary>Watches the wheel's ad for a spin to its end, short of closing it, on a day that has had some spins.</summary>
    private static void WatchSpinAd(GameDriver game, int spunToday)
    {
        // Stored before the wheel opens, because the count decides what the ad's spin leads to.
        // With 1 spun the spin adds one. With AllSpun - 1, which is 4, the spin makes 5 and opens
        // the chest, which counts too, so the day ends at 6 and the flow grants two.
        game.Do(() => LocalData.SpinCountToday = spunToday);
        WatchAdFrom<CircleView>(game, "spin-ad");
    }
}
