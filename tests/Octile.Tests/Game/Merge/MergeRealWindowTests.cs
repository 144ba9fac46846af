/*
 * Steers the built program with taps and drags at fixed or precomputed points, taking a picture at
 * each stage and judging the outcome by the save it leaves. Places first finds button centres in a
 * windowless game, and WriteSave prepares the player's save before the program starts. Nothing
 * reports when a screen is ready, so the steps rely on pauses in real time and must keep their
 * order.
 */
namespace Octile.Tests;

/// <summary>A new player's first visit to the merge event, in the real program's window.</summary>
[Collection(RealWindow.Alone)]
public sealed class MergeRealWindowTests : RealWindowRun
{
    private static readonly Vector2 BoxButton = new(0, -436);
    private static readonly Vector2 Middle = new(0, 0);

    [Fact]
    public void RealWindow_a_new_player_meets_the_notice_rules_guide_level_up_box_offers_and_gifts()
    {
        var places = Places();
        // The save has to be in the data folder before the program starts from it.
        WriteSave();
        using var game = new RealGame(display, data.Root, [.. RealGame.Built, "--settings", RealWindowFiles.AllEvents]);
        var window = game.Window;
        Pause(6);
        Shoot(window, "notice");
        window.Tap(places.Play);
        Pause(2.5f);
        Shoot(window, "rules");
        window.Tap(Middle);
        Pause(0.8f);
        Shoot(window, "box-step");
        window.Tap(BoxButton);
        Pause(1.5f);
        Shoot(window, "move-step");
        // The two neighbouring items merge, which leads to the level-up shown next.
        window.Drag(CellAt(16), CellAt(17));
        Pause(1.8f);
        Shoot(window, "level-up");
        window.Tap(Middle);
        Pause(3.5f);
        Shoot(window, "best-step");
        window.Tap(Middle);
        Pause(0.5f);
        // One box was opened in the guide, and these 19 use up the rest of the 20 a player starts
        // with. The tap after the loop therefore brings up the offer of more boxes.
        for (var box = 0; box < 19; box++)
        {
            window.Tap(BoxButton);
            Pause(0.25f);
        }

        Pause(1);
        window.Tap(BoxButton);
        Pause(0.6f);
        Shoot(window, "get-box");
        window.Tap(places.GiftsGo);
        Pause(1.2f);
        window.Tap(places.FirstGift);
        Pause(0.4f);
        Shoot(window, "gift-claim");
        Pause(1.5f);

        // The save is read only after the program has closed.
        game.Close();
        var save = game.Save;
        Assert.Equal(2, save.GetInt(DataName.MERGE_LEVEL));
        Assert.Equal(1, save.GetInt(DataName.MERGE_GIFT_CNT));
        // All 20 boxes were opened, so the 3 left come from the first gift.
        Assert.Equal(3, save.GetInt(DataName.MERGE_NUM));
        // Only the lowest four guide bits are checked; higher ones may be set or not.
        Assert.Equal(0b1111, save.GetInt(DataName.MERGE_GUIDE) & 0b1111);
    }

    /// <summary>
    /// Cells lie 124 apart, and column 2 of row 2 is at (0, -24). Higher columns go right and
    /// higher rows go down, since y grows upwards.
    /// </summary>
    private static Vector2 CellAt(int index) =>
        new((index % MergeBoard.Columns - 2) * 124f, -24 + (2 - index / MergeBoard.Columns) * 124f);

    /// <summary>Where the buttons are, found in a game without a window, which lays its screens out alike.</summary>
    private static (Vector2 Play, Vector2 GiftsGo, Vector2 FirstGift) Places()
    {
        // Starting without boxes makes the tap on the box button open the offer, whose button
        // leads on to the gifts.
        using var game = GameDriver.Start(new GameSetup().WithMerge(MergeBoard.FirstText, level: 2, boxes: 0));
        game.Open<MergeStartView>();
        var play = game.Find<Node>(LanguageKey.WORD_PLAY).WorldBounds.Center;
        game.PressBack();
        game.OpenMerge();
        game.Tap("box");
        game.Wait(0.5f);
        // More than one node can bear this name, and the last one listed is taken.
        var go = game.Nodes.Where(node => node.Name == LanguageKey.Merge_Go).Last().WorldBounds.Center;
        game.Tap(go);
        game.Wait(1);
        var gift = game.Find<MergeGiftItem>("gift_0").ClaimButton.WorldBounds.Center;
        return (play, go, gift);
    }

    /// <summary>
    /// The program runs in its own process on the real clock, so the test thread has to sleep
    /// rather than advance a driver.
    /// </summary>
    private static void Pause(float seconds) => Thread.Sleep(TimeSpan.FromSeconds(seconds));

    // The classic tutorial and the other events' introductions are behind this player already.
    private void WriteSave()
    {
        var save = new Dictionary<string, object>
        {
            [DataName.NEED_GUIDE] = 0,
            [DataName.ADVENTURE_GUIDE] = 0,
            [DataName.MATCH_GUIDE] = 1,
            [DataName.MONOPOLY_GUIDE] = 1,
            [DataName.ADVENTURE_ISSUE] = Globals.ADVENTURE_ISSUE_CUR,
            [DataName.MONOPOLY_ISSUE] = Globals.MONOPOLY_ISSUE_CUR,
            [IConsentService.PurposeConsentsKey] = new string('0', 11),
        };
        using var file = File.Create(data.PathOf("save.json"));
        SaveJson.Write(file, save);
    }

    private static void Shoot(ForeignWindow window, string name) => RealWindowFiles.Shoot(window, "merge", name);
}
