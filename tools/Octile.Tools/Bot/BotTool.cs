/*
 * Measures how well each skill plays by running a batch of classic games for it and printing one
 * Markdown table row per skill. Run takes the skills in turn and spreads the games of one skill
 * over several threads; Play drives a single game from start to dead end. The games share nothing
 * but the result array.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Octile.Tools;

/// <summary>Lets the bot play classic games to their end, several at once, and reports how their scores spread.</summary>
public sealed class BotTool : ITool
{
    /// <summary>
    /// Percentiles to report; the table's header, its rule and its rows are built from this list,
    /// so a new entry adds a column to all three.
    /// </summary>
    private static readonly int[] Ranks = [10, 25, 50, 75, 90];

    public Command Create()
    {
        var games = new Option<int>("--games") { DefaultValueFactory = _ => 40 };
        var skills = new Option<Skill[]>("--skill") { DefaultValueFactory = _ => Enum.GetValues<Skill>() };
        var command = new Command("bot", "Plays classic games with the pointer and prints the spread of their scores.")
        {
            games,
            skills,
        };
        command.SetAction(given => Run(given.GetValue(games), given.GetValue(skills)!));
        return command;
    }

    private static void Run(int games, Skill[] skills)
    {
        Console.WriteLine($"Scores of {games} classic games a skill, each from an empty board to its first dead end.");
        Console.WriteLine();
        Console.WriteLine("| Skill | " + string.Join(" | ", Ranks.Select(rank => $"p{rank}")) + " | Best | Moves (median) |");
        Console.WriteLine("|---|" + string.Concat(Ranks.Select(_ => "--:|")) + "--:|--:|");
        foreach (var skill in skills)
        {
            var clock = Stopwatch.StartNew();
            var results = new (int Score, int Moves)[games];
            // Each game writes only its own element, so no lock is needed. The seeds run from 1 to
            // the number of games for every skill, which compares the skills on the same seeds.
            Parallel.For(0, games, game => results[game] = Play(skill, seed: game + 1));
            var scores = results.Select(result => (double)result.Score).ToList();
            var ranked = string.Join(" | ", Ranks.Select(rank => $"{scores.Percentile(rank):0}"));
            var moves = results.Select(result => (double)result.Moves).Median();
            Console.WriteLine($"| {skill} | {ranked} | {scores.Max():0} | {moves:0} |");
            // Timing goes to the error stream, so redirected output holds nothing but the table.
            Console.Error.WriteLine($"{skill}: {clock.Elapsed.TotalSeconds:0} s");
        }
    }

    private static (int Score, int Moves) Play(Skill skill, int seed)
    {
        using var game = GameDriver.Start(new GameSetup { Seed = seed });
        game.Play(GameType.Default);
        // Without the pause of 0.1 seconds after each move that a bot has by default.
        var bot = new Bot(game, skill, seed) { Pause = 0 };
        bot.PlayToEnd();
        return (bot.Scene.GetCurScore(), bot.Moves);
    }
}
