using System.Net;
using System.Net.Sockets;

namespace Octile.Tests;

/// <summary>Addresses, stored texts and servers that are not what they should be.</summary>
public sealed class CloudInputTests
{
    [Theory]
    [InlineData("postgres://ann:hunter2@host/db")]
    [InlineData("postgres://host/db?password=hunter2")]
    [InlineData("postgres://ann:hunter2@/db")]
    [InlineData("postgres://host")]
    [InlineData("mysql://ann:hunter2@host/db")]
    public void ABadAddressIsRefusedWithoutBeingRepeated(string address)
    {
        var error = Assert.Throws<FormatException>(() => SqlDatabase.At(address));
        Assert.DoesNotContain("hunter2", error.Message);
    }

    [Fact]
    public void AnAddressNamesUserHostPortDatabaseAndEncryption()
    {
        var parsed = PostgresAddress.Parse("postgres://a%20b@[::1]:6000/my%3Bdb?sslmode=verify-full");
        Assert.Equal(("a b", "::1", 6000, "my;db"), (parsed.Username, parsed.Host, parsed.Port, parsed.Database));
        Assert.Equal(Npgsql.SslMode.VerifyFull, parsed.SslMode);
    }

    [Theory]
    [InlineData("{\"n\":")]
    [InlineData("[1]")]
    [InlineData("{\"n\":1,\"n\":2}")]
    [InlineData("{\"n\":1e999}")]
    [InlineData("{\"n\":\"\\ud800\"}")]
    [InlineData("{\"\\ud800\":1}")]
    [InlineData("{\"n\":null}")]
    public void WhatCannotBeReadIsNull(string json)
    {
        var field = CloudValue.Parse(json)["n"];
        Assert.Equal((null, null, null, null), (field.Int, field.Double, field.Text, field.Bool));
    }

    [Fact]
    public async Task ASilentServerBlocksNoCallerAndFailsAllThatWaits()
    {
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        using var worker = new CloudWorker(SqlDatabase.At($"postgres://{silent.LocalEndpoint}/db"));

        var reads = Enumerable.Range(0, 50).Select(_ => worker.Store.ReadAsync("a")).ToList();

        var all = Task.WhenAll(reads).WaitAsync(TimeSpan.FromSeconds(60), TestContext.Current.CancellationToken);
        await Assert.ThrowsAsync<CloudException>(() => all);
        Assert.False(worker.Store.IsReachable);
    }
}
