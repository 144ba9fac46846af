namespace Octile.Tests;

/// <summary>
/// A mini-game that a die bought is owed until it pays. Whatever stops it, the event's end included, it pays what it
/// has won by then, once; one that the event's end finds on screen is paid by its own panel, and one never begun is
/// paid its least once the event is over.
/// </summary>
public sealed class OwedMiniGameTests : IDisposable
{
    // A level whose target no prize of these tests reaches, so that no level-up popup comes in the way.
    private const int QuietLevel = 12;
    private const int GameTile = 9;
    private const int Dice = 4;

    private readonly GameSetup setup = new GameSetup().WithAllEvents();
    private GameDriver game = null!;

    public void Dispose() => game.Dispose();

    private static DateTime End => Globals.MONOPOLY_END_DATE;

    private static int Money => LocalData.MonopolyMoney;

    // The cases name the issue's own numbers: a house crowned 600, bubbles whose counter showed 480 or 840.
    [Theory]
    [InlineData(MonoPolyGameType.ShootBubble, 480, false)]
    [InlineData(MonoPolyGameType.ShootBubble, 840, true)]
    [InlineData(MonoPolyGameType.TreasureHouse, 600, false)]
    [InlineData(MonoPolyGameType.TreasureHouse, 600, true)]
    public void What_an_owed_game_has_won_is_what_it_pays_before_and_after_the_events_end(
        MonoPolyGameType kind, int won, bool eventEnds)
    {
        StartOwing(kind, won);
        ComeBack(eventEnds);
        Assert.Equal((won, Dice, -1), (Money, LocalData.MonopolyCurDice, LocalData.MonopolyOwedGame));
        AssertPaidOnce(won);
    }

    [Theory]
    [InlineData(MonoPolyGameType.TreasureHouse, false)]
    [InlineData(MonoPolyGameType.ShootBubble, false)]
    [InlineData(MonoPolyGameType.TreasureHouse, true)]
    public void A_mini_game_in_play_as_the_event_ends_is_paid_by_its_panel(
        MonoPolyGameType kind, bool rolledInTheLastSecond)
    {
        if (rolledInTheLastSecond)
        {
            StartBeforeTheHouse();
            game.Now = End.AddSeconds(-0.5);
            game.Tap("guide");
        }
        else
        {
            StartOwing(kind);
            OpenBoard();
        }

        int shown;
        if (kind == MonoPolyGameType.TreasureHouse)
        {
            var house = game.WaitFor<TreasureHouseView>(seconds: 5);
            if (!rolledInTheLastSecond)
            {
                game.Now = End.AddSeconds(-0.5);
            }

            game.Wait(2);
            Assert.True(ServerTime.Now > End);
            TurnCardsUntilDecided(house);
            shown = CountedPrize();
            Assert.NotEqual(MonopolyActivityData.LeastPrize(kind), shown);
        }
        else
        {
            var board = BeginBubbles();
            game.Now = End.AddSeconds(-0.5);
            Pop(until: () => !board.mGameRunning);
            Assert.True(ServerTime.Now > End);
            shown = CountedPrize();
            Assert.Equal(board.mTotalScore, shown);
            Assert.True(shown > 0, "no bubble was popped");
        }

        Assert.Equal(shown, Money);
        game.Tap(LanguageKey.WORD_CLAIM);
        game.Wait(5);
        Assert.False(game.Shows<MonopolyView>() || game.Shows<TreasureHouseView>() || game.Shows<ShootBubbleView>());
        Assert.Equal((shown, -1), (Money, LocalData.MonopolyOwedGame));
    }

    // The third find ends the game, and the line is crowned a moment later: a stop in that moment keeps the find.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_treasure_house_is_the_players_from_the_find_that_decides_it(bool killed, bool eventEnds)
    {
        StartOwing(MonoPolyGameType.TreasureHouse);
        OpenBoard();
        var house = game.WaitFor<TreasureHouseView>(seconds: 5);
        game.Wait(2);
        var prize = TurnCardsUntilDecided(house);
        Assert.NotEqual(MonopolyActivityData.LeastPrize(MonoPolyGameType.TreasureHouse), prize);
        Assert.False(game.Shows<MiniGameSettleBoard>());

        game.Restart(killed);
        ComeBack(eventEnds);
        Assert.Equal((prize, Dice, -1), (Money, LocalData.MonopolyCurDice, LocalData.MonopolyOwedGame));
        AssertPaidOnce(prize);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, false)]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    public void A_bubble_game_stopped_in_play_pays_what_its_counter_showed_once(
        bool killed, bool inTheWaitAfterTheClock, bool eventEnds)
    {
        StartOwing(MonoPolyGameType.ShootBubble);
        OpenBoard();
        var board = BeginBubbles();
        Pop(until: () => board.mTotalSeconds <= (inTheWaitAfterTheClock ? 0 : 8));
        Assert.True(board.mGameRunning, "the game ended before it was stopped");
        Assert.Equal(inTheWaitAfterTheClock, board.mTotalSeconds <= 0 && board.Bubbles.Count > 0);
        var popped = board.mTotalScore;
        Assert.True(popped > 0, "no bubble was popped");

        game.Restart(killed);
        ComeBack(eventEnds);
        Assert.Equal((popped, Dice, -1), (Money, LocalData.MonopolyCurDice, LocalData.MonopolyOwedGame));
        AssertPaidOnce(popped);
    }

    [Theory]
    [InlineData(MonoPolyGameType.TreasureHouse)]
    [InlineData(MonoPolyGameType.ShootBubble)]
    public void A_game_settled_at_the_events_end_is_not_dealt_again_when_the_clock_goes_back(MonoPolyGameType kind)
    {
        StartOwing(kind);
        game.Now = End.AddSeconds(1);
        game.Wait(3);
        var least = MonopolyActivityData.LeastPrize(kind);
        Assert.Equal((least, -1), (Money, LocalData.MonopolyOwedGame));

        AssertPaidOnce(least, restart: false);
    }

    /// <summary>
    /// A board past its first game whose token waits on a game tile for the game that a die bought. Its seed crowns
    /// the house's second line, 600, and lets the bubbles' player pop 850 in a whole game.
    /// </summary>
    /// <param name="won">What the game has won so far, or -1 when it has not begun.</param>
    private void StartOwing(MonoPolyGameType kind, int won = -1)
    {
        setup.Seed = 1;
        Save(
            (DataName.MONOPOLY_GUIDE, 2),
            (DataName.MONOPOLY_CUR_SLOT, GameTile),
            (DataName.MONOPOLY_CUR_DICE, Dice),
            (DataName.MONOPOLY_OWED_GAME, (int)kind),
            (DataName.MONOPOLY_OWED_PRIZE, won));
        game = GameDriver.Start(setup);
    }

    // From the tile before the first game tile, a first game's roll opens the treasure house there, whose second line,
    // 600, the seed crowns.
    private void StartBeforeTheHouse()
    {
        setup.Seed = 4;
        Save(
            (DataName.MONOPOLY_GUIDE, 1),
            (DataName.MONOPOLY_CUR_SLOT, GameTile - 1),
            (DataName.MONOPOLY_CUR_DICE, Dice + 1));
        game = GameDriver.Start(setup);
        OpenBoard();
    }

    private void Save(params (string Key, int Value)[] saved)
    {
        setup.Save.SetInt(DataName.MONOPOLY_CUR_LEVEL, QuietLevel);
        setup.Save.SetInt(DataName.MONOPOLY_PAID_LEVEL, QuietLevel);
        foreach (var (key, value) in saved)
        {
            setup.Save.SetInt(key, value);
        }
    }

    private MonopolyView OpenBoard()
    {
        var board = game.Open<MonopolyView>();
        game.Wait(1.2f);
        return board;
    }

    /// <summary>Back on the board, or on the home screen once the event is over, which settles what is owed.</summary>
    private void ComeBack(bool eventEnds)
    {
        if (eventEnds)
        {
            game.Now = End.AddSeconds(1);
            game.Wait(3);
        }
        else
        {
            OpenBoard();
            game.Wait(2);
            game.PressBack();
            game.Wait(0.5f);
        }
    }

    /// <summary>
    /// Back on the board later, nothing is dealt again or paid again, and the die rolls the token on: also once the
    /// clock is set back into the event.
    /// </summary>
    private void AssertPaidOnce(int paid, bool restart = true)
    {
        if (game.Now >= End)
        {
            game.Now = End.AddHours(-1);
        }

        if (restart)
        {
            game.Restart();
        }

        var board = OpenBoard();
        game.Wait(2);
        Assert.False(game.Shows<TreasureHouseView>() || game.Shows<ShootBubbleView>(), "the game was dealt again");
        Assert.Equal((paid, Dice), (Money, LocalData.MonopolyCurDice));

        game.Tap("dice");
        game.Wait(4);
        Assert.True(board.Active, "the board closed");
        Assert.NotEqual(GameTile, LocalData.MonopolyCurSlot);
    }

    /// <summary>Turns cards until a treasure is found three times.</summary>
    /// <returns>The prize of the line that the last card completed.</returns>
    private int TurnCardsUntilDecided(TreasureHouseView house)
    {
        foreach (var box in house.Boxes.TakeWhile(_ => !house.IsCompeleted))
        {
            game.Tap(box);
            game.Wait(0.3f);
        }

        Assert.True(house.IsCompeleted);
        return TreasureHouseView.LinePrizes[house.Boxes.Where(box => box.mCardIndex >= 0).MaxBy(box => box.mCurNum)!
            .mCardIndex];
    }

    /// <summary>Taps through the bubble game's title card and waits for play to begin.</summary>
    private ShootBoard BeginBubbles()
    {
        game.WaitFor<ShootBubbleView>(seconds: 5);
        game.Wait(1.2f);
        game.Tap(Vector2.Zero);
        var board = game.Find<ShootBoard>();
        game.WaitUntil(() => board.mGameRunning, seconds: 7);
        return board;
    }

    /// <summary>Pops a floating bubble now and then, as a player does, until the condition holds.</summary>
    private void Pop(Func<bool> until)
    {
        while (!until())
        {
            var floating = game.Nodes.OfType<ShootBubbleItem>().FirstOrDefault(b => b.mIsFloating && game.CanReach(b));
            if (floating is { } bubble)
            {
                game.Tap(bubble);
            }

            for (var frame = 0; frame < 12 && !until(); frame++)
            {
                game.Step();
            }
        }
    }

    /// <summary>Waits for the prize panel to count its prize up, and reads it.</summary>
    private int CountedPrize()
    {
        game.WaitUntil(() => game.Nodes.OfType<MiniGameSettleBoard>().Any(p => p.CanClaim), seconds: 15);
        return int.Parse(game.Nodes.OfType<MiniGameSettleBoard>().Single(p => p.CanClaim).ShownScore);
    }
}
