/*
 * Lists the adventure shots, each pairing a script that drives the game with a setup that writes
 * the save it starts from. Views such as the map are opened directly over a Season setup, whereas
 * played levels get a ready board through WithAdventureGame. Map and Level build shots from a
 * level number, WinThen plays the winning move, and Stuck prepares a board that is lost without a
 * move. The closing waits choose which moment of an animation is caught.
 */
namespace Octile.Tools;

/// <summary>The adventure: its intro, map, levels, results and trophies.</summary>
public sealed class AdventureShots : IGallerySection
{
    /// <summary>A level under way: a collectible under ice, a bomb about to go off, a line nearly full.</summary>
    private const string Busy = "........ ...11... ..1221.. ........ 4444444. ..5..5.. .335533. 33....33";

    public IEnumerable<Shot> Shots =>
    [
        new("adventure/intro", game => game.Open<AdventureGuideView>(view => view.Open()), Season),
        Map("map-start", 1),
        Map("map-middle", 28),
        Map("map-done", 61),
        new("adventure/trophies", game => game.Open<AdventureTrophyView>(view => view.Open()), setup =>
        {
            Season(setup);
            // Four entries parted by bars, one for each trophy won; trophies-empty runs the same
            // script without this key.
            setup.Save.SetString(DataName.ADVENTURE_TROPHY, "2024-06-02|2024-09-01|2024-12-08|2025-01-12");
        }),
        new("adventure/trophies-empty", game => game.Open<AdventureTrophyView>(view => view.Open()), Season),
        Level("banner-score", 1, game => game.Wait(0.8f)),
        Level("banner-collect", 19, game => game.Wait(0.8f)),
        Level("banner-flight", 19, game => game.Wait(1.15f)),
        new("adventure/level", game =>
        {
            game.Play(GameType.Adventure);
            // Slot 2 holds type 0, the single cell, and row 4 of Busy is "4444444.", so the piece
            // hovers over the one gap at column 7. With release left on, it would drop and the row
            // would clear before the picture.
            new Bot(game).Place(2, 4, 7, release: false);
            game.Wait(0.2f);
        }, setup => setup.WithAdventureGame(
            25, Busy, "9,1,0,-1", score: 120, target: "1_6|3_4|5_2",
            pieces: AdventureGames.Layer((11, 3), (33, 1), (45, 5), (57, 1)),
            ice: AdventureGames.Layer((11, 1), (12, 2), (33, 1), (60, 2)),
            bombs: AdventureGames.Layer((26, 2), (37, 7)))),
        new("adventure/complete", game => WinThen(game, 1.2f), setup => setup.WithAdventureGame(1, "11111.11", "0,-1,-1,-1", score: 140)),
        new("adventure/result-win", game => WinThen(game, 6), setup => setup.WithAdventureGame(
            7, Collectible, "0,-1,-1,-1", score: 80, target: "2_1|4_0", pieces: AdventureGames.Layer((0, 2)))),
        new("adventure/chest", game =>
        {
            WinThen(game, 0);
            game.WaitFor<AdventureGameOverView>();
            // WinThen was given no wait of its own, so these 2.1 seconds count from the arrival of
            // the result view and not from the drop.
            game.Wait(2.1f);
        }, setup => setup.WithAdventureGame(5, "11111.11", "0,-1,-1,-1", score: 240)),
        new("adventure/chest-reward", game => WinThen(game, 7), setup => setup.WithAdventureGame(5, "11111.11", "0,-1,-1,-1", score: 240)),
        new("adventure/no-space", game =>
        {
            game.Play(GameType.Adventure);
            game.WaitFor<NoSpaceBanner>();
            game.Wait(0.3f);
        }, Stuck),
        new("adventure/revive", game =>
        {
            game.Play(GameType.Adventure);
            game.WaitFor<ReviveView>();
            game.Wait(1);
        }, Stuck),
        new("adventure/result-fail", game =>
        {
            game.Play(GameType.Adventure);
            game.WaitFor<ReviveView>();
            // Back turns down the revive offer, which leads to the failed result. It has to follow
            // the wait for ReviveView, so that the press meets the offer.
            game.PressBack();
            game.WaitFor<AdventureGameOverView>();
            game.Wait(3);
        }, Stuck),
        new("adventure/chest-tip", game =>
        {
            game.Play(GameType.Adventure);
            game.WaitFor<ReviveView>();
            game.PressBack();
            game.WaitFor<AdventureGameOverView>();
            game.Wait(3);
            // The chest belongs to the result view, so the tap comes after the same 3 seconds that
            // result-fail allows that view to settle.
            game.Tap("chest");
            game.Wait(0.4f);
        }, Stuck),
        new("adventure/chest-tip-long", game =>
        {
            game.Play(GameType.Adventure);
            game.WaitFor<ReviveView>();
            game.PressBack();
            game.WaitFor<AdventureGameOverView>();
            game.Wait(3);
            game.Tap("chest");
            game.Wait(0.4f);
        }, setup => Stuck(setup, level: 16, target: "3_4|2_4|5_4")),
    ];

    /// <summary>A collectible waiting at the end of a nearly full row.</summary>
    private const string Collectible = "11111.11";

    /// <summary>
    /// Used by the shots that open a view or enter a fresh level; those that lay out a board with
    /// WithAdventureGame do not call it.
    /// </summary>
    private static void Season(GameSetup setup) => setup.With(setup.Settings.Adventure);

    /// <summary>
    /// The short form can be passed as a setup by name and asks for one kind of collectible. The
    /// chest-tip-long shot calls the longer form to ask for three.
    /// </summary>
    private static void Stuck(GameSetup setup) => Stuck(setup, level: 12, target: "3_4");

    /// <summary>
    /// The scripts that use this place nothing, so none of the three pieces may fit on the board.
    /// If one did, NoSpaceBanner and ReviveView would not come up and the waits for them would fail
    /// to be met.
    /// </summary>
    private static void Stuck(GameSetup setup, int level, string target) =>
        setup.WithAdventureGame(level, Boards.Sieve, "14,1,18,-1", score: 210, target: target);

    private static Shot Map(string name, int level) => new($"adventure/{name}", game => game.Open<AdventureMapView>(view => view.Open()), setup =>
    {
        Season(setup);
        setup.Save.SetInt(DataName.ADVENTURE_CUR_LEVEL, level);
    });

    /// <summary>Enters a fresh level and catches its banner.</summary>
    private static Shot Level(string name, int level, Action<GameDriver> then) => new($"adventure/{name}", game =>
    {
        // The waits of the caller add to the 0.35 seconds below: banner-collect is taken 1.15
        // seconds after loading and banner-flight 1.5 seconds after, both at level 19, so they
        // differ only in time.
        game.Do(() => GameSceneManager.LoadGame(GameType.Adventure));
        game.Wait(0.35f);
        then(game);
    }, setup =>
    {
        Season(setup);
        setup.Save.SetInt(DataName.ADVENTURE_CUR_LEVEL, level);
    });

    /// <summary>Plays the single cell into the gap of the top row, which reaches the goal.</summary>
    private static void WinThen(GameDriver game, float seconds)
    {
        game.Play(GameType.Adventure);
        // Slot, row and column are fixed, so a setup must keep the single cell in slot 0
        // ("0,-1,-1,-1") and the gap at column 5, as in "11111.11". The rest of the goal must be
        // met by that one cleared row.
        new Bot(game).Place(0, 0, 5);
        game.Wait(seconds);
    }
}
