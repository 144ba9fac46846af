/*
 * Plays bubbles through the real dialogs: bursting one, freeing its item with coins or an ad,
 * letting its time run out, and dragging it about. Start saves a board with a bubble in cell 0 and
 * the same item, unwrapped, in cell 13, then opens the event. Results are read from the saved
 * board text, where a bubble is an id, an underscore and a time, and a plain item is the id alone.
 */
using System.Text.RegularExpressions;

namespace Octile.Tests;

public sealed partial class MergeBubbleTests
{
    private const int Diver = 6;
    private const int Price = 60;

    [Theory]
    [InlineData("break", 300, MergeIds.Coin, 300, "event_15=Break_Bubbles")]
    [InlineData("coins", Price, Diver, 0, "event_14=Break_Bubbles_Coin")]
    [InlineData("coins", Price - 1, 0, Price - 1, null)]
    [InlineData("ad", 300, Diver, 300, "event_13=Break_Bubbles_AD")]
    public void A_bubble_is_burst_or_freed_with_coins_or_an_ad(
        string how, int gold, int left, int goldLeft, string? reported)
    {
        // A left value of 0 stands for a bubble that must still be there: with 59 coins against a
        // price of 60 the shop opens, the gold is untouched and nothing is reported.
        using var game = Start(seconds: 200, gold);
        if (how == "ad")
        {
            game.WaitForAds();
        }

        game.TapCell(0);
        game.Wait(0.3f);
        game.Tap(how switch { "break" => "burst", "coins" => "price", _ => "ad" });
        game.Wait(0.3f);
        if (how == "break")
        {
            game.Tap(LanguageKey.Merge_Bubble_Break);
        }
        else if (how == "coins")
        {
            game.Tap(game.Nodes.OfType<BubblePopView>().Single().txtPaoBuyCost);
        }
        else
        {
            game.WatchAd();
        }

        game.Wait(0.5f);
        var cell = LocalData.MergeBoard.Split('|')[0];
        // The time after the underscore depends on the start, so a remaining bubble is compared by
        // its first two characters only.
        Assert.Equal(left == 0 ? $"{Diver}_" : $"{left}", left == 0 ? cell[..2] : cell);
        Assert.Equal(goldLeft, LocalData.Gold);
        Assert.Equal(left == 0, game.Shows<ShopView>());
        Assert.Equal(left == 0 ? 1 : 0, game.Merge.haveQiPaoNum);
        Assert.Equal(reported is not null, game.Analytics.Lines.Contains($"Merge {reported}"));
    }

    [Fact]
    public void A_bubble_waits_for_its_open_dialog_and_bursts_on_the_next_tick_after()
    {
        using var game = Start(seconds: 8);
        game.TapCell(0);
        game.Wait(0.3f);
        game.Tap("burst");
        // The bubble has 8 seconds and over 10 have passed, yet it stays while its dialog is open.
        game.Wait(10);
        Assert.StartsWith($"{Diver}_", LocalData.MergeBoard);

        game.Tap(LanguageKey.Merge_Bubble_Keep);
        // Just over a second after the dialog closes, the overdue bubble must have turned into a
        // coin.
        game.Wait(1.1f);

        Assert.StartsWith($"{MergeIds.Coin}|", LocalData.MergeBoard);
        Assert.Equal(0, game.Merge.haveQiPaoNum);
    }

    [Fact]
    public void A_dragged_bubble_keeps_its_time_and_bursts_across_a_restart()
    {
        using var game = Start(seconds: 60);
        var saved = LocalData.MergeBoard.Split('|')[0];
        Assert.Matches(SavedBubble(), saved);

        game.DragCell(0, 12);
        // The bubble now lies on the plain item with the same id; they must swap rather than
        // merge, and the saved time must move along unchanged.
        game.DragCell(12, 13);
        Assert.Equal(($"{Diver}", saved), (Cell(12), Cell(13)));

        // The 60 seconds run out while the game is closed. The saved text still holds the bubble
        // after the restart, and it becomes a coin once the event is opened.
        game.Restart(meanwhile: () => game.Now = game.Now.AddSeconds(61));
        Assert.Equal(saved, Cell(13));
        game.OpenMerge();

        Assert.Equal(($"{Diver}", $"{MergeIds.Coin}"), (Cell(12), Cell(13)));
        Assert.Equal(0, game.Merge.haveQiPaoNum);
    }

    private static string Cell(int index) => LocalData.MergeBoard.Split('|')[index];

    private static GameDriver Start(double seconds, int gold = 300)
    {
        var setup = new GameSetup();
        var bubble = MergePlaying.Bubble(Diver, setup.Date, seconds);
        setup.WithMerge(MergePlaying.Board($"{bubble}|0|0|0|0|0|0|0|0|0|0|0|0|{Diver}"), level: 7);
        setup.Save.SetInt(DataName.GOLD, gold);
        var game = GameDriver.Start(setup);
        game.OpenMerge();
        return game;
    }

    /// <summary>
    /// The minus sign is the highest bit of the saved time, which every stored bubble has set.
    /// </summary>
    [GeneratedRegex(@"^6_-\d+$")]
    private static partial Regex SavedBubble();
}
