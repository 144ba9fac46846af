using System.Data.Common;

namespace Octile.Platform;

/// <summary>The cloud's one table, in the SQL that both databases speak. Paths and values are always parameters.</summary>
public abstract class SqlDatabase : ICloudDatabase
{
    /// <summary>How long a statement may take before the store counts as not answering.</summary>
    protected const int TimeoutSeconds = 4;

    /// <summary>The table is created once for a whole cloud, and a busy server may take a while over it.</summary>
    private const int SetupTimeoutSeconds = 60;

    private const string CreateTable = """
        CREATE TABLE IF NOT EXISTS octile_cloud (path TEXT PRIMARY KEY, parent TEXT NOT NULL, value TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS octile_cloud_parent ON octile_cloud (parent)
        """;

    private const string Upsert = """
        INSERT INTO octile_cloud (path, parent, value) VALUES (@p0, @p1, @p2)
        ON CONFLICT (path) DO UPDATE SET value = excluded.value
        """;

    private DbConnection? connection;

    protected abstract string BeginStatement { get; }

    /// <summary>The database that an address names: a postgres:// address, or else the path of a SQLite file.</summary>
    /// <exception cref="FormatException">The address is not a usable one; the message does not repeat it.</exception>
    public static SqlDatabase At(string address)
    {
        if (address.Contains("://") || address.StartsWith("postgres:", StringComparison.Ordinal))
        {
            return new PostgresDatabase(PostgresAddress.Parse(address));
        }

        return address.Length > 0 && Directory.Exists(Path.GetDirectoryName(Path.GetFullPath(address)))
            ? new SqliteDatabase(Path.GetFullPath(address))
            : throw new FormatException("the file's folder does not exist");
    }

    public void Open()
    {
        Guard(() =>
        {
            connection = NewConnection();
            connection.Open();
        });
        Prepare();
    }

    public void Close()
    {
        connection?.Dispose();
        connection = null;
    }

    public void Transact(Action body)
    {
        Query(BeginStatement);
        try
        {
            body();
            Query("COMMIT");
        }
        catch when (connection?.State == System.Data.ConnectionState.Open)
        {
            Query("ROLLBACK");
            throw;
        }
    }

    public abstract void Lock(string path);

    public string? Read(string path) => Query("SELECT value FROM octile_cloud WHERE path = @p0", path).SingleOrDefault();

    public IReadOnlyList<string> ReadChildren(string path) =>
        Query("SELECT value FROM octile_cloud WHERE parent = @p0 ORDER BY path", path);

    public virtual void Write(string path, string? json)
    {
        if (json is null)
        {
            Query("DELETE FROM octile_cloud WHERE path = @p0", path);
        }
        else
        {
            Query(Upsert, path, CloudPath.Parent(path), json);
        }
    }

    public abstract void Poll(Action<string?> changed);

    protected abstract DbConnection NewConnection();

    /// <summary>Sets up a connection that has just been opened, and the table if it is missing.</summary>
    protected abstract void Prepare();

    protected abstract bool IsConflict(Exception error);

    /// <summary>Runs a statement and returns the first column of its rows as text.</summary>
    protected List<string> Query(string sql, params string[] arguments) => Run(sql, TimeoutSeconds, arguments);

    /// <summary>Creates the table and its index if they are missing.</summary>
    protected void CreateTableIfMissing() => Run(CreateTable, SetupTimeoutSeconds);

    private List<string> Run(string sql, int timeoutSeconds, params string[] arguments)
    {
        List<string> rows = [];
        Guard(() =>
        {
            using var command = connection!.CreateCommand();
            command.CommandText = sql;
            command.CommandTimeout = timeoutSeconds;
            foreach (var argument in arguments)
            {
                var parameter = command.CreateParameter();
                parameter.ParameterName = $"@p{command.Parameters.Count}";
                parameter.Value = argument;
                command.Parameters.Add(parameter);
            }

            using var reader = command.ExecuteReader();
            do
            {
                while (reader.Read())
                {
                    rows.Add(reader.GetValue(0).ToString() ?? "");
                }
            }
            while (reader.NextResult());
        });
        return rows;
    }

    /// <summary>The drivers also fail with socket, file, time-out and state errors: all mean "no answer".</summary>
    protected void Guard(Action call)
    {
        try
        {
            call();
        }
        catch (Exception error)
        {
            throw new CloudException(error.Message, error) { IsConflict = IsConflict(error) };
        }
    }
}
