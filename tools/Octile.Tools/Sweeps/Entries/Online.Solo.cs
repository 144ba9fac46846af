namespace Octile.Tools;

/// <summary>The duel's flows: its fee, its prize and its loss, decided on the store with a rival.</summary>
public static partial class Earnings
{
    private static readonly Holding DuelLevel = new("duel level", () => LocalData.SoloLevel);

    /// <summary>The duel.</summary>
    private static IReadOnlyList<Earning> Duel =>
    [
        AgainstADuelRival("duel fee", Holding.Gold.By(-50)) with
        {
            Reach = FindDuelUntilPaired,
            Earn = FeeTaken,
            OnTheStoresWord = true,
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
            UnderWay = DuelRunning,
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
            UnderWay = DuelRunning,
            ShownFor = 7,
        },
        // The fee is taken as both are ready; a second later the lobby's curtain closes, and a second and a half after
        // that the duel's scene begins. A game stopped before then has scored nothing in this duel, whatever its save
        // still holds of its last one, and the rival's 100 wins.
        AgainstADuelRival(
            "duel lost by a game stopped in the lobby's curtain, its save holding its last duel's score",
            Holding.Gold.AsPlayed,
            DuelLevel.AsPlayed) with
        {
            Reach = FindDuelUntilPaired,
            Earn = FeeTaken,
            OnTheStoresWord = true,
            PlayedOnTogether = true,

            // Under way from the fee on, so that the day's and the week's ends come in the curtain too.
            UnderWay = game => game.Do(() => LocalData.Gold) < 1000,
            UnderWayAtLeast = 2,
            RivalGrant = [Holding.Gold.AsPlayed, DuelLevel.AsPlayed],
            ShownFor = 3,
            Return = game =>
            {
                // Past the rival's count-down, however long ago its duel began.
                var rival = Rivals.Of(game).Games.First();
                Rivals.Of(game).Along(game, () => rival.Game.Scene is SoloGameScene, seconds: 15);
                Together(game, 4);
                rival.Do(() => GameManager.instance!.UpdateScore(100));
                if (game.Game.Scene is SoloGameScene)
                {
                    game.Do(() => GameManager.instance!.UpdateScore(40));
                }

                DuelTimeUpForBoth(game);
                Together(game, SettleSeconds);
                if (game.Game.Scene is not SoloGameScene)
                {
                    GoHome(game);
                    game.Open<SoloStartView>();
                }
            },
        },
        // The player's line stalls just after both are ready in the store, before the player has read the rival's
        // word, so that its duel starts some 15 s after the rival's. The rival's time runs out, and it waits for the
        // player until it settles or the player's own end is near; in the player's last second the player scores past
        // the rival. Either may rightly win; one must.
        AgainstADuelRival(
            "duel won in the last second of a game whose lobby stalled 15 s after both were ready",
            Holding.Gold.By(100),
            DuelLevel.By(1)) with
        {
            Reach = game =>
            {
                var rival = Rivals.Of(game).Games.First();
                FindDuelUntilPaired(game);
                for (var frames = 0; !rival.Do(() => DuelSettlement.IsBattleOn); frames++)
                {
                    if (frames > 10 * Stage.StepsPerSecond || game.Do(() => DuelSettlement.IsBattleOn))
                    {
                        throw new InvalidOperationException("The rival was not the first to see both ready.");
                    }

                    game.Step();
                    rival.Step();
                }

                var (link, answers) = (game.Cloud, game.Game.Time + LobbyStall);
                link.Stalled = true;
                game.AfterStep = () => link.Stalled &= game.Game.Time < answers;
                Rivals.Of(game).Along(game, () => rival.Texts.Any(text => text.StartsWith("02:")), seconds: 15);
                rival.Do(() => GameManager.instance!.UpdateScore(100));
                Rivals.Of(game).Along(game, () => game.Texts.Any(text => text.StartsWith("02:")), seconds: 30);
                game.Do(() => GameManager.instance!.UpdateScore(40));
                Together(game, 0.5f);
            },

            // The rival's time runs out, and it waits for the player until it settles or the player's own end is near.
            // A second before its own end, the player's 100 take it past the rival's 100, if its duel still runs: a
            // line in trouble may have let its time run out.
            Earn = game =>
            {
                var rival = Rivals.Of(game).Games.First();
                var rivalLeft = rival.Do(() => LocalData.SoloEndTime - ServerTime.Now);
                rival.Now += rivalLeft > TimeSpan.Zero ? rivalLeft : TimeSpan.Zero;
                game.Now = rival.Now > game.Now ? rival.Now : game.Now;
                TimeSpan Left() => game.Do(() => LocalData.SoloEndTime - ServerTime.Now);
                Rivals.Of(game).Along(
                    game,
                    () => rival.Do(() => LocalData.SoloID.Length == 0) || Left() < TimeSpan.FromSeconds(0.8),
                    seconds: 30);
                var left = game.Do(() => LocalData.SoloEndTime - ServerTime.Now) - TimeSpan.FromSeconds(1);
                game.Now += left > TimeSpan.Zero ? left : TimeSpan.Zero;
                var playing = game.Game.Scene is SoloGameScene
                    && !game.Do(() => DuelSettlement.IsTimeUp)
                    && !game.Shows<SoloStartView>()
                    && !game.Shows<SoloResultView>();
                if (playing)
                {
                    game.Do(() => GameManager.instance!.UpdateScore(100));
                }

                Together(game, 2);
            },
            RivalGrant = [Holding.Gold.By(0), DuelLevel.By(0)],
            EitherMayWin = true,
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
    ];

    /// <summary>How long the lobby's line stalls once both are ready.</summary>
    private const float LobbyStall = 15;

    /// <summary>Time for both games to come to rest after the duel's end.</summary>
    private const float SettleSeconds = 3;

    private static bool DuelRunning(GameDriver game) => game.Game.Scene is SoloGameScene;

    private static void FindDuelUntilPaired(GameDriver game)
    {
        FindDuel(game);
        Rivals.Of(game).Along(game, () => game.Do(() => FireBaseManager.Instance.SoloRoomData?.IsPaired == true));
    }

    /// <summary>
    /// The rival's word that it is ready: the duel starts, and its fee is taken. A line in trouble may hold the word
    /// back for half a minute.
    /// </summary>
    private static void FeeTaken(GameDriver game) =>
        Rivals.Of(game).Along(game, () => game.Do(() => LocalData.Gold) < 1000, seconds: 60);

    /// <summary>Runs the duel's clock out for both, each by its own end, and lets them end it.</summary>
    private static void DuelTimeUpForBoth(GameDriver game)
    {
        foreach (var player in Rivals.Of(game).Games.Prepend(game))
        {
            var left = player.Do(() => LocalData.SoloEndTime - ServerTime.Now);
            player.Now += left > TimeSpan.Zero ? left : TimeSpan.Zero;
        }

        Together(game, 1);
    }

    /// <summary>
    /// A player past the guided duel, with gold for the fee, whose save still holds the score of its last duel, as a
    /// duel's end leaves it.
    /// </summary>
    private static GameSetup DuelSetup() => Saved(
        new GameSetup().WithAllEvents(),
        (DataName.SOLO_SCORE, 500),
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

    /// <summary>
    /// Runs the duel's clock out, for the rival too, who ends the duel on their side as the player does.
    /// </summary>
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

    /// <summary>Lets time pass for the game and its rivals alike.</summary>
    private static void Together(GameDriver game, float seconds)
    {
        var end = game.Game.Time + seconds;
        Rivals.Of(game).Along(game, () => game.Game.Time >= end, seconds + 1);
    }
}
