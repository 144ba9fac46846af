using System.Text.Json.Nodes;

namespace Octile.Platform;

/// <summary>
/// The cloud as the game sees it: JSON by path, serving the leaderboard tree, the documents and the remote values.
/// No call waits. Requests are answered in the order they were made, and fail with <see cref="CloudException"/>.
/// </summary>
public sealed class CloudStore(CloudConnection connection)
{
    /// <inheritdoc cref="CloudConnection.Regained"/>
    public event Action? Regained
    {
        add => connection.Regained += value;
        remove => connection.Regained -= value;
    }

    /// <summary>Whether the store answered when it was last asked, which it is about once a second.</summary>
    public bool IsReachable => connection.IsOpen;

    public Task<CloudValue> ReadAsync(string path) =>
        connection.Enqueue(database => CloudValue.Parse(database.Read(CloudPath.Checked(path))));

    /// <summary>
    /// Runs <paramref name="body"/> on the store's thread, again if another writer was in the way. It must touch
    /// nothing of the game: take the values it needs beforehand.
    /// </summary>
    public Task<T> TransactAsync<T>(Func<CloudTransaction, T> body) => connection.Enqueue(database =>
    {
        T result = default!;
        database.Transact(() => result = body(new CloudTransaction(database)));
        return result;
    });

    /// <inheritdoc cref="CloudTransaction.Set"/>
    public Task SetAsync(string path, JsonNode value) => WriteAsync(write => write.Set(path, value));

    /// <inheritdoc cref="CloudTransaction.Merge"/>
    public Task MergeAsync(string path, JsonObject fields) => WriteAsync(write => write.Merge(path, fields));

    public Task DeleteAsync(string path) => WriteAsync(write => write.Delete(path));

    /// <summary>Hands over a path's value now and after each change, also across lost connections.</summary>
    public IDisposable Listen(string path, Action<CloudValue> onSnapshot) =>
        connection.Add(new CloudListener(path, ofChildren: false, values => onSnapshot(values.SingleOrDefault())));

    /// <summary>Like <see cref="Listen"/>, for all the values one level below a path.</summary>
    public IDisposable ListenToChildren(string path, Action<IReadOnlyList<CloudValue>> onSnapshot) =>
        connection.Add(new CloudListener(path, ofChildren: true, onSnapshot));

    private Task<bool> WriteAsync(Action<CloudTransaction> write) => TransactAsync(transaction =>
    {
        write(transaction);
        return true;
    });
}
