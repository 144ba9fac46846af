/*
 * Describes the merge event's paying flows, each starting from a board written as text, with cells
 * parted by bars and numbered from 0. The level flows drag cell 0 onto its equal in cell 1, while
 * the gift, box and bubble flows go through a view, a popup or an ad. The last two move the game's
 * clock half a second past the event's end and are paid on the home screen, so they return there
 * and not to the board. Bubbles are timed from the setup's own date, so the board must be built
 * from the same setup that it is saved in.
 */
namespace Octile.Tools;

/// <summary>The merge event's flows: its levels, gifts, boxes, bubbles and its end.</summary>
public static partial class Earnings
{
    /// <summary>A merge item that a bubble holds.</summary>
    private const int Diver = 6;

    /// <summary>The merge event.</summary>
    private static IReadOnlyList<Earning> Merge =>
    [
        new("merge level-up prize")
        {
            // The drag joins the first two of four equal items and takes level 10 to 11, a level
            // that pays gold and rotations. The next flow does the same at level 5, where the
            // level itself is all that is gained.
            Setup = () => new GameSetup().WithMerge(MergePlaying.Board("10|10|10|10"), level: 10, guide: 0x7F),
            Reach = game => game.OpenMerge(),
            Earn = game => game.Drag(game.Cell(0).WorldBounds.Center, game.Cell(1).WorldBounds.Center),
            Grant = [Holding.MergeLevel.By(1), Holding.Gold.By(100), Holding.Rotations.By(5)],
            ShownFor = 5,
            Return = ComeBackToMerge,
            Event = settings => settings.Merge,
        },
        new("merge level")
        {
            Setup = () => new GameSetup().WithMerge(MergePlaying.Board("5|5"), level: 5, guide: 0x7F),
            Reach = game => game.OpenMerge(),
            Earn = game => game.Drag(game.Cell(0).WorldBounds.Center, game.Cell(1).WorldBounds.Center),
            Grant = [Holding.MergeLevel.By(1)],
            ShownFor = 4,
            Return = ComeBackToMerge,
            Event = settings => settings.Merge,
        },
        new("merge gift")
        {
            Setup = () => new GameSetup().WithMerge(MergeBoard.FirstText),
            Reach = game => game.Open<MergeGiftView>(),
            Earn = game => game.Tap(game.Find<MergeGiftItem>("gift_0").ClaimButton),
            Again = Again.SecondTap(game => game.Find<MergeGiftItem>("gift_0").ClaimButton),
            Grant =
            [
                Holding.MergeGifts.By(1),
                Holding.Gold.AsPlayed,
                Holding.MergeBoxes.AsPlayed,
                Holding.Rotations.AsPlayed,
            ],
            ShownFor = 3,
            Event = settings => settings.Merge,
        },
        ForAnAd("merge boxes for an ad") with
        {
            Setup = () => new GameSetup().WithMerge(MergePlaying.Board("12"), level: 4, boxes: 0).WithAds(),
            Reach = game =>
            {
                // The ads are waited for before the board opens, so that one is ready when the
                // popup offers it. The setup leaves no boxes, so the whole count afterwards comes
                // from the ad.
                game.WaitForAds();
                game.OpenMerge();
                WatchAdOffered<GetBoxPopup>(game, "box");
            },
            Grant = [Holding.MergeBoxes.By(Globals.MERGE_LOOK_AD_REWARD)],
            ShownFor = 3,
            Event = settings => settings.Merge,
        },
        new("merge bubble freed by an ad")
        {
            Setup = () =>
            {
                var setup = new GameSetup();
                // The 200 seconds run from the setup's date, the time the game starts at, so the
                // bubble is still whole when the flow taps it.
                var bubble = MergePlaying.Bubble(Diver, setup.Date, seconds: 200);
                // The bubble comes first because the flow taps cell 0. The same item also lies
                // free in the last cell given.
                var board = MergePlaying.Board($"{bubble}|0|0|0|0|0|0|0|0|0|0|0|0|{Diver}");
                return setup.WithMerge(board, level: 7).WithAds();
            },
            Reach = game =>
            {
                game.WaitForAds();
                game.OpenMerge();
                // Picks the bubble, and the short wait after it lets the board answer before the
                // ad's button is looked for.
                game.TapCell(0);
                game.Wait(0.3f);
                WatchAdBehind(game, "ad");
            },
            Earn = CloseWatchedAd,
            ReachesTheGame = AdAnswer,
            Grant = [Holding.Bubbles.By(-1)],
            ShownFor = 2,
            Event = settings => settings.Merge,
        },
        new("merge event's end payout")
        {
            Setup = () => new GameSetup().WithMerge("12|12|15|20|3|0", level: 6, guide: 0x3F),
            Earn = game => game.Now = game.Setup.Settings.Merge.End.AddSeconds(0.5),
            Grant = [Holding.Gold.By(1 + 1 + 20), Holding.Rotations.By(1)],
            ShownFor = 5,

            // The home screen settles the ended event, so a player who was elsewhere is paid on coming back.
            Return = GoHome,
        },
        new("merge bubble that ran out while the game was closed, at the event's end")
        {
            Setup = () =>
            {
                var setup = new GameSetup();
                var bubble = MergePlaying.Bubble(Diver, setup.Date, seconds: 200);
                // A coin beside the bubble gives the payout two parts, one gold each, so a bubble
                // left unpaid would show as 1 in place of 2.
                return setup.WithMerge(MergePlaying.Board($"{bubble}|{MergeIds.Coin}"), level: 6, guide: 0x3F);
            },

            // Closed while the bubble runs out, the game opens on its home screen, where the event ends: the
            // bubble, a coin by the board's rules, pays as the coin beside it does.
            Earn = game =>
            {
                // An hour is 3600 seconds against the bubble's 200, so it has run out by the time
                // the game opens again.
                game.Restart(meanwhile: () => game.Now = game.Now.AddHours(1));
                // Set only after the restart, so that the event ends with the game open and the
                // bubble already run out.
                game.Now = game.Setup.Settings.Merge.End.AddSeconds(0.5);
            },
            Grant = [Holding.Gold.By(1 + 1)],
            ShownFor = 5,
            Return = GoHome,
        },
    ];

    /// <summary>
    /// Brings a player back to the merge board from wherever the flow left them, for the two level
    /// flows.
    /// </summary>
    private static void ComeBackToMerge(GameDriver game)
    {
        // A board that still shows is left as it is, since going home would cut short whatever it
        // is showing.
        if (!game.Shows<MergeView>())
        {
            GoHome(game);
            game.OpenMerge();
        }

        // Waited on both paths, so that a level's prize still on its way has time to arrive
        // whether the board stayed open or was opened again.
        game.Wait(3);
    }
}
