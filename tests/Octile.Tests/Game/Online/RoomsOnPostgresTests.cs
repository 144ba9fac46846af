/*
 * Plays duels and races between several games whose rooms live in a real PostgreSQL database. The
 * constructor creates a database for the test and wraps it in the one TestCloud that Start hands
 * to each game, so the games meet only through it. Dispose closes the games that Start has
 * collected.
 */
using Npgsql;

namespace Octile.Tests;

/// <summary>The rooms on the shared server, which lets machines race and duel each other.</summary>
public sealed class RoomsOnPostgresTests : IDisposable
{
    private readonly string server = Environment.GetEnvironmentVariable("OCTILE_TEST_POSTGRES") ?? "";
    private readonly List<GameDriver> games = [];
    private readonly TestCloud cloud;

    public RoomsOnPostgresTests()
    {
        // Skipping throws, so without a server neither the database nor the cloud is made.
        Assert.SkipWhen(server.Length == 0, "No PostgreSQL server: run ./test.sh.");
        // A fresh name keeps the rooms of other runs out, and the N format has no hyphens, which
        // an unquoted SQL name could not hold.
        var database = $"test_{Guid.NewGuid():N}";
        // The new database does not exist yet, so the command has to go through the server's
        // postgres database.
        using (var connection = new NpgsqlConnection(PostgresAddress.Parse($"{server}/postgres").ToString()))
        {
            connection.Open();
            using var command = new NpgsqlCommand($"CREATE DATABASE {database}", connection);
            command.ExecuteNonQuery();
        }

        cloud = new TestCloud(new PostgresDatabase(PostgresAddress.Parse($"{server}/{database}")));
    }

    public void Dispose() => games.ForEach(game => game.Dispose());

    [Fact]
    public void TwoGamesPairForADuelAndFillARaceRoom()
    {
        var (a, b) = (Start(1), Start(2));
        foreach (var game in new[] { a, b })
        {
            game.Open<SoloStartView>();
            game.Tap(LanguageKey.SOLO_FIND);
            // The first game gets a second to take its seat before the second one searches.
            GameDriver.WaitTogether(1, a, b);
        }

        GameDriver.WaitTogether(8, a, b);
        Assert.True(a.Game.Scene is SoloGameScene && b.Game.Scene is SoloGameScene);
        a.Do(() => GameManager.instance!.UpdateScore(120));
        GameDriver.WaitTogether(2, a, b);
        Assert.Contains("120", b.Texts);

        var racers = Enumerable.Range(3, 5).Select(Start).ToList();
        racers.ForEach(game => game.Do(() => FireBaseManager.Instance.JoinMatch5Man(null)));
        GameDriver.WaitTogether(2, racers);
        // The pattern also fails on a null room, so a game that never joined fails the assertion.
        racers.ForEach(game => game.Do(() => Assert.True(FireBaseManager.Instance.MatchRoomData is { IsFull: true })));
    }

    private GameDriver Start(int seed)
    {
        var setup = new GameSetup { Seed = seed, Cloud = cloud }.WithAllEvents();
        // Level 0 would start the guided duel, which needs no store and so would pair nobody.
        setup.Save.SetInt(DataName.SOLO_LEVEL, 1);
        setup.Save.SetInt(DataName.SOLO_STATUS, 3);
        var game = GameDriver.Start(setup);
        games.Add(game);
        game.Do(() => (LocalData.Gold, LocalData.NickName) = (1000, $"Player{seed}"));
        return game;
    }
}
