using System.Data.Common;
using Microsoft.Data.Sqlite;

namespace Octile.Platform;

/// <summary>The cloud in a SQLite file, which any number of games on one machine may share.</summary>
public sealed class SqliteDatabase(string file) : SqlDatabase
{
    /// <summary>In place of a file: a database that lasts as long as its connection.</summary>
    public const string InMemory = ":memory:";

    private const int BusyError = 5;

    private string? dataVersion;

    protected override string BeginStatement => "BEGIN IMMEDIATE";

    /// <summary>A transaction already has the whole file to itself.</summary>
    public override void Lock(string path)
    {
    }

    public override void Poll(Action<string?> changed)
    {
        var version = Query("PRAGMA data_version").Single();
        if (version != dataVersion)
        {
            dataVersion = version;
            changed(null);
        }
    }

    protected override DbConnection NewConnection()
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = file,
            Pooling = false,
            DefaultTimeout = TimeoutSeconds,
        };
        return new SqliteConnection(settings.ToString());
    }

    protected override void Prepare()
    {
        // With a write-ahead log, readers and the writer do not wait for each other.
        Query("PRAGMA busy_timeout = 1000; PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
        CreateTableIfMissing();
    }

    protected override bool IsConflict(Exception error) => error is SqliteException { SqliteErrorCode: BusyError };
}
