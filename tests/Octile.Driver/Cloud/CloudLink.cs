namespace Octile.Driver;

/// <summary>One game's line to a <see cref="TestCloud"/>. It can be cut, or made to keep its answers back.</summary>
public sealed class CloudLink : ICloudDatabase
{
    private readonly TestCloud cloud;
    private readonly CloudConnection connection;
    private long seenRevision;
    private bool workArrived;

    public CloudLink(TestCloud cloud)
    {
        this.cloud = cloud;
        connection = new CloudConnection(this);
        connection.WorkArrived += () => workArrived = true;
        Store = new CloudStore(connection);
    }

    public CloudStore Store { get; }

    /// <summary>While false, the store is unreachable and every request fails.</summary>
    public bool Online { get; set; } = true;

    /// <summary>While true, requests and snapshots wait, as they do for a slow server.</summary>
    public bool Stalled { get; set; }

    /// <summary>Answers everything that has been asked so far.</summary>
    public void Pump()
    {
        // A cut line that has been dropped and has nothing new to send would only fail again, as it did last frame;
        // the game's own cloud thread, too, retries such a line now and then, not once a frame.
        if (Stalled || (!Online && !connection.IsOpen && !workArrived))
        {
            return;
        }

        workArrived = false;
        connection.Pump();
    }

    void ICloudDatabase.Open() => FailWhenCut();

    void ICloudDatabase.Close()
    {
    }

    void ICloudDatabase.Transact(Action body) => cloud.Database.Transact(body);

    void ICloudDatabase.Lock(string path) => cloud.Database.Lock(path);

    string? ICloudDatabase.Read(string path) => cloud.Database.Read(path);

    IReadOnlyList<string> ICloudDatabase.ReadChildren(string path) => cloud.Database.ReadChildren(path);

    void ICloudDatabase.Write(string path, string? json) => cloud.Write(path, json);

    void ICloudDatabase.Poll(Action<string?> changed)
    {
        FailWhenCut();
        if (seenRevision != cloud.Revision)
        {
            seenRevision = cloud.Revision;
            changed(null);
        }
    }

    private void FailWhenCut()
    {
        if (!Online)
        {
            throw new CloudException("The line is cut.");
        }
    }
}
