namespace Octile.Tools;

/// <summary>The adventure's flows: a level won, its chest, its revive and the season's trophy.</summary>
public static partial class Earnings
{
    /// <summary>An adventure board one cell short of a full top row.</summary>
    private const string TopRowGap = "11111.11";

    /// <summary>The last level of the adventure table, whose win is the season's trophy.</summary>
    private const int LastAdventureLevel = 60;

    /// <summary>The adventure.</summary>
    private static IReadOnlyList<Earning> Adventure =>
    [
        new("adventure win with a chest")
        {
            Setup = () => new GameSetup().WithAdventureGame(5, TopRowGap, "0,-1,-1,-1", score: 240),
            Reach = game => game.Play(GameType.Adventure),
            Earn = game => new Bot(game).Place(0, 0, 5),
            Grant = [Holding.AdventureLevel.By(1), Holding.Gold.By(50)],
            ShownFor = 6,
            Event = settings => settings.Adventure,
        },
        ForAnAd("adventure revive for an ad") with
        {
            Setup = () =>
                new GameSetup().WithAdventureGame(12, Boards.Sieve, "14,1,18,-1", score: 210, target: "3_4").WithAds(),
            Reach = game => WatchReviveAd(game, GameType.Adventure),
            Grant = [Holding.SavedAdventureSingles.By(3)],
            ShownFor = 1,
            Event = settings => settings.Adventure,
        },
        new("adventure season's last level and its trophy")
        {
            Setup = () => new GameSetup().WithAdventureGame(
                LastAdventureLevel,
                TopRowGap,
                "0,-1,-1,-1",
                score: 50,
                target: "1_1|2_0|3_0",
                pieces: AdventureGames.Layer((0, 1))),
            Reach = game => game.Play(GameType.Adventure),
            Earn = game => new Bot(game).Place(0, 0, 5),
            Grant = [Holding.Trophies.By(1), Holding.Gold.By(500), Holding.Rotations.By(5)],
            ShownFor = 6,
            Event = settings => settings.Adventure,

            // Here midnight, the week's end and the back key during the goal's banner lose the win as well.
        },
    ];
}
