/*
 * Runs the mini-games and their prize panel without the dice board, through the same GameUitl call
 * with a begin and a finish callback. The callbacks write "begin" and "finish n" into the shared
 * list of reports, and the tests compare that list whole, so a missing, repeated or misplaced
 * report fails. xUnit makes a new instance for each case, so the list starts empty. A game must be
 * launched before its view or board is looked up.
 */
namespace Octile.Tests;

/// <summary>The dice board's mini-games: what they report, when, and what the prize panel counts.</summary>
public sealed class MiniGameTests
{
    private readonly List<string> reports = [];

    [Theory]
    [InlineData(37, 1)]
    [InlineData(125, 2)]
    [InlineData(0, 1)]
    public void ThePrizeCountsUpOneStepAFrameAndOnlyThenCanBeClaimed(int score, int step)
    {
        using var game = GameDriver.Start();
        MiniGameSettleBoard board = null!;
        game.Do(() =>
        {
            board = UIManager.instance.Add(new MiniGameSettleBoard(MiniGameLook.SkyTheme));
            board.Show(score, Report);
        });
        var shown = new List<int>();
        // Claim is tapped on each pass while the count still runs, and the empty reports
        // afterwards show that those taps did nothing.
        while (!board.CanClaim)
        {
            shown.Add(int.Parse(board.ShownScore));
            game.Tap(LanguageKey.WORD_CLAIM);
        }

        // The division rounds up: 125 in steps of 2 gives 63 values, 0 to 124, and then 125
        // itself. A score of 0 gives no steps, only the final 0.
        var counting = Enumerable.Range(0, (score + step - 1) / step).Select(i => i * step);
        Assert.Equal(counting.Append(score).Distinct(), shown.Append(int.Parse(board.ShownScore)).Distinct());
        Assert.Empty(reports);

        game.Tap(LanguageKey.WORD_CLAIM);
        Assert.Equal([$"finish {score}"], reports);
    }

    [Fact]
    public void TheBubbleGameBeginsAtGoAndPaysWhatWasPopped()
    {
        using var game = GameDriver.Start();
        Launch(game, MonoPolyGameType.ShootBubble);
        // A tap before the go must not begin the game.
        game.Tap(Vector2.Zero);
        Assert.Empty(reports);

        game.Wait(1.2f);
        game.Tap(Vector2.Zero);
        game.WaitUntil(() => reports.Count > 0, seconds: 7);
        Assert.Equal(["begin"], reports);

        var popped = 0;
        var board = game.Find<ShootBoard>();
        while (board.mGameRunning && !game.Shows<MiniGameSettleBoard>())
        {
            if (game.Nodes.OfType<ShootBubbleItem>().FirstOrDefault(b => b.mIsFloating && game.CanReach(b)) is { } bubble)
            {
                // Counted once although two taps follow. The second lands where the bubble was,
                // and the total compared below would differ if it paid again.
                popped += bubble.mCashValue;
                game.Tap(bubble);
                game.Tap(bubble.WorldPosition);
            }

            // The overlap is checked after each of the 24 frames, since a bubble could cross a
            // counter for a moment between two taps.
            for (var frame = 0; frame < 24; frame++)
            {
                game.Step();
                Assert.Empty(BubblesOverTheCounters(game));
            }
        }

        Assert.True(popped > 0);
        Assert.Equal(popped, board.mTotalScore);
        game.WaitUntil(() => game.Nodes.OfType<MiniGameSettleBoard>().Any(b => b.CanClaim), seconds: 10);
        // Going back must not close the game while a prize waits; only the claim does.
        game.PressBack();
        Assert.True(game.Shows<ShootBubbleView>());

        game.Tap(LanguageKey.WORD_CLAIM);
        Assert.Equal(["begin", $"finish {popped}"], reports);
        Assert.False(game.Shows<ShootBubbleView>());
    }

    [Fact]
    public void TheTreasureHousePaysTheLineOfTheFirstTreasureFoundThreeTimes()
    {
        using var game = GameDriver.Start();
        Launch(game, MonoPolyGameType.TreasureHouse);
        Assert.Equal(["begin"], reports);

        var view = game.Find<TreasureHouseView>();
        game.Wait(2);
        // All the boxes are tapped, also after the third find, so late taps must turn nothing
        // more.
        foreach (var box in view.Boxes)
        {
            game.Tap(box);
        }

        var turned = view.Boxes.Where(box => box.mCardIndex >= 0).ToList();
        // Single fails both when no treasure was found three times and when two were.
        var winner = turned.GroupBy(box => box.mCardIndex).Single(kind => kind.Count() == 3).Key;
        // With three kinds, six cards can hold two of each, so the seventh at the latest makes a
        // third.
        Assert.InRange(turned.Count, 3, 7);
        // The boxes were tapped in list order, so the last one turned is the one that ended the
        // game.
        Assert.Equal(3, turned.Last().mCurNum);
        Assert.Equal(winner, turned.Last().mCardIndex);

        game.WaitUntil(() => game.Nodes.OfType<MiniGameSettleBoard>().Any(b => b.CanClaim), seconds: 10);
        game.Tap(LanguageKey.WORD_CLAIM);
        Assert.Equal(["begin", $"finish {new[] { 300, 600, 1000 }[winner]}"], reports);
        Assert.False(game.Shows<TreasureHouseView>());
    }

    [Fact]
    public void AnUnknownGameEndsAtOnceWithNothing()
    {
        using var game = GameDriver.Start();
        // No game answers to 7: begin is never called, finish comes at once with 0, and no view is
        // left listed.
        game.Do(() => GameUitl.MonoPolyMiniGame(7, () => reports.Add("begin"), score => reports.Add($"finish {score}")));
        Assert.Equal(["finish 0"], reports);
        Assert.Empty(UIManager.instance.Listed);
    }

    /// <summary>
    /// The floating bubbles, and the notes in them, that meet the clock or the score: none should, as they come into
    /// being beneath the counters; and nothing of a bubble, a burst included, is drawn over them.
    /// </summary>
    private static List<string> BubblesOverTheCounters(GameDriver game) => game.Do<List<string>>(() =>
    {
        // The index is the place in the draw order, so a node with a higher index than a pill is
        // drawn over it.
        var placed = new DrawOrder(game.Game.Root).Rebuild().ToArray().Index().ToList();
        var pills = placed.Where(each => each.Item.Node is CounterPill && each.Item.Node.Ancestor<ShootBoard>() is not null);
        // With a pill at index 40, an overlapping burst at 41 is listed and one at 39 is not,
        // while the image of a floating bubble is listed at either.
        return [.. pills.SelectMany(pill => placed
            .Where(each => each.Item.Node.Ancestor<ShootBubbleItem>() is not null
                && (each.Index > pill.Index
                    || (each.Item.Node is Image && each.Item.Node.Ancestor<ShootBubbleItem>()!.mIsFloating))
                && each.Item.WorldBounds.Overlaps(pill.Item.WorldBounds))
            .Select(each => $"{each.Item.Node.GetType().Name} meets the pill at {pill.Item.WorldBounds.Center}"))];
    });

    /// <summary>
    /// State 0 means begin, and its score is ignored; any other state is written as the finish.
    /// </summary>
    private void Report(int state, int score) => reports.Add(state == 0 ? "begin" : $"finish {score}");

    private void Launch(GameDriver game, MonoPolyGameType type)
    {
        game.Do(() => GameUitl.MonoPolyMiniGame(
            (int)type,
            () => reports.Add("begin"),
            score => reports.Add($"finish {score}")));
        game.Step();
    }
}
