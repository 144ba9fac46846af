namespace Octile.Tools;

/// <summary>The dice board's flows: its rolls, tiles, dice, pass levels and mini-games.</summary>
public static partial class Earnings
{
    /// <summary>
    /// Pass money as all the levels reached and the money towards the next: what a tile or game adds.
    /// </summary>
    private static readonly Holding PassMoney = new(
        "pass money",
        () => Enumerable.Range(0, MonopolyActivityData.mSelfData.ReachedLevel)
            .Sum(MonopolyActivityData.mSelfData.GetNextTargetNum) + LocalData.MonopolyMoney,
        Lasts.ForTheEvent);

    /// <summary>
    /// The dice held, less those that the pass levels reached have paid: what a roll spends, whatever the mini-game it
    /// buys then pays towards the pass.
    /// </summary>
    private static readonly Holding DiceRolled = new(
        "dice, less those the pass paid",
        () => LocalData.MonopolyCurDice - Enumerable.Range(1, MonopolyActivityData.mSelfData.PaidLevel)
            .Select(MonopolyActivityData.mSelfData.GetPassReward)
            .SelectMany(text => text is { Length: > 0 } ? GameUitl.GetItemDatasByProductStr(text) : [])
            .Where(item => item.itemId == Item.Dice)
            .Sum(item => item.itemNum),
        Lasts.ForTheEvent);

    /// <summary>The dice board.</summary>
    private static IReadOnlyList<Earning> Monopoly =>
    [
        new("dice-board level")
        {
            Setup = () =>
                Saved(new GameSetup().WithAllEvents(), (DataName.MONOPOLY_GUIDE, 1), (DataName.MONOPOLY_CUR_DICE, 4)),
            Reach = OpenDiceBoard,
            Earn = game => game.Tap("guide"),
            Grant = [Holding.DiceLevel.By(1), Holding.Dice.By(-1 + 2)],
            ShownFor = 8,
            Return = ComeBackToDiceBoard,
            Event = settings => settings.DiceBoard,
            KeptPastItsEvent = true,
        },
        ForAnAd("dice for an ad") with
        {
            Setup = () => Saved(
                new GameSetup().WithAllEvents().WithAds(),
                (DataName.MONOPOLY_GUIDE, 2),
                (DataName.MONOPOLY_CUR_DICE, 0)),
            Reach = game =>
            {
                game.WaitForAds();
                OpenDiceBoard(game);
                WatchAdOffered<MonopolyGetDicePopup>(game, "dice");
            },
            Grant = [Holding.Dice.By(Globals.MonopolyLookADGetDice)],
            ShownFor = 3,
            Event = settings => settings.DiceBoard,
            KeptPastItsEvent = true,
        },
        new("dice bought for gold")
        {
            Setup = () => Saved(
                new GameSetup().WithAllEvents(),
                (DataName.MONOPOLY_GUIDE, 2),
                (DataName.MONOPOLY_CUR_DICE, 0),
                (DataName.GOLD, 500)),
            Reach = game =>
            {
                OpenDiceBoard(game);
                game.Tap("dice");
                game.WaitFor<MonopolyGetDicePopup>();
                game.Wait(0.3f);
            },
            Earn = game => game.Tap("price"),
            Again = Again.SecondTap(game => game.Find<Node>("price")),
            Grant = [Holding.Gold.By(-Globals.MonopolyBuyDice_Gold), Holding.Dice.By(Globals.MonopolyBuyDice_Num)],
            ShownFor = 3,
            Event = settings => settings.DiceBoard,
            KeptPastItsEvent = true,
        },
        RollOnTheDiceBoard(
            "dice-board gold tile",
            () => OnTheDiceBoard(seed: 2, slot: 1),
            Holding.Gold.By(20), Holding.Dice.By(-1)) with
        {
            ShownFor = 4,
        },
        RollOnTheDiceBoard(
            "dice-board pass money tile",
            () => OnTheDiceBoard(seed: 4, slot: 0),
            PassMoney.By(300), Holding.Dice.By(-1)) with
        {
            ShownFor = 4,
        },
        RollOnTheDiceBoard(
            "dice-board dice card",
            () => OnTheDiceBoard(seed: 1, slot: 1),
            Holding.Dice.By(-1 + MonopolyEventSlotData.CardDice)) with
        {
            ShownFor = 6,
        },
        // Level 1 paid, 800 of the 1050 to level 2, and the roll lands on 300 pass money: level 2 pays 30 gold and a
        // die.
        RollOnTheDiceBoard(
            "dice-board pass level reached by a roll",
            () => Saved(
                OnTheDiceBoard(seed: 4, slot: 0),
                (DataName.MONOPOLY_CUR_LEVEL, 1),
                (DataName.MONOPOLY_PAID_LEVEL, 1),
                (DataName.MONOPOLY_MONEY, 800)),
            Holding.Gold.By(30),
            Holding.DiceLevel.By(1),
            Holding.Dice.By(-1 + 1)) with
        {
            Again = Again.SecondTap(game => game.Find<Node>("dice")),
            ShownFor = 6,
        },
        // The die is spent as the token sets off; the house it lands on is the player's from then on. What the house
        // then pays is drawn afresh when it starts again, so only the die is weighed here.
        RollOnTheDiceBoard(
            "treasure house bought by a die",
            () => OnTheDiceBoard(seed: 1, slot: 4),
            DiceRolled.By(-1)) with
        {
            ShownFor = 4,
            Return = ComeBackToOwedMiniGame,
        },
        MiniGamePrize(
            "treasure house prize",
            () => OnTheDiceBoard(seed: 1, slot: 4),
            game =>
            {
                var house = game.WaitFor<TreasureHouseView>(seconds: 10);
                game.Wait(2);
                foreach (var box in house.Boxes)
                {
                    game.Tap(box);
                }
            }),
        MiniGamePrize(
            "bubble game prize",
            () => OnTheDiceBoard(seed: 2, slot: 3),
            game =>
            {
                game.WaitFor<ShootBubbleView>(seconds: 10);
                game.Wait(1.2f);
                game.Tap(Vector2.Zero);
                var board = game.Find<ShootBoard>();
                game.WaitUntil(() => board.mGameRunning, seconds: 7);
                while (board.mGameRunning)
                {
                    var bubble = game.Nodes.OfType<ShootBubbleItem>()
                        .FirstOrDefault(b => b.mIsFloating && game.CanReach(b));
                    if (bubble is not null)
                    {
                        game.Tap(bubble.WorldPosition);
                    }

                    for (var frame = 0; frame < 24 && board.mGameRunning; frame++)
                    {
                        game.Step();
                    }
                }
            }),
    ];

    /// <summary>A dice board past its first game, the token on a tile, whose next roll the seed decides.</summary>
    private static GameSetup OnTheDiceBoard(int seed, int slot) => Saved(
        new GameSetup { Seed = seed }.WithAllEvents(),
        (DataName.MONOPOLY_GUIDE, 2),
        (DataName.MONOPOLY_CUR_DICE, 4),
        (DataName.MONOPOLY_CUR_SLOT, slot));

    /// <summary>A roll of the die on the dice board, whose seed and token's tile the setup gives.</summary>
    private static Earning RollOnTheDiceBoard(string flow, Func<GameSetup> setup, params IReadOnlyList<Grant> grant) =>
        new(flow)
        {
            Setup = setup,
            Reach = OpenDiceBoard,
            Earn = game => game.Tap("dice"),
            Grant = grant,
            Return = ComeBackToDiceBoard,
            Event = settings => settings.DiceBoard,
            KeptPastItsEvent = true,
        };

    /// <summary>
    /// The prize of a mini-game that a roll of the die buys, played to its end as the given play does once the roll has
    /// brought it up, and counted up on its prize panel until it is claimed.
    /// </summary>
    private static Earning MiniGamePrize(string flow, Func<GameSetup> setup, Action<GameDriver> play) =>
        new(flow)
        {
            Setup = setup,
            Reach = game =>
            {
                OpenDiceBoard(game);
                game.Tap("dice");
                play(game);
            },
            Earn = MiniGamePrizeShown,
            UnderWay = MiniGameInPlay,
            Collect = ClaimMiniGamePrize,
            Again = Again.SecondTap(game => game.Find<Node>(LanguageKey.WORD_CLAIM)),
            Grant = [PassMoney.AsPlayed],
            ShownFor = 3,
            Return = ComeBackToMiniGame,
            Event = settings => settings.DiceBoard,
            KeptPastItsEvent = true,
        };

    private static void OpenDiceBoard(GameDriver game)
    {
        game.Open<MonopolyView>();
        game.Wait(1.2f);
    }

    /// <summary>Comes back to the board and puts away a card still open, which pays the level it reached.</summary>
    private static void ComeBackToDiceBoard(GameDriver game)
    {
        if (!game.Shows<MonopolyView>())
        {
            GoHome(game);
            OpenDiceBoard(game);
        }

        game.Wait(3);
        if (game.Nodes.OfType<MonopolyEventCard>().FirstOrDefault() is { isOpen: true })
        {
            game.Tap("card");
            game.Wait(3);
        }
    }

    /// <summary>A mini-game shows, in play or counting up its prize.</summary>
    private static bool MiniGameInPlay(GameDriver game) =>
        game.Shows<TreasureHouseView>() || game.Shows<ShootBubbleView>() || game.Shows<MiniGameSettleBoard>();

    /// <summary>The first frame of a mini-game's prize panel, which counts the prize up as won.</summary>
    private static void MiniGamePrizeShown(GameDriver game) =>
        game.WaitUntil(() => game.Shows<MiniGameSettleBoard>(), seconds: 15);

    /// <summary>Lets a mini-game's prize count up until it can be claimed, and claims it.</summary>
    private static void ClaimMiniGamePrize(GameDriver game)
    {
        game.WaitUntil(() => game.Nodes.OfType<MiniGameSettleBoard>().Any(board => board.CanClaim), seconds: 15);
        game.Tap(LanguageKey.WORD_CLAIM);
    }

    /// <summary>
    /// Comes back to the board as <see cref="ComeBackToDiceBoard"/> does, and plays a mini-game that shows, or that a
    /// tap on the die brings back, to its claimed prize, as a player who left one does.
    /// </summary>
    private static void ComeBackToMiniGame(GameDriver game)
    {
        if (!game.Shows<MiniGameSettleBoard>() && !game.Shows<TreasureHouseView>() && !game.Shows<ShootBubbleView>())
        {
            ComeBackToDiceBoard(game);
        }

        if (game.Nodes.OfType<MiniGameSettleBoard>().Any())
        {
            ClaimMiniGamePrize(game);
        }
        else if (game.View<TreasureHouseView>() is { } house)
        {
            game.Wait(2);
            foreach (var box in house.Boxes)
            {
                game.Tap(box);
            }

            ClaimMiniGamePrize(game);
        }

        game.Wait(3);
    }

    /// <summary>
    /// Comes back to the board, taps the die once if the board shows and no mini-game does, as a player does who left a
    /// mini-game before it began, and plays the mini-game that shows to its claimed prize.
    /// </summary>
    private static void ComeBackToOwedMiniGame(GameDriver game)
    {
        if (!game.Shows<TreasureHouseView>() && !game.Shows<MiniGameSettleBoard>())
        {
            ComeBackToDiceBoard(game);

            // Past the event's end the board closes itself, and the game it owed has been settled there.
            if (game.Shows<MonopolyView>() && !game.Shows<TreasureHouseView>())
            {
                game.Tap("dice");
                game.Wait(4);
            }
        }

        ComeBackToMiniGame(game);
    }
}
