namespace Octile.Tools;

/// <summary>The leaderboard's flows: the gold a week's place pays at its end.</summary>
public static partial class Earnings
{
    /// <summary>The leaderboard.</summary>
    private static IReadOnlyList<Earning> Leaderboard =>
    [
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
                var end = WeekEnd(game);
                game.Restart(meanwhile: () => game.Now = end.AddSeconds(0.5));
            },
            Grant = [Holding.Gold.By(300)],
            ShownFor = 5,
            Return = GoHome,
            Online = true,
        },
        new("week's place, passed by a rival a second before the week's end")
        {
            // Ann first with 900, the game open on its home screen; a second before the week's end the second place
            // makes 1500 in the store. The week pays the second place, read after its end.
            Setup = () => new GameSetup { Date = CandyTuesday },
            Reach = game =>
            {
                SeatAnn(game, place: 1, score: 900);
                game.Restart();
            },
            Earn = game =>
            {
                game.Now = WeekEnd(game).AddSeconds(-1);
                var week = GameUitl.GetWeekIndex(game.Setup.Date);
                var second = $"{week}/0/1/2";
                game.Setup.Cloud.Write(
                    RankTree.EntryPath(second),
                    $$"""{"uid":"{{second}}","name":"Bob","score":1500,"avatar":1,"frame":0}""");
                game.Wait(1.5f);
            },

            // Gold that the next week's end pays again for its own place, so that end is no stop here.
            Grant = [new Holding("gold", () => LocalData.Gold, Lasts.ForTheWeek).By(300)],
            ShownFor = 5,
            Return = GoHome,
            Online = true,
        },
        new("week's place, taken by a classic game's points seconds before the week's end")
        {
            // Ann second with 400 and a classic game open; seconds before the week's end she plays past the first,
            // and her game shows her first. The week pays the first place, whatever becomes of the game.
            Setup = () => new GameSetup { Date = CandyTuesday },
            Reach = game =>
            {
                SeatAnn(game, place: 2);
                game.Restart();
                game.Play(GameType.Default);
                game.Now = WeekEnd(game).AddSeconds(-4);
            },
            Earn = game =>
            {
                game.Do(() => GameManager.instance!.UpdateScore(600));
                game.Wait(1);
            },
            Grant = [new Holding("gold", () => LocalData.Gold, Lasts.ForTheWeek).AsPlayed],
            // Three seconds to the week's end, two for the entries on their way, and the reward that opens then.
            ShownFor = 8,
            Return = AfterTheEntrysWeek,
            Online = true,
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
                game.Now = WeekEnd(game).AddMinutes(1);
                var bot = new Bot(game);
                bot.PlayUntil(() => bot.Scene.GetCurScore() > 1000);
                game.Wait(2);
                game.SwitchAway();
            },
            // The points are the next week's, whose own end rightly pays them a place, so that end is no stop here.
            Grant =
            [
                new Holding("gold", () => LocalData.Gold, Lasts.ForTheWeek).By(100 + 5 + 10),
                Holding.TasksDone.By(2),
            ],
            ShownFor = 5,
            Return = GoHome,
            Online = true,
        },
    ];

    /// <summary>
    /// Comes home once the entry's week is over and its standings have had time to be written, as a player does who
    /// looks for the week's place; a week already paid is gone from the record.
    /// </summary>
    private static void AfterTheEntrysWeek(GameDriver game)
    {
        if (game.Do(() => FireBaseManager.RankWeekEnd) is { } end)
        {
            game.WaitUntil(() => game.Now >= end.AddSeconds(SettleSeconds), seconds: 30);
        }

        GoHome(game);
    }

    /// <summary>
    /// Ann, with 400 points this week or as many as given, at a place of a leaderboard group of thirty, her free
    /// candy rung taken.
    /// </summary>
    private static void SeatAnn(GameDriver game, int place, int score = 400)
    {
        var week = GameUitl.GetWeekIndex(game.Setup.Date);
        RankGroup.Seed(game.Setup, players: 30, ownPlace: place, week, ownScore: score);
        game.Do(() =>
        {
            (LocalData.NickName, LocalData.ClassicBestScoreWeek) = ("Ann", score);
            LocalData.EverlastingTreasureCnt = 1;
        });
    }

    /// <summary>The end of the week that the game is in.</summary>
    private static DateTime WeekEnd(GameDriver game) =>
        game.Do(() => GameUitl.GetFinishDateTimeByWeek(GameUitl.CurrentWeek));
}
