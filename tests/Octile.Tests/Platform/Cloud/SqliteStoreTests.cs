namespace Octile.Tests;

public sealed class SqliteStoreTests : CloudStoreTests
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("octile-cloud-");

    protected override string Address => Path.Combine(folder.FullName, "cloud; Mode=Memory.db");

    [Fact]
    public async Task AFileThatIsNoDatabaseIsUnreachableAndLeftAlone()
    {
        var letter = new string('x', 2000);
        File.WriteAllText(Address, letter);
        var store = Connect();

        await Assert.ThrowsAsync<CloudException>(() => store.SetAsync("a", 1));

        Assert.False(store.IsReachable);
        Assert.Equal(letter, File.ReadAllText(Address));
    }

    public override void Dispose()
    {
        base.Dispose();
        folder.Delete(recursive: true);
    }
}
