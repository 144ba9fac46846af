using System.Data.Common;
using System.Diagnostics;
using Npgsql;

namespace Octile.Platform;

/// <summary>The cloud on a PostgreSQL server. Writers queue by path, and tell the listeners through NOTIFY.</summary>
public sealed class PostgresDatabase(NpgsqlConnectionStringBuilder address) : SqlDatabase
{
    private static readonly TimeSpan HeartbeatPause = TimeSpan.FromSeconds(1);

    private readonly Queue<string> announced = new();
    private readonly Stopwatch sinceHeartbeat = Stopwatch.StartNew();
    private NpgsqlConnection? server;

    // Each statement must see what the last holder of a lock has committed.
    protected override string BeginStatement => "BEGIN ISOLATION LEVEL READ COMMITTED";

    /// <summary>Unlike a row lock, an advisory lock also covers a path that does not exist yet.</summary>
    public override void Lock(string path) =>
        Query("SELECT 1 FROM pg_advisory_xact_lock(hashtextextended(@p0, 0))", path);

    public override void Write(string path, string? json)
    {
        base.Write(path, json);
        Query("SELECT 1 FROM pg_notify('octile_cloud', @p0)", path);
    }

    public override void Poll(Action<string?> changed)
    {
        // A pulled cable closes no socket: only a question that goes unanswered shows it.
        if (sinceHeartbeat.Elapsed >= HeartbeatPause)
        {
            Query("SELECT 1");
            sinceHeartbeat.Restart();
        }

        Guard(() =>
        {
            while (server!.Wait(timeout: 1))
            {
                continue;
            }
        });
        while (announced.TryDequeue(out var path))
        {
            changed(path);
        }
    }

    protected override DbConnection NewConnection()
    {
        var settings = new NpgsqlConnectionStringBuilder(address.ConnectionString)
        {
            ApplicationName = "Octile",
            Pooling = false,
            Timeout = TimeoutSeconds,
            CommandTimeout = TimeoutSeconds,
            CancellationTimeout = -1,
            GssEncryptionMode = GssEncryptionMode.Disable,
        };
        server = new NpgsqlConnection(settings.ToString());
        server.Notification += (_, notification) => announced.Enqueue(notification.Payload);
        return server;
    }

    protected override void Prepare()
    {
        // Looked up first, because a player's role may be allowed to use the table and not to create one.
        if (Query("SELECT 1 WHERE to_regclass('octile_cloud') IS NULL").Count > 0)
        {
            Transact(() =>
            {
                // Every build locks on this key while it creates the table.
                Lock("CreateTable");
                CreateTableIfMissing();
            });
        }

        // A game that freezes or loses its link inside a transaction must not keep the others waiting.
        Query("SET idle_in_transaction_session_timeout = '3s'; LISTEN octile_cloud");
    }

    protected override bool IsConflict(Exception error) =>
        error is PostgresException { SqlState: PostgresErrorCodes.DeadlockDetected };
}
