/*
 * Simulates dice-board seasons and prints a Markdown table with one row for each kind of player.
 * Create declares the options and hands their values to Run, which starts a game with its events
 * set up. The seasons run one after another inside that game, because each resets and then uses
 * its record.
 */
using System.CommandLine;

namespace Octile.Tools;

/// <summary>Plays many fourteen-day seasons of the dice board and prints how far each kind of player gets.</summary>
public sealed class DiceTourTool : ITool
{
    /// <summary>
    /// Days count from 1 and must not pass DiceTourSeason.Days, as Run reads LevelByDay at day - 1.
    /// </summary>
    private static readonly int[] ShownDays = [1, 3, 7, 10, 14];

    public Command Create()
    {
        var players = new Option<int>("--players") { DefaultValueFactory = _ => 400 };
        var miniGame = new Option<int>("--mini-game")
        {
            Description = "The pass money of a mini-game.",
            DefaultValueFactory = _ => 500,
        };
        var command = new Command("dice-tour", "Simulates the dice board against the dice a player earns.")
        {
            players,
            miniGame,
        };
        command.SetAction(given => Run(given.GetValue(players), given.GetValue(miniGame)));
        return command;
    }

    private static void Run(int players, int miniGamePay)
    {
        using var game = GameDriver.Start(new GameSetup().WithAllEvents());
        game.Do(() =>
        {
            var top = MonopolyPassCFG.Rows.Count;
            var days = string.Join(" | ", ShownDays.Select(day => $"day {day}"));
            Console.WriteLine($"| player | dice rolled | {days} | at the top |");
            Console.WriteLine($"|---|---|{string.Concat(ShownDays.Select(_ => "---|"))}---|");
            foreach (var (index, kind) in DiceTourPlayer.Kinds.Index())
            {
                // The fixed seeds, 1 to 3, repeat the same draws on every run; a kind's seasons
                // share one generator, so they differ from one another.
                var random = new Random(index + 1);
                var seasons = Enumerable.Range(0, players)
                    .Select(_ => new DiceTourSeason(kind, random, miniGamePay).Play())
                    .ToList();
                var levels = ShownDays.Select(day => Median(seasons.Select(season => season.LevelByDay[day - 1])));
                var topShare = seasons.Count(season => season.LevelByDay[^1] == top) * 100 / players;
                var rolled = Median(seasons.Select(season => season.DiceRolled));
                Console.WriteLine($"| {kind.Name} | {rolled} | {string.Join(" | ", levels)} | {topShare} % |");
            }
        });
    }

    /// <summary>
    /// An even count gives the upper middle: of 400 values, the one at index 200. An empty sequence
    /// throws.
    /// </summary>
    private static int Median(IEnumerable<int> values) => values.Order().ElementAt(values.Count() / 2);
}
