namespace Octile.Tools;

/// <summary>Every flow of the game that grants something, for the sweeps to stop at.</summary>
public static class Earnings
{
    /// <summary>A Tuesday of a candy week; the default start is one of a points week.</summary>
    private static readonly DateTime CandyTuesday = new(2025, 1, 21, 12, 0, 0);

    /// <summary>A classic game one cell short of a full bottom row, with two single cells in the tray.</summary>
    private const string OneRowToGo = "#....... ........ ........ ........ ........ ........ ........ .#######";

    /// <summary>An adventure board one cell short of a full top row.</summary>
    private const string TopRowGap = "11111.11";

    /// <summary>The last level of the adventure table, whose win is the season's trophy.</summary>
    private const int LastAdventureLevel = 60;

    /// <summary>A merge item that a bubble holds.</summary>
    private const int Diver = 6;

    /// <summary>Two pieces that fit nowhere on <see cref="Boards.Sieve"/>.</summary>
    private const string Stuck = "9,9,-1,-1";

    /// <summary>Frames from closing a watched ad until its answer reaches the game.</summary>
    private const int AdAnswer = 13;

    /// <summary>Pass money as all the levels reached and the money towards the next: what a tile or game adds.</summary>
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

    private static readonly Holding DuelLevel = new("duel level", () => LocalData.SoloLevel);

    public static IReadOnlyList<Earning> All { get; } =
    [
        new("points ladder ad boost")
        {
            Setup = () => new GameSetup().WithAds(),
            Reach = game => WatchAdFrom<WeeklyView>(game, "ad"),
            Earn = CloseWatchedAd,
            ReachesTheGame = AdAnswer,
            Grant = [Holding.WeeklyPoints.By(WeeklyView.AdBoost), Holding.Gold.AsPlayed],
            Return = game => ComeBackTo<WeeklyView>(game, view => !view.isPlaying),
            ShownFor = 6,
            Again = Again.SecondAd("ad"),
        },
        new("candy ladder ad boost")
        {
            Setup = () => new GameSetup { Date = CandyTuesday }.WithAds(),
            Reach = game => WatchAdFrom<EverlastingTreasureView>(game, "ad"),
            Earn = CloseWatchedAd,
            ReachesTheGame = AdAnswer,
            Grant = [Holding.Candy.By(EverlastingTreasureView.AdBoost)],
            ShownFor = 2,
            Again = Again.SecondAd("ad"),
        },
        new("shop gold for an ad")
        {
            Setup = () => new GameSetup().WithAds(),
            Reach = game => WatchAdFrom<ShopView>(game, "ad", shop => shop.Open(needShowRevive: false)),
            Earn = CloseWatchedAd,
            ReachesTheGame = AdAnswer,
            Grant = [Holding.Gold.By(Globals.LOOK_AD_GOLD_REWARD)],
            ShownFor = 2,
            Again = Again.SecondAd("ad"),
        },
        new("classic drop")
        {
            Setup = () => new GameSetup().WithClassicGame(OneRowToGo, "0,0,-1,-1", score: 100),
            Reach = game => game.Play(GameType.Default),
            Earn = game => new Bot(game).Place(0, 7, 0),
            Grant = [Holding.ClassicScore.By(1 + 10)],
            ShownFor = 1.5f,
        },
        new("classic game's credit")
        {
            Setup = () => Saved(new GameSetup().WithClassicGame(Boards.Sieve, Stuck, score: 500), (DataName.GOLD, 50)),
            Reach = game =>
            {
                game.Play(GameType.Default);
                game.WaitFor<ReviveView>(seconds: 3);
                game.Wait(0.5f);
            },
            Earn = game => game.PressBack(),
            Grant = [Holding.WeeklyPoints.By(500), Holding.BestScore.By(500)],
            ShownFor = 4,
        },
        new("classic revive for gold")
        {
            Setup = () => Saved(new GameSetup().WithClassicGame(Boards.Sieve, Stuck, score: 500), (DataName.GOLD, 300)),
            Reach = game =>
            {
                game.Play(GameType.Default);
                game.WaitFor<ReviveView>(seconds: 3);
                game.Wait(0.5f);
            },
            Earn = game => game.Tap("price"),
            Again = Again.SecondTap(game => game.Find<Node>("price")),
            Grant = [Holding.Gold.By(-Globals.REVIVE_GOLD_NEED), Holding.SavedSingles.By(3)],
            ShownFor = 1,
        },
        new("adventure win with a chest")
        {
            Setup = () => new GameSetup().WithAdventureGame(5, TopRowGap, "0,-1,-1,-1", score: 240),
            Reach = game => game.Play(GameType.Adventure),
            Earn = game => new Bot(game).Place(0, 0, 5),
            Grant = [Holding.AdventureLevel.By(1), Holding.Gold.By(50)],
            ShownFor = 6,
            Event = settings => settings.Adventure,
        },
        new("calendar claim")
        {
            Reach = game => game.Open<SignView>(),
            Earn = game => game.Tap(LanguageKey.WORD_CLAIM),
            Again = Again.SecondTap(game => game.Find<Node>(LanguageKey.WORD_CLAIM)),
            Grant = [Holding.Gold.By(30), Holding.SignedDays.By(1)],
            ShownFor = 4,
            Return = game => ComeBackTo<SignView>(game, view => view.canClose),
        },
        new("calendar claim doubled by an ad")
        {
            Setup = () => new GameSetup().WithAds(),
            Reach = game => WatchAdFrom<SignView>(game, LanguageKey.Sign_Double),
            Earn = CloseWatchedAd,
            ReachesTheGame = AdAnswer,
            Grant = [Holding.Gold.By(60), Holding.SignedDays.By(1)],
            ShownFor = 4,
            Return = game => ComeBackTo<SignView>(game, view => view.canClose),
        },
        new("wheel spin")
        {
            Reach = game => game.Open<CircleView>(),
            Earn = game => game.Tap(LanguageKey.WORD_SPIN),
            Again = Again.SecondTap(game => game.Find<Node>(LanguageKey.WORD_SPIN)),
            Grant = [Holding.Spins.By(1), Holding.Gold.AsPlayed, Holding.Rotations.AsPlayed],
            ShownFor = 7,
        },
        new("wheel spin for an ad")
        {
            Setup = () => new GameSetup().WithAds(),
            Reach = game =>
            {
                game.Do(() => LocalData.SpinCountToday = 1);
                WatchAdFrom<CircleView>(game, "spin-ad");
            },
            Earn = CloseWatchedAd,
            ReachesTheGame = AdAnswer,
            Grant = [Holding.Spins.By(1), Holding.Gold.AsPlayed, Holding.Rotations.AsPlayed],
            ShownFor = 7,
            Again = Again.SecondAd("spin-ad"),
        },
        new("wheel bonus after the fifth spin")
        {
            Reach = game => game.Do(() => LocalData.SpinCountToday = CircleView.AllSpun),
            Earn = game => game.Do(() => UIManager.instance.ShowView<CircleView>()),
            Grant = [Holding.Gold.By(100), Holding.Rotations.By(1)],
            ShownFor = 4,
            Return = game => ComeBackTo<CircleView>(game, view => view.canClose),
        },
        new("points ladder rise")
        {
            Reach = game => game.Do(() => (LocalData.LastWeeklyPoint, LocalData.WeeklyPoint) = (4000, 9600)),
            Earn = game => game.Do(() => UIManager.instance.ShowView<WeeklyView>()),
            Grant = [Holding.Gold.By(120)],
            ShownFor = 6,
            Return = game => ComeBackTo<WeeklyView>(game, view => !view.isPlaying),
        },
        new("candy rung claim")
        {
            Setup = () => new GameSetup { Date = CandyTuesday },
            Reach = game =>
            {
                game.Do(() => (LocalData.EverlastingItemNum, LocalData.EverlastingTreasureCnt) = (2600, 4));
                game.Open<EverlastingTreasureView>();
            },
            Earn = game => game.Tap(game.Find<EverlastingTreasureItem>("rung5").ClaimButton),
            Again = Again.SecondTap(game => game.Find<EverlastingTreasureItem>("rung5").ClaimButton),
            ReachesTheGame = 16,
            Grant = [Holding.Candy.By(-1500), Holding.CandyRungs.By(1), Holding.Rotations.By(1)],
            ShownFor = 5,
        },
        new("pumpkin claim")
        {
            Reach = game =>
            {
                game.Do(() =>
                {
                    LocalData.WeeklyPoint = LocalData.LastWeeklyPoint = WeeklyView.Top;
                    (LocalData.HalloweenScore, LocalData.HalloweenReward) = (5200, 0);
                });
                game.Open<HalloweenView>();
            },
            Earn = game => game.Tap(LanguageKey.WORD_CLAIM),
            Again = Again.SecondTap(game => game.Find<Node>(LanguageKey.WORD_CLAIM)),
            Grant = [Holding.Gold.By(200)],
            ShownFor = 3,
        },
        new("classic revive for an ad")
        {
            Setup = () => new GameSetup().WithClassicGame(Boards.Sieve, Stuck, score: 500),
            Reach = game =>
            {
                game.WaitForAds();
                game.Play(GameType.Default);
                game.WaitFor<ReviveView>(seconds: 3);
                game.Wait(0.5f);
                WatchAdBehind(game, "ad");
            },
            Earn = CloseWatchedAd,
            ReachesTheGame = AdAnswer,
            Grant = [Holding.SavedSingles.By(3)],
            ShownFor = 1,
        },
        new("merge level-up prize")
        {
            Setup = () => new GameSetup().WithMerge(MergePlaying.Board("10|10|10|10"), level: 10, guide: 0x7F),
            Reach = game => game.OpenMerge(),
            Earn = game => game.Drag(game.Cell(0).WorldBounds.Center, game.Cell(1).WorldBounds.Center),
            Grant = [Holding.MergeLevel.By(1), Holding.Gold.By(100), Holding.Rotations.By(5)],
            ShownFor = 5,
            Return = ComeBackToMerge,
            Event = settings => settings.Merge,
        },
        new("merge gift")
        {
            Setup = () => new GameSetup().WithMerge(MergeBoard.FirstText),
            Reach = game => game.Open<MergeGiftView>(),
            Earn = game => game.Tap(game.Find<MergeGiftItem>("gift_0").ClaimButton),
            Again = Again.SecondTap(game => game.Find<MergeGiftItem>("gift_0").ClaimButton),
            Grant =
            [
                Holding.MergeGifts.By(1),
                Holding.Gold.AsPlayed,
                Holding.MergeBoxes.AsPlayed,
                Holding.Rotations.AsPlayed,
            ],
            ShownFor = 3,
            Event = settings => settings.Merge,
        },
        new("merge boxes for an ad")
        {
            Setup = () => new GameSetup().WithMerge(MergePlaying.Board("12"), level: 4, boxes: 0).WithAds(),
            Reach = game =>
            {
                game.WaitForAds();
                game.OpenMerge();
                game.Tap("box");
                game.WaitFor<GetBoxPopup>();
                WatchAdBehind(game, "ad");
            },
            Earn = CloseWatchedAd,
            ReachesTheGame = AdAnswer,
            Grant = [Holding.MergeBoxes.By(Globals.MERGE_LOOK_AD_REWARD)],
            ShownFor = 3,
            Event = settings => settings.Merge,
        },
        new("merge bubble freed by an ad")
        {
            Setup = () =>
            {
                var setup = new GameSetup();
                var bubble = MergePlaying.Bubble(Diver, setup.Date, seconds: 200);
                var board = MergePlaying.Board($"{bubble}|0|0|0|0|0|0|0|0|0|0|0|0|{Diver}");
                return setup.WithMerge(board, level: 7).WithAds();
            },
            Reach = game =>
            {
                game.WaitForAds();
                game.OpenMerge();
                game.TapCell(0);
                game.Wait(0.3f);
                WatchAdBehind(game, "ad");
            },
            Earn = CloseWatchedAd,
            ReachesTheGame = AdAnswer,
            Grant = [Holding.Bubbles.By(-1)],
            ShownFor = 2,
            Event = settings => settings.Merge,
        },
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
        new("dice for an ad")
        {
            Setup = () => Saved(
                new GameSetup().WithAllEvents().WithAds(),
                (DataName.MONOPOLY_GUIDE, 2),
                (DataName.MONOPOLY_CUR_DICE, 0)),
            Reach = game =>
            {
                game.WaitForAds();
                OpenDiceBoard(game);
                game.Tap("dice");
                game.WaitFor<MonopolyGetDicePopup>();
                WatchAdBehind(game, "ad");
            },
            Earn = CloseWatchedAd,
            ReachesTheGame = AdAnswer,
            Grant = [Holding.Dice.By(Globals.MonopolyLookADGetDice)],
            ShownFor = 3,
            Event = settings => settings.DiceBoard,
            KeptPastItsEvent = true,
        },
        new("race entry fee")
        {
            Setup = () => Saved(new GameSetup().WithAllEvents(), (DataName.MATCH_GUIDE, 2), (DataName.GOLD, 1000)),
            Reach = game =>
            {
                game.Open<MatchStartView>();
                game.Tap("price");
                game.Wait(1);
            },
            Company = game => Rivals.JoinRace(game, new Random(7)),

            // The full room reaches the lobby in the next frame, which takes the fee and starts the countdown.
            Earn = game => game.Step(),
            Grant = [Holding.Gold.By(-100), new Holding("races started", () => LocalData.MatchGuide).By(1)],
            ShownFor = 6,
            Online = true,
        },
        new("adventure revive for an ad")
        {
            Setup = () =>
                new GameSetup().WithAdventureGame(12, Boards.Sieve, "14,1,18,-1", score: 210, target: "3_4").WithAds(),
            Reach = game =>
            {
                game.WaitForAds();
                game.Play(GameType.Adventure);
                game.WaitFor<ReviveView>();
                game.Wait(0.5f);
                WatchAdBehind(game, "ad");
            },
            Earn = CloseWatchedAd,
            ReachesTheGame = AdAnswer,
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
                if (game.Game.Scene is not GameScene)
                {
                    GoHome(game);
                    game.Play(GameType.Default);
                }
            },
        },
        new("leaderboard gold at the week's end")
        {
            // A candy week whose free rung is taken, so that only the leaderboard pays at its end, and the week after
            // it is a points week, whose end pays nothing that was not played.
            Setup = () => new GameSetup { Date = CandyTuesday },
            Reach = game =>
            {
                SeatAnn(game, place: 2);
            },
            // The game starts again after the week has ended, and the home screen gives the week's place its gold.
            Earn = game =>
            {
                var end = game.Do(() => GameUitl.GetFinishDateTimeByWeek(GameUitl.CurrentWeek));
                game.Restart(meanwhile: () => game.Now = end.AddSeconds(0.5));
            },
            Grant = [Holding.Gold.By(300)],
            ShownFor = 5,
            Return = GoHome,
            Online = true,
        },
        new("calendar claim that opens a box")
        {
            Setup = () => Saved(new GameSetup(), (DataName.TOTAL_SIGN_DAYS, 7)),
            Reach = game => game.Open<SignView>(),
            Earn = game => game.Tap(LanguageKey.WORD_CLAIM),
            Again = Again.SecondTap(game => game.Find<Node>(LanguageKey.WORD_CLAIM)),
            Grant = [Holding.Gold.By(30 + 100), Holding.Rotations.By(1), Holding.SignedDays.By(1)],
            ShownFor = 5,
            Return = game => ComeBackTo<SignView>(game, view => view.canClose),
        },
        new("merge level")
        {
            Setup = () => new GameSetup().WithMerge(MergePlaying.Board("5|5"), level: 5, guide: 0x7F),
            Reach = game => game.OpenMerge(),
            Earn = game => game.Drag(game.Cell(0).WorldBounds.Center, game.Cell(1).WorldBounds.Center),
            Grant = [Holding.MergeLevel.By(1)],
            ShownFor = 4,
            Return = ComeBackToMerge,
            Event = settings => settings.Merge,
        },
        new("merge event's end payout")
        {
            Setup = () => new GameSetup().WithMerge("12|12|15|20|3|0", level: 6, guide: 0x3F),
            Earn = game => game.Now = game.Setup.Settings.Merge.End.AddSeconds(0.5),
            Grant = [Holding.Gold.By(1 + 1 + 20), Holding.Rotations.By(1)],
            ShownFor = 5,

            // The home screen settles the ended event, so a player who was elsewhere is paid on coming back.
            Return = GoHome,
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
        new("treasure house prize")
        {
            Setup = () => OnTheDiceBoard(seed: 1, slot: 4),
            Reach = game =>
            {
                OpenDiceBoard(game);
                game.Tap("dice");
                var house = game.WaitFor<TreasureHouseView>(seconds: 10);
                game.Wait(2);
                foreach (var box in house.Boxes)
                {
                    game.Tap(box);
                }
            },
            Earn = MiniGamePrizeShown,
            Collect = ClaimMiniGamePrize,
            Again = Again.SecondTap(game => game.Find<Node>(LanguageKey.WORD_CLAIM)),
            Grant = [PassMoney.AsPlayed],
            ShownFor = 3,
            Return = ComeBackToMiniGame,
            Event = settings => settings.DiceBoard,
            KeptPastItsEvent = true,
        },
        new("bubble game prize")
        {
            Setup = () => OnTheDiceBoard(seed: 2, slot: 3),
            Reach = game =>
            {
                OpenDiceBoard(game);
                game.Tap("dice");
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
            },
            Earn = MiniGamePrizeShown,
            Collect = ClaimMiniGamePrize,
            Again = Again.SecondTap(game => game.Find<Node>(LanguageKey.WORD_CLAIM)),
            Grant = [PassMoney.AsPlayed],
            ShownFor = 3,
            Return = ComeBackToMiniGame,
            Event = settings => settings.DiceBoard,
            KeptPastItsEvent = true,
        },
        new("race prize for the first place")
        {
            Setup = () => Saved(new GameSetup().WithAllEvents(), (DataName.MATCH_GUIDE, 2), (DataName.GOLD, 1000)),
            Company = game => Rivals.JoinRace(game, new Random(7)),
            CompanyFirst = true,
            Reach = game =>
            {
                game.Open<MatchStartView>();
                game.Tap("price");
                game.WaitUntil(() => game.Game.Scene is MatchGameScene { CanClick: true }, seconds: 20);
                game.Do(() => LocalData.MatchScore = Globals.MATCH_TARGET_SCORE - 1);
            },
            Earn = game => new Bot(game).PlayUntil(() => LocalData.MatchScore >= Globals.MATCH_TARGET_SCORE),
            Grant = [Holding.Gold.By(200)],
            ShownFor = 6,
            Return = ComeBackToRace,
            Online = true,
        },
        AgainstADuelRival("duel fee", Holding.Gold.By(-50)) with
        {
            Reach = game =>
            {
                FindDuel(game);
                Rivals.Of(game).Along(game, () => game.Do(() => FireBaseManager.Instance.SoloRoomData?.IsPaired == true));
            },

            // The rival's word that it is ready: the duel starts, and its fee is taken.
            Earn = game => Rivals.Of(game).Along(game, () => game.Do(() => LocalData.Gold) < 1000),
            ShownFor = 5,
        },
        AgainstADuelRival("duel prize", Holding.Gold.By(100), DuelLevel.By(1)) with
        {
            Reach = game =>
            {
                IntoTheDuelsClock(game, () => game.Game.Scene is SoloGameScene);
                game.Do(() => GameManager.instance!.UpdateScore(5000));
            },
            Earn = DuelTimeUp,
            RivalGrant = [Holding.Gold.By(0), DuelLevel.By(0)],
            ShownFor = 7,
        },
        AgainstADuelRival(
            "duel lost to a score made a second before the time is up", Holding.Gold.By(0), DuelLevel.By(0)) with
        {
            Reach = game =>
            {
                var rival = Rivals.Of(game).Games.First();
                IntoTheDuelsClock(game, () => game.Game.Scene is SoloGameScene && rival.Game.Scene is SoloGameScene);
                game.Do(() => GameManager.instance!.UpdateScore(90));
                rival.Do(() => GameManager.instance!.UpdateScore(40));
                Together(game, 0.5f);
            },

            // A second before the end the rival's 60 points take it past; the time-up decides the duel for both.
            Earn = game =>
            {
                var rival = Rivals.Of(game).Games.First();
                foreach (var player in new[] { game, rival })
                {
                    player.Now += player.Do(() => LocalData.SoloEndTime - ServerTime.Now) - TimeSpan.FromSeconds(1);
                }

                rival.Do(() => GameManager.instance!.UpdateScore(60));
                Rivals.Of(game).Along(
                    game, () => game.Texts.Contains("00:00") && rival.Texts.Contains("00:00"), seconds: 3);
            },
            RivalGrant = [Holding.Gold.By(100), DuelLevel.By(1)],
            ShownFor = 7,
        },
        new("guided first duel's prize")
        {
            Setup = () => Saved(new GameSetup { StartOnline = false }.WithAllEvents(), (DataName.SOLO_LEVEL, 0)),
            Reach = game =>
            {
                FindDuel(game);
                game.WaitFor<SoloGameScene>(seconds: 4);

                // Past the count-down, which sets the duel's clock.
                game.Wait(4);
                game.Do(() => GameManager.instance!.UpdateScore(40));
            },
            Earn = DuelTimeUp,
            Grant = [Holding.Gold.By(100), DuelLevel.By(1)],
            ShownFor = 7,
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
        new("merge bubble that ran out while the game was closed, at the event's end")
        {
            Setup = () =>
            {
                var setup = new GameSetup();
                var bubble = MergePlaying.Bubble(Diver, setup.Date, seconds: 200);
                return setup.WithMerge(MergePlaying.Board($"{bubble}|{MergeIds.Coin}"), level: 6, guide: 0x3F);
            },

            // Closed while the bubble runs out, the game opens on its home screen, where the event ends: the
            // bubble, a coin by the board's rules, pays as the coin beside it does.
            Earn = game =>
            {
                game.Restart(meanwhile: () => game.Now = game.Now.AddHours(1));
                game.Now = game.Setup.Settings.Merge.End.AddSeconds(0.5);
            },
            Grant = [Holding.Gold.By(1 + 1)],
            ShownFor = 5,
            Return = GoHome,
        },
        new("resumed race won before its room has been read")
        {
            // 149 stars, two rivals already home: the winning drop is the third place, whatever the store answers
            // first. The store is slow from the race's start until eight seconds after the drop, past the result's own wait.
            Setup = () =>
            {
                var setup = Saved(new GameSetup().WithAllEvents(), (DataName.GOLD, 1000));
                string[] racers =
                [
                    Racer(100, Globals.MATCH_TARGET_SCORE - 1, -1),
                    Racer(101, Globals.MATCH_TARGET_SCORE, 0),
                    Racer(102, Globals.MATCH_TARGET_SCORE, 1),
                    Racer(103, 20, -1),
                    Racer(104, 10, -1),
                ];
                var room = string.Join(',', racers);
                setup.Cloud.Write(
                    "Match5Man/2025-01-14/Rooms/room1", $$"""{"RoomId":1,"CompleteNum":2,{{room}}}""");
                setup.Save.SetString(DataName.MATCH_ID, "2025-01-14|room1|Player100");
                setup.Save.SetInt(DataName.MATCH_SCORE, Globals.MATCH_TARGET_SCORE - 1);
                return setup;
            },
            Reach = game =>
            {
                game.Cloud.Stalled = true;
                game.Play(GameType.Match5Man);
            },
            Earn = game =>
            {
                new Bot(game, Skill.Casual, seed: 1).PlayUntil(() => LocalData.MatchScore >= Globals.MATCH_TARGET_SCORE);
                var (link, answers) = (game.Cloud, game.Game.Time + 8);
                game.AfterStep = () => link.Stalled &= game.Game.Time < answers;
            },
            Grant = [Holding.Gold.By(100)],
            ShownFor = 6,
            // The place is known only once the store answers: the player waits for it, wherever they are.
            Return = game =>
            {
                game.WaitUntil(() => !game.Cloud.Stalled, seconds: 10);
                game.Wait(2);
                ComeBackToRace(game);
            },
        },
        new("ended week's place, with points made after its end")
        {
            // Fifth of thirty in a candy week whose free rung is taken, a classic game open as the week ends.
            Setup = () => new GameSetup { Date = CandyTuesday },
            Reach = game =>
            {
                SeatAnn(game, place: 5);
                game.Restart();
                game.Play(GameType.Default);
            },

            // A minute after the week's end the game is played past the first place's score, and the window loses
            // the focus and gets it back: the week pays the fifth place it ended with, and the classic task that the
            // points complete their 5 and 10.
            Earn = game =>
            {
                game.Now = game.Do(() => GameUitl.GetFinishDateTimeByWeek(GameUitl.CurrentWeek)).AddMinutes(1);
                var bot = new Bot(game);
                bot.PlayUntil(() => bot.Scene.GetCurScore() > 1000);
                game.Wait(2);
                game.SwitchAway();
            },
            // The points are the next week's, whose own end rightly pays them a place, so that end is no stop here.
            Grant = [new Holding("gold", () => LocalData.Gold, Lasts.ForTheWeek).By(100 + 5 + 10), Holding.TasksDone.By(2)],
            ShownFor = 5,
            Return = GoHome,
            Online = true,
        },
    ];

    /// <summary>Ann, with 400 points this week, at a place of a leaderboard group of thirty, her free candy rung taken.</summary>
    private static void SeatAnn(GameDriver game, int place)
    {
        var week = GameUitl.GetWeekIndex(game.Setup.Date);
        RankGroup.Seed(game.Setup, players: 30, ownPlace: place, week, ownScore: 400);
        game.Do(() =>
        {
            (LocalData.NickName, LocalData.ClassicBestScoreWeek) = ("Ann", 400);
            LocalData.EverlastingTreasureCnt = 1;
        });
    }

    /// <summary>Lets time pass for the game and its rivals alike.</summary>
    private static void Together(GameDriver game, float seconds)
    {
        var end = game.Game.Time + seconds;
        Rivals.Of(game).Along(game, () => game.Game.Time >= end, seconds + 1);
    }

    private static string Racer(int id, int stars, int rank) =>
        $$"""
        "Player{{id}}":{"Id":"Player{{id}}","Score":{{stars}},"Rank":{{rank}}}
        """;

    /// <summary>
    /// Comes back to the board, taps the die once if no mini-game shows, as a player does who left a mini-game before
    /// it began, and plays the mini-game that shows to its claimed prize.
    /// </summary>
    private static void ComeBackToOwedMiniGame(GameDriver game)
    {
        if (!game.Shows<TreasureHouseView>() && !game.Shows<MiniGameSettleBoard>())
        {
            ComeBackToDiceBoard(game);
            if (!game.Shows<TreasureHouseView>())
            {
                game.Tap("dice");
                game.Wait(4);
            }
        }

        ComeBackToMiniGame(game);
    }

    /// <summary>A player past the guided duel, with gold for the fee.</summary>
    private static GameSetup DuelSetup() => Saved(
        new GameSetup().WithAllEvents(),
        (DataName.SOLO_LEVEL, 1),
        (DataName.SOLO_STATUS, Rivals.PastTheGuidedDuel),
        (DataName.GOLD, 1000));

    private static IDisposable DuelRival(GameDriver game) => Rivals.JoinDuel(game, new Random(7), level: 1);

    /// <summary>A duel against the sweeps' own rival, who is in the store before the player looks for a duel.</summary>
    private static Earning AgainstADuelRival(string flow, params IReadOnlyList<Grant> grant) => new(flow)
    {
        Grant = grant,
        Setup = DuelSetup,
        Company = DuelRival,
        CompanyFirst = true,
        Online = true,
    };

    /// <summary>Finds the duel, lets the rival play along until it has begun, and on past the count-down.</summary>
    private static void IntoTheDuelsClock(GameDriver game, Func<bool> begun)
    {
        FindDuel(game);
        Rivals.Of(game).Along(game, begun);

        // Past the count-down, which sets the duel's clock.
        Rivals.Of(game).Along(game, () => game.Texts.Any(text => text.StartsWith("02:")), seconds: 8);
    }

    private static void FindDuel(GameDriver game)
    {
        game.Open<SoloStartView>();
        game.Tap(LanguageKey.SOLO_FIND);
    }

    /// <summary>Runs the duel's clock out, for the rival too, who ends the duel on their side as the player does.</summary>
    private static void DuelTimeUp(GameDriver game)
    {
        var rivals = Rivals.Find(game)?.Games.ToList() ?? [];
        foreach (var player in rivals.Prepend(game))
        {
            player.Now = player.Now.AddSeconds(SoloGameScene.BattleSeconds);
        }

        if (rivals.Count == 0)
        {
            game.WaitUntil(() => game.Texts.Contains("00:00"), seconds: 2);
        }
        else
        {
            Rivals.Of(game).Along(game, () => game.Texts.Contains("00:00"), seconds: 2);
        }
    }

    /// <summary>A dice board past its first game, the token on a tile, whose next roll the seed decides.</summary>
    private static GameSetup OnTheDiceBoard(int seed, int slot) => Saved(
        new GameSetup { Seed = seed }.WithAllEvents(),
        (DataName.MONOPOLY_GUIDE, 2),
        (DataName.MONOPOLY_CUR_DICE, 4),
        (DataName.MONOPOLY_CUR_SLOT, slot));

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

    /// <summary>Comes back to a race still saved as running, through its lobby, as a player who left it does.</summary>
    private static void ComeBackToRace(GameDriver game)
    {
        if (game.Game.Scene is MatchGameScene || game.Do(() => LocalData.MatchID).Length == 0)
        {
            return;
        }

        GoHome(game);
        game.Open<MatchStartView>();

        // A race still running plays on; one won and waiting for its place only shows the lobby.
        if (game.Texts.Contains(LanguageManager.GetText(LanguageKey.Play_UI)))
        {
            game.Tap(LanguageKey.Play_UI);
        }

        game.Wait(8);
    }

    private static void ComeBackToMerge(GameDriver game)
    {
        if (!game.Shows<MergeView>())
        {
            GoHome(game);
            game.OpenMerge();
        }

        game.Wait(3);
    }

    /// <summary>Goes to the home screen and closes whatever shows over it, as a player who comes back does.</summary>
    private static void GoHome(GameDriver game)
    {
        if (game.Game.Scene is not HomeScene)
        {
            game.Do(() => GameSceneManager.LoadLevel(SceneName.Home));
            game.WaitUntil(() => game.Game.Scene is HomeScene);
            game.Wait(1.5f);
        }

        for (var tries = 0; tries < 5 && game.Shows<BaseView>(); tries++)
        {
            game.PressBack();
            game.Wait(0.6f);
        }
    }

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

    /// <summary>Writes values into the save that the game starts on.</summary>
    private static GameSetup Saved(GameSetup setup, params (string Key, int Value)[] values)
    {
        foreach (var (key, value) in values)
        {
            setup.Save.SetInt(key, value);
        }

        return setup;
    }

    /// <summary>Opens a view again unless it still shows, as a player who comes back does; lets it settle.</summary>
    private static void ComeBackTo<T>(GameDriver game, Func<T, bool> settled)
        where T : BaseView, new()
    {
        var view = game.View<T>() ?? game.Open<T>();
        game.WaitUntil(() => view.IsDestroyed || settled(view), seconds: 10);
    }

    /// <summary>Opens a view, taps its ad and watches the ad to its end, short of closing it.</summary>
    private static void WatchAdFrom<T>(GameDriver game, string button, Action<T>? open = null)
        where T : BaseView, new()
    {
        game.WaitForAds();
        game.Open(open);
        WatchAdBehind(game, button);
    }

    /// <summary>Taps an ad's button and watches the ad to its end, short of closing it.</summary>
    private static void WatchAdBehind(GameDriver game, string button)
    {
        game.WaitUntil(() => game.Nodes.Any(node => node.Name == button && game.CanReach(node)), seconds: 60);
        game.Tap(button);
        var card = game.WaitFor<FullScreenCard>(seconds: 5);
        game.WaitUntil(() => card.IsWatched && card.CloseButton.Active);
    }

    /// <summary>Closes a watched ad: the moment its reward is earned.</summary>
    private static void CloseWatchedAd(GameDriver game) => game.Tap(game.Find<FullScreenCard>().CloseButton);
}
