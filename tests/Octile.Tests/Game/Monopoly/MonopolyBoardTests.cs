namespace Octile.Tests;

public sealed class MonopolyBoardTests : IDisposable
{
    private readonly GameSetup setup = new GameSetup().WithAllEvents();
    private GameDriver game = null!;

    public void Dispose() => game.Dispose();

    private MonopolyView OpenBoard()
    {
        var board = game.Open<MonopolyView>();
        game.Wait(1.2f);
        return board;
    }

    private MonopolyView Start(params (string Key, int Value)[] saved)
    {
        foreach (var (key, value) in saved)
        {
            setup.Save.SetInt(key, value);
        }

        game = GameDriver.Start(setup);
        return OpenBoard();
    }

    [Fact]
    public void A_scripted_player_rolls_a_fresh_event_to_the_top_and_the_board_always_matches_the_record()
    {
        var board = Start((DataName.MONOPOLY_CUR_DICE, 5000));
        var player = new DicePlayer(game, board);
        var top = MonopolyPassCFG.Rows.Count;
        var hammered = false;

        while (board.Active && !board.IsDestroyed)
        {
            var jailed = LocalData.MonopolyImprisonment;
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
        Assert.Equal(2, MonopolyActivityData.mSelfData.NeedEnterGame);
        Assert.Contains($"{Globals.MONOPOLY_AVATAR_ID}", LocalData.AvatarVIP.Split('|'));
        Assert.True(player.SawNewAvatar, "the new avatar was not shown");
    }

    [Fact]
    public void A_level_reached_while_the_game_closes_is_paid_at_the_next_opening_and_only_then()
    {
        var board = Start((DataName.MONOPOLY_GUIDE, 1), (DataName.MONOPOLY_CUR_DICE, 4));
        game.Tap("guide");
        game.Wait(1);
        game.PressBack();
        Assert.True(board.Active, "the board closed during a move");
        var card = board.SelfAndDescendants().OfType<MonopolyEventCard>().Single();
        game.WaitUntil(() => card.isOpen);
        Assert.Equal((1, 3), (LocalData.MonopolyCurLevel, LocalData.MonopolyCurDice));

        game.Restart(killed: true);
        OpenBoard();
        game.WaitFor<RewardView>();
        Assert.Equal(3 + 2, LocalData.MonopolyCurDice);
        game.Wait(1);
        game.Tap(LanguageKey.WORD_COLLECT);

        game.Restart();
        board = OpenBoard();
        game.Wait(3);
        Assert.False(game.Shows<RewardView>());
        Assert.Equal((5, 1, 0), (LocalData.MonopolyCurDice, board.Shown.Level, board.MoveLock));
    }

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
    public void The_pass_list_opens_at_the_current_level()
    {
        Start((DataName.MONOPOLY_CUR_LEVEL, 3), (DataName.MONOPOLY_MONEY, 900));
        var pass = game.Open<MonopolyPassView>();
        var rows = game.Nodes.OfType<MonopolyPassItem>().ToDictionary(row => row.vo.Level);

        Assert.Equal(3 * MonopolyPassView.Cell_H, pass.ListOffset);
        Assert.Contains($"900/{MonopolyPassCFG.items[4].TargetNum}", game.Texts);
        Assert.True(rows[4].IsNext && !rows[4].IsLocked && !rows[4].IsReached);
        Assert.True(rows[5].IsLocked);
    }
}
