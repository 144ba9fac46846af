/*
 * Lists the shots of the classic game. Apart from the tutorial, they are built by Classic, whose
 * setup writes a board, pieces and scores and whose script enters the game and hands a Bot to the
 * given play. Stuck is Classic on a board without room, and Decline carries that on to the
 * game-over panel. Then and Hold set how long after an action the picture is taken.
 */
namespace Octile.Tools;

/// <summary>The classic game, from the tutorial to the game-over panel.</summary>
public sealed class CoreShots : IGallerySection
{
    /// <summary>
    /// Rows run from the top, with a dot for an empty cell. Row 4, "333..115", lacks columns 3 and
    /// 4, so Place(1, 4, 3) fills it with the two-cell piece of slot 1; changing that row or the
    /// default types breaks the shots that clear it.
    /// </summary>
    private const string MidGame = "........ 44...... 4....66. 4.....6. 333..115 3...155. 3.2211.5 3322.1.5";

    public IEnumerable<Shot> Shots =>
    [
        new("core/tutorial-1", game => game.Wait(1.2f), setup => setup.SkipTutorial = false),
        new("core/tutorial-4", PlayToLastStep, setup => setup.SkipTutorial = false),
        Classic("drag", (game, bot) => Hold(game, () => bot.Place(1, 4, 3, release: false))),
        Classic("clear", (game, bot) => Then(game, 0.14f, () => bot.Place(1, 4, 3))),
        Classic("combo", (game, bot) => Then(game, 0.4f, () => bot.Place(1, 4, 3)), s => s.Save.SetInt(DataName.CLASSIC_HITS, 2)),
        Classic("all-clear", (game, bot) => Then(game, 1.6f, () => bot.Place(1, 0, 6)), rows: "112233"),
        Classic("hold-box", (game, bot) => Hold(game, () => bot.Park(0, release: false)), types: "14,1,18,-1"),
        Classic("hold-tip", (game, _) => game.Wait(0.6f), rows: Boards.Sieve, types: "-1,9,-1,-1"),
        Classic("only-spot", (game, bot) => Hold(game, () => bot.Place(1, 5, 5, release: false)),
            rows: Boards.Sieve.Replace("55.667.2", "55...7.2"), types: "0,7,9,-1"),
        Classic("rotate", (game, _) => Then(game, 0.5f, () => game.Tap("rotate")), s => s.Save.SetInt(DataName.PRO_ROTATE, 2)),
        Classic("task-done", (game, bot) => Then(game, 1.1f, () => bot.Place(1, 4, 3)), NearlyDoneTask),
        Classic("new-best", (game, bot) => Then(game, 1.3f, () => bot.Place(1, 4, 3)), best: 1370),
        Classic("event-items", (game, bot) => Then(game, 1.4f, () => bot.Place(1, 4, 3)), s => s.WithAllEvents(), score: 1495),
        Classic("rank", ShowRank, s => s.Save.SetInt(DataName.CLASSIC_BEST_SCORE_WEEK, 1364)),
        Stuck("no-space", game => Then(game, 0.5f, () => game.WaitFor<NoSpaceBanner>())),
        Stuck("revive", game => Then(game, 1, () => game.WaitFor<ReviveView>())),
        Stuck("game-over", Decline),
        Stuck("game-over-record", Decline, best: 0),
    ];

    /// <summary>
    /// The default score stays well under the default best, so no record gets in the way. The
    /// new-best shot lowers the best to 1370, which 1364 passes once the move earns more than 6
    /// points.
    /// </summary>
    private static Shot Classic(
        string name,
        Action<GameDriver, Bot> play,
        Action<GameSetup>? prepare = null,
        string rows = MidGame,
        string types = "14,1,18,27",
        int score = 1364,
        int best = 4820) => new(
        $"core/{name}",
        game =>
        {
            game.Play(GameType.Default);
            play(game, new Bot(game));
        },
        setup =>
        {
            setup.WithClassicGame(rows, types, score).Save.SetInt(DataName.CLASSIC_BEST_SCORE, best);
            // Runs last, so that a shot can add to or overwrite what the defaults have just saved.
            prepare?.Invoke(setup);
        });

    private static Shot Stuck(string name, Action<GameDriver> play, int best = 4820) =>
        Classic(name, (game, _) => play(game), rows: Boards.Sieve, best: best);

    private static void Hold(GameDriver game, Action drag) => Then(game, 0.2f, drag);

    /// <summary>
    /// The wait starts when the action returns. If the action is itself a WaitFor, the seconds
    /// count from the moment the view appears.
    /// </summary>
    private static void Then(GameDriver game, float seconds, Action action)
    {
        action();
        game.Wait(seconds);
    }

    private static void NearlyDoneTask(GameSetup setup)
    {
        setup.Save.SetInt(DataName.Task_IN_GAME_ID, 0);
        // Has to stay just short of the task's goal, so that the single move of task-done
        // completes it.
        setup.Save.SetInt(DataName.Task_IN_GAME_PRO, 295);
    }

    private static void PlayToLastStep(GameDriver game)
    {
        var bot = new Bot(game);
        // Three moves finish the first three steps and leave the fourth on screen.
        bot.PlayUntil(() => bot.Moves == 3);
        game.Wait(3.7f);
    }

    private static void ShowRank(GameDriver game, Bot bot)
    {
        bot.Place(1, 4, 3);
        // The ranks come in on their own time, so the button is tapped only after the list has had
        // up to 5 seconds to fill.
        game.WaitUntil(() => FireBaseManager.Instance.RankDataList.Count > 0, seconds: 5);
        game.Wait(1.5f);
        Then(game, 0.5f, () => game.Tap("rank"));
    }

    private static void Decline(GameDriver game)
    {
        game.WaitFor<ReviveView>();
        game.PressBack();
        Then(game, 1.3f, () => game.WaitFor<GameOverView>());
    }
}
