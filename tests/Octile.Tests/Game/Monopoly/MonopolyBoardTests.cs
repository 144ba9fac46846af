/*
 * Plays the Monopoly event through the running game: a test fills a save, starts a GameDriver on
 * it, taps and waits, then compares the record in LocalData with what the views show. Start writes
 * the save, starts the game and opens the board; tests that need to look at the game before the
 * board opens do the first two steps themselves. The save has to be filled before
 * GameDriver.Start, and game is null until then. Restart, with or without a kill, and moving
 * game.Now past the event's end are how the tests check that a prize is kept and paid once.
 */
namespace Octile.Tests;

public sealed class MonopolyBoardTests : IDisposable
{
    // A level whose target no roll of these tests reaches, so that no level-up popup comes in the way.
    private const int QuietLevel = 12;
    /// <summary>
    /// First games start on the tile before this one, 8, so that their next roll is drawn here.
    /// </summary>
    private const int GameTile = 9;

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so a save written here doesn't reach
    /// another test.
    /// </summary>
    private readonly GameSetup setup = new GameSetup().WithAllEvents();
    private GameDriver game = null!;

    public void Dispose() => game.Dispose();

    private MonopolyView OpenBoard()
    {
        var board = game.Open<MonopolyView>();
        game.Wait(1.2f);
        return board;
    }

    /// <summary>
    /// Writes the pairs into the save first, because the game starts from it, and then opens the
    /// board. Keys that are not named stay as the setup has them.
    /// </summary>
    private MonopolyView Start(params (string Key, int Value)[] saved)
    {
        foreach (var (key, value) in saved)
        {
            setup.Save.SetInt(key, value);
        }

        game = GameDriver.Start(setup);
        return OpenBoard();
    }

    /// <summary>
    /// Plays with 5000 dice until the board goes away by itself at the top level. After each roll
    /// that leaves the board standing, what it shows is compared with the record, so a drift is
    /// caught at the roll that caused it.
    /// </summary>
    [Fact]
    public void A_scripted_player_rolls_a_fresh_event_to_the_top_and_the_board_always_matches_the_record()
    {
        var board = Start((DataName.MONOPOLY_CUR_DICE, 5000));
        var player = new DicePlayer(game, board);
        var top = MonopolyPassCFG.Rows.Count;
        var hammered = false;

        while (board.Active && !board.IsDestroyed)
        {
            // Read before the roll, since the roll can free the token and the record would then no
            // longer tell that it was in prison.
            var jailed = LocalData.MonopolyImprisonment;
            // Four taps are enough for any stay in prison: the fourth try always frees the token.
            player.Roll(taps: jailed ? 4 : 1);
            hammered |= jailed;
            if (!board.IsDestroyed)
            {
                player.AssertMatchesRecord();
            }
        }

        player.CollectRewards();
        Assert.True(hammered, "the token never went to prison");
        Assert.Equal((top, top), (LocalData.MonopolyCurLevel, LocalData.MonopolyPaidLevel));
        // The count reaches 2 when the second lap's bubble game has been landed on, so both
        // steered games of a first event were met.
        Assert.Equal(2, MonopolyActivityData.mSelfData.NeedEnterGame);
        Assert.Contains($"{Globals.MONOPOLY_AVATAR_ID}", LocalData.AvatarVIP.Split('|'));
        Assert.True(player.SawNewAvatar, "the new avatar was not shown");
    }

    // A first game's first roll lands on a money card, which lifts the pass from level 1 to level 2 (30 gold and a
    // die). The level is paid as the roll lands; wherever the player comes back after a kill or a close, it is shown
    // once and never paid again, the event's end included.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void A_level_reached_is_paid_as_the_roll_lands_and_kept_through_a_kill_a_close_and_the_events_end(
        bool killed, bool eventEnds)
    {
        // The money is 10 short of the 1050 that level 2 costs, so the money card is sure to reach
        // it. Current and paid level start equal, so that no older level is owed.
        var board = Start(
            (DataName.MONOPOLY_GUIDE, 1),
            (DataName.MONOPOLY_CUR_DICE, 4),
            (DataName.MONOPOLY_CUR_LEVEL, 1),
            (DataName.MONOPOLY_PAID_LEVEL, 1),
            (DataName.MONOPOLY_MONEY, 1040));
        var gold = LocalData.Gold;
        game.Tap("guide");
        var card = board.SelfAndDescendants().OfType<MonopolyEventCard>().Single();
        game.WaitUntil(() => card.isOpen);
        // The record is checked as the card opens, before any reward is shown. Of 4 dice the roll
        // takes one, leaving 3, and the level adds one.
        Assert.Equal((2, gold + 30, 3 + 1), (LocalData.MonopolyCurLevel, LocalData.Gold, LocalData.MonopolyCurDice));

        game.Restart(killed);
        if (eventEnds)
        {
            // With the event over the board is not opened; the reward has to come up without it.
            game.Now = Globals.MONOPOLY_END_DATE.AddSeconds(1);
            game.Wait(3);
        }
        else
        {
            OpenBoard();
        }

        game.WaitFor<RewardView>(seconds: 5);
        Assert.Contains("30", game.Texts);
        game.Wait(1);
        game.Tap(LanguageKey.WORD_COLLECT);
        game.Wait(3);
        Assert.False(game.Shows<RewardView>());

        // The second restart comes after the reward was collected, so a reward seen from here on
        // would be a second one.
        game.Restart();
        if (!eventEnds)
        {
            board = OpenBoard();
            game.Wait(3);
            Assert.Equal((2, 0), (board.Shown.Level, board.MoveLock));
        }

        game.Wait(3);
        Assert.False(game.Shows<RewardView>());
        Assert.Equal((2, gold + 30), (LocalData.MonopolyCurLevel, LocalData.Gold));
    }

    // From the tile before the first game tile, a first game's roll opens the treasure house there.
    private (MonopolyView Board, int Gold) StartBeforeTheTreasureHouse(int level = QuietLevel, int money = 0)
    {
        // Both level keys get the same value: a paid level below the current one would bring up a
        // reward popup on opening.
        var board = Start(
            (DataName.MONOPOLY_GUIDE, 1),
            (DataName.MONOPOLY_CUR_SLOT, GameTile - 1),
            (DataName.MONOPOLY_CUR_DICE, 5),
            (DataName.MONOPOLY_CUR_LEVEL, level),
            (DataName.MONOPOLY_PAID_LEVEL, level),
            (DataName.MONOPOLY_MONEY, money));
        var gold = LocalData.Gold;
        game.Tap("guide");
        return (board, gold);
    }

    /// <summary>Turns cards until a treasure is found three times, and waits for the panel to count its prize.</summary>
    private int PlayTreasureHouseToItsPanel()
    {
        var house = game.WaitFor<TreasureHouseView>();
        game.Wait(2);
        // TakeWhile asks the house again before each box, so the tapping stops at the card that
        // decides the game and the rest stay unturned.
        foreach (var box in house.Boxes.TakeWhile(_ => !house.IsCompeleted))
        {
            game.Tap(box);
            game.Wait(0.3f);
        }

        var panel = house.SelfAndDescendants().OfType<MiniGameSettleBoard>().Single();
        // The score is read only once it can be claimed; before that the panel is still counting
        // up and would give a smaller number.
        game.WaitUntil(() => panel.CanClaim, seconds: 10);
        return int.Parse(panel.ShownScore);
    }

    /// <summary>
    /// The claim button is never tapped: the prize must already be in the record while the panel
    /// shows it, and a restart must neither lose it nor add it again.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_treasure_counted_on_its_panel_is_the_players_without_a_claim_and_paid_once(bool killed)
    {
        StartBeforeTheTreasureHouse();
        var prize = PlayTreasureHouseToItsPanel();
        Assert.Contains(prize, TreasureHouseView.LinePrizes);
        Assert.Equal(prize, LocalData.MonopolyMoney);

        game.Restart(killed);
        var board = OpenBoard();
        game.Wait(2);
        Assert.False(game.Shows<TreasureHouseView>(), "the prize was played for again");
        Assert.Equal((prize, 4), (LocalData.MonopolyMoney, LocalData.MonopolyCurDice));
        // A token still held by its game could not roll. Leaving the tile, and going from 4 dice
        // to 3, shows that the game is settled.
        new DicePlayer(game, board).Roll();
        Assert.NotEqual(GameTile, LocalData.MonopolyCurSlot);
        Assert.Equal(3, LocalData.MonopolyCurDice);

        // Passing the event's end settles what is still owed, so no reward may appear for a game
        // that has already paid.
        game.PressBack();
        game.Now = Globals.MONOPOLY_END_DATE.AddSeconds(1);
        game.Wait(3);
        Assert.False(game.Shows<RewardView>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_mini_game_that_a_die_bought_is_started_again_after_the_game_stops_before_it_begins(bool killed)
    {
        StartBeforeTheTreasureHouse();
        // Ten frames are enough for the roll to be recorded but not for the house to open, which
        // the next two checks confirm. Waiting longer would test a game that has begun.
        game.Step(10);
        Assert.False(game.Shows<TreasureHouseView>());
        Assert.Equal((GameTile, 4), (LocalData.MonopolyCurSlot, LocalData.MonopolyCurDice));

        game.Restart(killed);
        OpenBoard();
        var prize = PlayTreasureHouseToItsPanel();
        game.Tap(LanguageKey.WORD_CLAIM);
        game.Wait(3);

        // Still 4 of the 5 dice: starting the house again costs nothing, and its prize is added
        // once.
        Assert.Equal((prize, 4), (LocalData.MonopolyMoney, LocalData.MonopolyCurDice));
        Assert.False(game.Shows<TreasureHouseView>());
    }

    /// <summary>The house has begun when the player leaves for the classic game; back on the board it starts again.</summary>
    [Fact]
    public void A_mini_game_left_for_another_scene_after_it_began_is_started_again_without_another_die()
    {
        StartBeforeTheTreasureHouse();
        var house = game.WaitFor<TreasureHouseView>();
        game.Wait(2);
        // One turned card makes sure that the house is in play, not just on screen, when the scene
        // changes.
        game.Tap(house.Boxes[0]);
        game.Wait(0.5f);
        game.Do(() => GameSceneManager.LoadGame(GameType.Default));
        game.Wait(2);
        game.Do(() => GameSceneManager.LoadLevel(SceneName.Home));
        game.Wait(2);

        OpenBoard();
        var prize = PlayTreasureHouseToItsPanel();
        game.Tap(LanguageKey.WORD_CLAIM);
        game.Wait(3);
        // The money equals the second house's prize alone, so the abandoned one paid nothing of
        // its own.
        Assert.Equal((prize, 4), (LocalData.MonopolyMoney, LocalData.MonopolyCurDice));
    }

    // Level 2 is 50 short: the least that the treasure house pays lifts the pass there.
    [Fact]
    public void A_mini_game_still_owed_at_the_events_end_pays_the_least_it_can_win_once()
    {
        var (_, gold) = StartBeforeTheTreasureHouse(level: 1, money: 1000);
        game.Step(10);
        game.Restart(killed: true);

        game.Now = Globals.MONOPOLY_END_DATE.AddSeconds(1);
        game.Wait(3);
        game.WaitFor<RewardView>(seconds: 5);
        game.Wait(1);
        game.Tap(LanguageKey.WORD_COLLECT);
        game.Restart();
        game.Wait(3);

        Assert.False(game.Shows<RewardView>());
        // The least prize of 300 makes 1300, level 2 takes 1050, and 250 are left.
        Assert.Equal((2, 1000 + 300 - 1050), (LocalData.MonopolyCurLevel, LocalData.MonopolyMoney));
        Assert.Equal(gold + 30, LocalData.Gold);
    }

    /// <summary>
    /// Levels 2 and 3 are reached but unpaid. Until the board pays them, the list and the board go
    /// by the paid level, 1, and show no money, because the 50 saved count towards level 4.
    /// </summary>
    [Fact]
    public void Levels_reached_and_not_yet_paid_show_as_still_to_come_until_the_board_pays_them()
    {
        setup.Save.SetInt(DataName.MONOPOLY_CUR_LEVEL, 3);
        setup.Save.SetInt(DataName.MONOPOLY_PAID_LEVEL, 1);
        setup.Save.SetInt(DataName.MONOPOLY_MONEY, 50);
        setup.Save.SetInt(DataName.MONOPOLY_GUIDE, 2);
        game = GameDriver.Start(setup);
        AssertPassList(claimed: 1, bar: $"0/{MonopolyPassCFG.items[2].TargetNum}");

        var board = game.Do(() => UIManager.instance.ShowView<MonopolyView>());
        // Two frames show the board before the reward popup pays the levels and moves it on to
        // level 3.
        game.Step(2);
        Assert.Equal((1, 0), (board.Shown.Level, board.Shown.Money));
        Assert.Equal(["30", "1"], TipCounts(board));

        game.WaitFor<RewardView>();
        game.Wait(1);
        game.Tap(LanguageKey.WORD_COLLECT);
        game.Wait(0.5f);
        Assert.Equal((3, 50), (board.Shown.Level, board.Shown.Money));
        // The tip has moved on to level 4, which has a single prize, where level 2 had two.
        Assert.Equal(["40"], TipCounts(board));
        game.Tap("pass");
        game.Wait(0.6f);
        AssertPassList(claimed: 3, bar: $"50/{MonopolyPassCFG.items[4].TargetNum}");
    }

    /// <summary>
    /// Opens the pass list, checks it and closes it again. Rows up to the claimed level are reached
    /// and the one after it is next; tapping that row's reward only brings up a hint. A row above
    /// the claimed level must exist, so this can't be used at the top level.
    /// </summary>
    private void AssertPassList(int claimed, string bar)
    {
        var pass = game.Open<MonopolyPassView>();
        var rows = game.Nodes.OfType<MonopolyPassItem>().ToDictionary(row => row.vo.Level);
        Assert.Contains(bar, game.Texts);
        Assert.All(rows.Values, row => Assert.Equal(row.vo.Level <= claimed, row.IsReached));
        Assert.True(rows[claimed + 1].IsNext);
        game.Tap(rows[claimed + 1].mRewardBtn);
        game.Wait(0.5f);
        Assert.Contains(LanguageManager.GetText(LanguageKey.Mono_Collect_Banknotes_Reward), game.Texts);
        game.Do(pass.Close);
        game.Wait(0.5f);
    }

    /// <summary>
    /// Inactive counters are skipped, so a level with one prize gives one entry and a level with
    /// two gives two.
    /// </summary>
    private static string[] TipCounts(MonopolyView board) =>
        [.. board.SelfAndDescendants().OfType<TipBubble>().Single().SelfAndDescendants().OfType<ItemNum>()
            .Where(item => item.Active).Select(item => item.itemNum.Text)];

    /// <summary>
    /// The clamp turns -1 and int.MinValue into 0 and 1000 into the top level. The paid level is
    /// saved to match, so any chest that opens would be for a level outside the table.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(int.MinValue, 0)]
    [InlineData(1000, 1000)]
    public void A_damaged_level_opens_the_board_at_the_nearest_real_level_and_opens_no_chest_beyond_the_top(
        int saved, int paid)
    {
        setup.Save.SetInt(DataName.MONOPOLY_CUR_LEVEL, saved);
        setup.Save.SetInt(DataName.MONOPOLY_GUIDE, 2);
        setup.Save.SetInt(DataName.MONOPOLY_PAID_LEVEL, paid);
        game = GameDriver.Start(setup);
        var top = MonopolyPassCFG.Rows.Count;
        game.Tap("monopoly");
        game.Wait(2);
        var board = game.View<MonopolyView>()!;
        var player = new DicePlayer(game, board);
        var expected = Math.Clamp(saved, 0, top);
        Assert.Equal(expected, board.Shown.Level);

        player.Roll();
        Assert.False(game.Heard("audio_monopoly_openbox"), "a chest opened for a level that does not exist");
        Assert.False(game.Shows<RewardView>());
        Assert.Equal((expected, 0), (board.Shown.Level, board.MoveLock));
    }

    /// <summary>
    /// 200 is exactly the price and leaves no gold; 199 is one short, so nothing is bought, the
    /// gold stays and the shop opens.
    /// </summary>
    [Theory]
    [InlineData(200, 5, 0)]
    [InlineData(199, 0, 199)]
    public void Dice_cost_two_hundred_gold_for_five_and_too_little_gold_leads_to_the_shop(int gold, int dice, int goldAfter)
    {
        Start((DataName.GOLD, gold), (DataName.MONOPOLY_CUR_DICE, 0), (DataName.MONOPOLY_GUIDE, 2));
        game.Tap("dice");
        game.Wait(0.3f);
        game.Tap("price");
        game.Wait(0.5f);

        Assert.Equal((dice, goldAfter), (LocalData.MonopolyCurDice, LocalData.Gold));
        Assert.Equal(gold < 200, game.Shows<ShopView>());
    }

    [Fact]
    public void A_player_who_still_holds_dice_gets_more_from_their_own_button_but_not_during_a_turn()
    {
        var board = Start((DataName.GOLD, 500), (DataName.MONOPOLY_CUR_DICE, 3), (DataName.MONOPOLY_GUIDE, 2));
        var popup = board.SelfAndDescendants().OfType<MonopolyGetDicePopup>().Single();
        game.Tap("dice");
        // Two frames after the tap the token is still on its turn, when the offer must stay shut.
        game.Step(2);
        game.Tap("add-dice");
        game.Wait(0.3f);
        Assert.False(popup.Active, "the dice offer opened during a turn");

        new DicePlayer(game, board).Roll();
        game.Tap("add-dice");
        game.Wait(0.3f);
        game.Tap("price");
        game.Wait(0.5f);
        // Two of the three dice are left when the offer is bought, which adds five and takes 200
        // of the 500 gold.
        Assert.Equal((2 + 5, 300), (LocalData.MonopolyCurDice, LocalData.Gold));
        Assert.Contains("x7", game.Texts);
    }

    [Fact]
    public void The_pass_list_opens_at_the_current_level()
    {
        Start((DataName.MONOPOLY_CUR_LEVEL, 3), (DataName.MONOPOLY_MONEY, 900));
        var pass = game.Open<MonopolyPassView>();
        var rows = game.Nodes.OfType<MonopolyPassItem>().ToDictionary(row => row.vo.Level);

        // The rows of levels 1 to 3 are scrolled past, which puts level 4, the next one, at the
        // top of the list.
        Assert.Equal(3 * MonopolyPassView.Cell_H, pass.ListOffset);
        Assert.Contains($"900/{MonopolyPassCFG.items[4].TargetNum}", game.Texts);
        Assert.True(rows[4].IsNext && !rows[4].IsLocked && !rows[4].IsReached);
        Assert.True(rows[5].IsLocked);
    }
}
