/*
 * Describes, as data, how the classic game pays out, so that a sweep can interrupt each payment
 * and check the record. Each entry starts from a saved position, plays up to the brink of the
 * payment in Reach, triggers it in Earn and declares the expected change in Grant. The sweep first
 * plays an entry without a stop and reports a failure if a declared amount differs, so a changed
 * payout in the game needs the same change here. The static constructor reads this list once into
 * All.
 */
namespace Octile.Tools;

/// <summary>The classic game's flows: its drops, its credit at the end, its revives and its tasks.</summary>
public static partial class Earnings
{
    /// <summary>A classic game one cell short of a full bottom row, with two single cells in the tray.</summary>
    private const string OneRowToGo = "#....... ........ ........ ........ ........ ........ ........ .#######";

    /// <summary>Two pieces that fit nowhere on <see cref="Boards.Sieve"/>.</summary>
    private const string Stuck = "9,9,-1,-1";

    /// <summary>The classic game.</summary>
    private static IReadOnlyList<Earning> Core =>
    [
        new("classic drop")
        {
            // The single cell fills the gap at row 7, column 0: 1 for the cell and 10 for the row,
            // so the score goes from 100 to 111.
            Setup = () => new GameSetup().WithClassicGame(OneRowToGo, "0,0,-1,-1", score: 100),
            Reach = game => game.Play(GameType.Default),
            Earn = game => new Bot(game).Place(0, 7, 0),
            Grant = [Holding.ClassicScore.By(1 + 10)],
            ShownFor = 1.5f,
        },
        new("classic game's credit")
        {
            Setup = () => Saved(new GameSetup().WithClassicGame(Boards.Sieve, Stuck, score: 500), (DataName.GOLD, 50)),
            Reach = game => ReachRevive(game, GameType.Default),
            Earn = game => game.PressBack(),
            Grant = [Holding.WeeklyPoints.By(500), Holding.BestScore.By(500)],
            ShownFor = 4,
        },
        new("classic revive for gold")
        {
            Setup = () => Saved(new GameSetup().WithClassicGame(Boards.Sieve, Stuck, score: 500), (DataName.GOLD, 300)),
            Reach = game => ReachRevive(game, GameType.Default),
            Earn = game => game.Tap("price"),
            Again = Again.SecondTap(game => game.Find<Node>("price")),
            Grant = [Holding.Gold.By(-Globals.REVIVE_GOLD_NEED), Holding.SavedSingles.By(3)],
            ShownFor = 1,
        },
        ForAnAd("classic revive for an ad") with
        {
            Setup = () => new GameSetup().WithClassicGame(Boards.Sieve, Stuck, score: 500),
            Reach = game => WatchReviveAd(game, GameType.Default),
            Grant = [Holding.SavedSingles.By(3)],
            ShownFor = 1,
        },
        new("classic task reward")
        {
            Setup = () => Saved(
                new GameSetup().WithClassicGame(OneRowToGo, "0,0,-1,-1"),
                (DataName.Task_IN_GAME_ID, 0),
                (DataName.Task_IN_GAME_PRO, 299)),
            Reach = game => game.Play(GameType.Default),
            Earn = game => new Bot(game).Place(0, 0, 7),
            Grant = [Holding.Gold.By(5), Holding.TasksDone.By(1)],
            ShownFor = 3,
            Return = game =>
            {
                // Runs after the stop has settled, which may have left the player outside the
                // game; one still on the board stays there.
                if (game.Game.Scene is not GameScene)
                {
                    GoHome(game);
                    // Entering again gives a repeated payment the chance to show before the record
                    // is read: gold up 10, say, instead of 5.
                    game.Play(GameType.Default);
                }
            },
        },
    ];
}
