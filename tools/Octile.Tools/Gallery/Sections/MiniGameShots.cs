/*
 * Plays the bubble and treasure mini-games to their intros, mid-game states and prizes. The shots
 * pass no setup of their own, so Launch starts the game directly instead of reaching it over the
 * dice board. StartBubbles also taps past the bubble intro, after which PopSome taps floating
 * bubbles; FlipUntil opens treasure boxes until a condition holds. Fixed waits pick moments within
 * an animation, while the prize shots wait until the settle board can be claimed.
 */
namespace Octile.Tools;

/// <summary>The dice board's two mini-games, from the title card to the prize.</summary>
public sealed class MiniGameShots : IGallerySection
{
    public IEnumerable<Shot> Shots =>
    [
        new("minigames/bubbles-intro", game =>
        {
            Launch(game, MonoPolyGameType.ShootBubble);
            game.Wait(1.4f);
        }),
        new("minigames/bubbles-ready", game =>
        {
            StartBubbles(game);
            game.Wait(2.7f);
        }),
        new("minigames/bubbles-play", game =>
        {
            StartBubbles(game);
            game.Wait(5.6f + 4);
            PopSome(game, 3);
            game.Wait(0.2f);
        }),
        new("minigames/bubbles-prize", game =>
        {
            StartBubbles(game);
            game.Wait(5.6f);
            // Spreads the taps over 15 seconds, at most two a second and 30 in all, so that
            // bubbles that float up later are hit too.
            for (var second = 0; second < 15; second++)
            {
                PopSome(game, 2);
                game.Wait(1);
            }

            game.WaitUntil(() => game.Nodes.OfType<MiniGameSettleBoard>().Any(board => board.CanClaim));
        }),
        new("minigames/treasure-opening", game =>
        {
            Launch(game, MonoPolyGameType.TreasureHouse);
            game.Wait(0.5f);
        }),
        new("minigames/treasure-flips", game =>
        {
            Launch(game, MonoPolyGameType.TreasureHouse);
            game.Wait(2);
            // The test is for exactly four open boxes and runs before each tap. From a closed
            // board, four taps make it true and the fifth box stays shut.
            FlipUntil(game, view => view.Boxes.Count(box => box.mCardIndex >= 0) == 4);
            game.Wait(2);
        }),
        new("minigames/treasure-line", game =>
        {
            Launch(game, MonoPolyGameType.TreasureHouse);
            game.Wait(2);
            FlipUntil(game, view => view.IsCompeleted);
            game.Wait(1.9f);
        }),
        new("minigames/treasure-prize", game =>
        {
            Launch(game, MonoPolyGameType.TreasureHouse);
            game.Wait(2);
            FlipUntil(game, view => view.IsCompeleted);
            game.WaitUntil(() => game.Nodes.OfType<MiniGameSettleBoard>().Any(board => board.CanClaim));
        }),
    ];

    private static void Launch(GameDriver game, MonoPolyGameType type)
    {
        game.Do(() => GameUitl.MonoPolyMiniGame((int)type, null, null));
        // Lets the game advance once after the request before a caller looks for the new view or
        // taps.
        game.Step();
    }

    private static void StartBubbles(GameDriver game)
    {
        Launch(game, MonoPolyGameType.ShootBubble);
        game.Wait(1.2f);
        // This tap comes after the 1.2 seconds in which the intro appears; the callers' waits
        // count from here.
        game.Tap(Vector2.Zero);
    }

    private static void PopSome(GameDriver game, int count)
    {
        // The filter runs as the loop advances, so reachability is judged after the earlier taps.
        // With fewer matches than count, fewer bubbles are tapped and nothing fails.
        foreach (var bubble in game.Nodes.OfType<ShootBubbleItem>().Where(b => b.mIsFloating && game.CanReach(b)).Take(count))
        {
            game.Tap(bubble);
        }
    }

    private static void FlipUntil(GameDriver game, Func<TreasureHouseView, bool> done)
    {
        var view = game.Find<TreasureHouseView>();
        // The list is a snapshot, because a tap changes the mCardIndex that the filter reads. If
        // the closed boxes run out before the condition holds, the method just returns.
        foreach (var box in view.Boxes.Where(box => box.mCardIndex < 0).ToList())
        {
            if (done(view))
            {
                return;
            }

            game.Tap(box);
            game.Wait(0.3f);
        }
    }
}
