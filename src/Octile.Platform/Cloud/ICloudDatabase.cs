namespace Octile.Platform;

/// <summary>
/// One connection to the place where the cloud's JSON texts are kept by path. It is used by one thread, its calls
/// may block, and they fail with <see cref="CloudException"/>.
/// </summary>
public interface ICloudDatabase
{
    /// <summary>Connects, and prepares a database that has never been used.</summary>
    void Open();

    /// <summary>Drops the connection, if there is one.</summary>
    void Close();

    /// <summary>Runs <paramref name="body"/> so that all of its writes happen or none does.</summary>
    void Transact(Action body);

    /// <summary>Keeps every other writer away from a path until the running transaction ends.</summary>
    void Lock(string path);

    string? Read(string path);

    /// <summary>The texts one level below a path, ordered by their own paths.</summary>
    IReadOnlyList<string> ReadChildren(string path);

    /// <summary>Stores a text, or removes the path when there is none.</summary>
    void Write(string path, string? json);

    /// <summary>
    /// Reports each path that others have written since the last call, or null where it is not known which.
    /// Fails when the connection has been lost.
    /// </summary>
    void Poll(Action<string?> changed);
}
