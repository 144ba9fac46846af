namespace Octile.Driver;

/// <summary>
/// A cloud for headless games: the real SQL store, in memory and without a thread. Games that are given the same
/// one play each other.
/// </summary>
public sealed class TestCloud
{
    private readonly Lazy<ICloudDatabase> database;

    /// <param name="server">The database to play on; SQLite in memory when none is given.</param>
    public TestCloud(ICloudDatabase? server = null) => database = new(() =>
    {
        var opened = server ?? new SqliteDatabase(SqliteDatabase.InMemory);
        opened.Open();
        return opened;
    });

    /// <summary>Grows with every write, which is how the links learn of each other's.</summary>
    internal long Revision { get; private set; }

    internal ICloudDatabase Database => database.Value;

    public CloudValue this[string path] => CloudValue.Parse(Database.Read(path));

    /// <summary>Stores any text, as a stranger might; null removes the path.</summary>
    public void Write(string path, string? json)
    {
        Database.Write(path, json);
        Revision++;
    }
}
