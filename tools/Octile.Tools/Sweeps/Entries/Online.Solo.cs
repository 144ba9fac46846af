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
            Reach = game =>
            {
                FindDuel(game);
                Rivals.Of(game).Along(
                    game, () => game.Do(() => FireBaseManager.Instance.SoloRoomData?.IsPaired == true));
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
    ];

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
