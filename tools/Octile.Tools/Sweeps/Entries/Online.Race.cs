namespace Octile.Tools;

/// <summary>The star race's flows: its fee and its prizes, also when its room is read late.</summary>
public static partial class Earnings
{
    /// <summary>The star race.</summary>
    private static IReadOnlyList<Earning> Race =>
    [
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
            OnTheStoresWord = true,
            Grant = [Holding.Gold.By(-100), new Holding("races started", () => LocalData.MatchGuide).By(1)],
            ShownFor = 6,
            Online = true,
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
            UnderWay = game => game.Game.Scene is MatchGameScene,
            Grant = [Holding.Gold.By(200)],
            ShownFor = 6,
            Return = ComeBackToRace,
            Online = true,
        },
        new("resumed race won before its room has been read")
        {
            // 149 stars, two rivals already home: the winning drop is the third place, whatever the store answers
            // first. The store is slow from the race's start until eight seconds after the drop, past the result's own
            // wait.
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
                new Bot(game, Skill.Casual, seed: 1)
                    .PlayUntil(() => LocalData.MatchScore >= Globals.MATCH_TARGET_SCORE);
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
    ];

    private static string Racer(int id, int stars, int rank) =>
        $$"""
        "Player{{id}}":{"Id":"Player{{id}}","Score":{{stars}},"Rank":{{rank}}}
        """;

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
}
