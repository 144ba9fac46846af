using System.Diagnostics;
using System.Text.Json.Nodes;
using System.Threading.Channels;

namespace Octile.Tests;

/// <summary>What a cloud store does on any database. Each test has an empty one to itself.</summary>
public abstract class CloudStoreTests : IDisposable
{
    private readonly List<CloudWorker> workers = [];

    protected abstract string Address { get; }

    public virtual void Dispose() => workers.ForEach(worker => worker.Dispose());

    [Fact]
    public async Task AMergeKeepsOtherFieldsAndDeletesNullOnes()
    {
        var store = Connect();
        await store.MergeAsync("rooms/1", Json("""{"A":{"Name":"Ann","Score":1},"B":{"Score":2},"C":5,"Id":1}"""));
        await store.MergeAsync("rooms/1", Json("""{"A":{"Score":9},"B":null,"C":{"New":true}}"""));

        var room = await Connect().ReadAsync("rooms/1");

        Assert.Equal("""{"A":{"Name":"Ann","Score":9},"C":{"New":true},"Id":1}""", room.ToString());
    }

    [Fact]
    public async Task ASetReplacesAndADeleteRemoves()
    {
        var store = Connect();
        _ = store.SetAsync("entry", Json("""{"old":1}"""));
        _ = store.SetAsync("entry", Json("""{"new":2}"""));
        Assert.Equal("""{"new":2}""", (await store.ReadAsync("entry")).ToString());

        await store.DeleteAsync("entry");
        Assert.False((await store.ReadAsync("entry")).Exists);
    }

    [Fact]
    public async Task PathsAndValuesAreOnlyEverData()
    {
        const string Hostile = "x'); DROP TABLE octile_cloud; -- @p1 %_\\\"";
        var store = Connect();
        await store.SetAsync(Hostile, Hostile + "\0名前🙂");

        await Assert.ThrowsAsync<CloudException>(() => store.SetAsync("nul\0", 1));
        Assert.Equal(Hostile + "\0名前🙂", (await store.ReadAsync(Hostile)).Text);
        Assert.False((await store.ReadAsync("x%")).Exists);
    }

    [Fact]
    public async Task AFailedTransactionWritesNothing()
    {
        var store = Connect();

        await Assert.ThrowsAsync<DivideByZeroException>(() => store.TransactAsync<int>(transaction =>
        {
            transaction.Set("half", 1);
            throw new DivideByZeroException();
        }));

        Assert.False((await store.ReadAsync("half")).Exists);
    }

    [Fact]
    public async Task ListenersFollowOwnAndOthersWritesUntilStopped()
    {
        var (store, other) = (Connect(), Connect());
        var snapshots = Channel.CreateUnbounded<string>();
        var group = store.ListenToChildren("g/1", values => snapshots.Writer.TryWrite(string.Join(',', values)));
        Assert.Equal("", await Next(snapshots));

        await other.SetAsync("g/1/b", 2);
        Assert.Equal("2", await Next(snapshots));
        await other.SetAsync("g/10/a", 7);
        await other.SetAsync("g/1/a/deeper", 8);
        await store.SetAsync("g/1/a", 1);
        Assert.Equal("1,2", await Next(snapshots));

        group.Dispose();
        await other.SetAsync("g/1/b", 3);
        using var single = store.Listen("g/1/b", value => snapshots.Writer.TryWrite($"b={value}"));
        Assert.Equal("b=3", await Next(snapshots));
        await other.DeleteAsync("g/1/b");
        Assert.Equal("b=", await Next(snapshots));
    }

    [Fact]
    public async Task WritesStillWaitingAtTheExitAreSent()
    {
        var worker = new CloudWorker(SqlDatabase.At(Address));
        await worker.Store.ReadAsync("last");
        var write = worker.Store.SetAsync("last", 1);

        worker.Dispose();

        await write.WaitAsync(Patience, TestContext.Current.CancellationToken);
        Assert.Equal(1, (await Connect().ReadAsync("last")).Int);
    }

    [Fact]
    public async Task TwoHundredPlayersFromFourProcessesEachGetTheirOwnPlace()
    {
        var outputs = await Task.WhenAll(Enumerable.Range(0, 4).Select(async _ =>
        {
            var tools = typeof(Tools.JoinTool).Assembly.Location;
            var start = new ProcessStartInfo("dotnet", [tools, "join", Address, "50"]) { RedirectStandardOutput = true };
            using var process = Process.Start(start)!;
            return await process.StandardOutput.ReadToEndAsync();
        }));

        var places = outputs.SelectMany(text => text.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        var expected = Enumerable.Range(1, 4).SelectMany(_ => Enumerable.Range(1, 50), (group, at) => $"0/0/{group}/{at}");
        Assert.Equal(expected.Order(), places.Order());
    }

    protected static TimeSpan Patience => TimeSpan.FromSeconds(60);

    protected static Task<T> Next<T>(Channel<T> channel) => channel.Reader.ReadAsync().AsTask().WaitAsync(Patience);

    protected CloudStore Connect(Action<string>? onLost = null)
    {
        workers.Add(new CloudWorker(SqlDatabase.At(Address), onLost));
        return workers[^1].Store;
    }

    private static JsonObject Json(string text) => JsonNode.Parse(text)!.AsObject();
}
