/*
 * Starts all joins together, spread over several cloud workers that each serve a small group of
 * players, and prints the places once every join is done. All players join the same week and
 * bracket, so they contend for the same tree.
 */
using System.CommandLine;
using Octile.Game;
using Octile.Platform;

namespace Octile.Tools;

/// <summary>Puts a store under load: many players take leaderboard places at once, in a week long past.</summary>
public sealed class JoinTool : ITool
{
    /// <summary>
    /// 12 players make groups of 5, 5 and 2, and so three workers.
    /// </summary>
    private const int PlayersPerConnection = 5;

    public Command Create()
    {
        var cloud = new Argument<string>("cloud") { Description = "A SQLite file or a postgres:// address." };
        var players = new Argument<int>("players");
        var command = new Command("join", "Joins many players at once and prints their places.") { cloud, players };
        command.SetAction(given => Run(given.GetValue(cloud)!, given.GetValue(players)));
        return command;
    }

    private static async Task Run(string address, int players)
    {
        var groups = Enumerable.Range(0, players).Chunk(PlayersPerConnection).Select(async group =>
        {
            using var worker = new CloudWorker(SqlDatabase.At(address), Console.Error.WriteLine);
            var joins = group.Select(_ => worker.Store.TransactAsync(join => RankTree.Join(join, week: 0, bracket: 0)));
            // Awaited here rather than returned as a task, so that the worker is disposed only
            // after its joins have finished.
            return await Task.WhenAll(joins);
        });
        foreach (var place in (await Task.WhenAll(groups)).SelectMany(places => places))
        {
            Console.WriteLine(place);
        }
    }
}
