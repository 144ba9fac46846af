using System.Threading.Channels;
using Npgsql;

namespace Octile.Tests;

/// <summary>Runs against the throw-away server that test.sh starts and names in OCTILE_TEST_POSTGRES.</summary>
public sealed class PostgresStoreTests : CloudStoreTests
{
    private readonly string server = Environment.GetEnvironmentVariable("OCTILE_TEST_POSTGRES") ?? "";
    private readonly string database = $"test_{Guid.NewGuid():N}";

    public PostgresStoreTests()
    {
        Assert.SkipWhen(server.Length == 0, "No PostgreSQL server: run ./test.sh.");
        Administer($"CREATE DATABASE {database}");
    }

    protected override string Address => $"{server}/{database}";

    [Fact]
    public async Task ALostServerFailsRequestsAndListenersResumeWhenItIsBack()
    {
        var events = Channel.CreateUnbounded<string>();
        var store = Connect(onLost: _ => events.Writer.TryWrite("lost"));
        using var listener = store.Listen("score", value => events.Writer.TryWrite($"score={value}"));
        Assert.Equal("score=", await Next(events));

        Administer($"ALTER DATABASE {database} ALLOW_CONNECTIONS false");
        Administer($"SELECT pg_terminate_backend(pid) FROM pg_stat_activity WHERE datname = '{database}'");
        Assert.Equal("lost", await Next(events));
        Assert.False(store.IsReachable);
        await Assert.ThrowsAsync<CloudException>(() => store.SetAsync("score", 1));

        Administer($"ALTER DATABASE {database} ALLOW_CONNECTIONS true");
        await Connect().SetAsync("score", 2);
        Assert.Equal("score=2", await Next(events));
        Assert.True(store.IsReachable);
    }

    [Fact]
    public async Task TransactionsThatDeadlockAreRunAgain()
    {
        using var bothHoldOne = new CountdownEvent(2);
        var (one, two) = (Connect(), Connect());

        // Both are connected first: on a busy machine, a transaction that waited idle while the other was still
        // connecting would be ended by the server's idle timeout before it could deadlock.
        await Task.WhenAll(one.ReadAsync("a"), two.ReadAsync("b"));
        var attempts = await Task.WhenAll(Cross(one, "a", "b"), Cross(two, "b", "a"));

        Assert.True(attempts.Sum() > 2);
        Assert.Equal(2, (await Connect().ReadAsync("a")).Int);

        Task<int> Cross(CloudStore store, string first, string second)
        {
            var attempt = 0;
            return store.TransactAsync(transaction =>
            {
                transaction.Set(first, (transaction.Read(first).Int ?? 0) + 1);
                if (++attempt == 1)
                {
                    bothHoldOne.Signal();
                    bothHoldOne.Wait(Patience);
                }

                transaction.Set(second, (transaction.Read(second).Int ?? 0) + 1);
                return attempt;
            });
        }
    }

    private void Administer(string sql)
    {
        using var connection = new NpgsqlConnection(PostgresAddress.Parse($"{server}/postgres").ToString());
        connection.Open();
        using var command = new NpgsqlCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
