namespace Octile.Tests;

public sealed class SaveFileTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> reports = [];
    private readonly SaveFile file;

    public SaveFileTests() => file = new SaveFile(folder.Root, reports.Add);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ValuesComeBackAsTheyWereSetAndThoseThatJsonCannotHoldCostNoOthers()
    {
        var store = new PreferenceStore();
        store.SetInt("least", int.MinValue);
        store.SetFloat("fraction", 0.1f);
        store.SetFloat("whole", 3);
        store.SetFloat("nonsense", float.NaN);
        store.SetString("name", "\"Ёж\" 블록\n🙂");
        store.SetString("cut", "🙂"[..1]);

        file.Write(store.Snapshot());
        var loaded = new PreferenceStore(file.Load());

        Assert.Equal(int.MinValue, loaded.GetInt("least"));
        Assert.Equal((0.1f, 3f), (loaded.GetFloat("fraction"), loaded.GetFloat("whole")));
        Assert.Equal("\"Ёж\" 블록\n🙂", loaded.GetString("name"));
        Assert.False(loaded.HasKey("nonsense"));
    }

    [Theory]
    [InlineData("\"12\"")]
    [InlineData("1.5")]
    [InlineData("99999999999")]
    [InlineData("1e999")]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{\"a\": 1}")]
    public void AValueOfTheWrongTypeReadsAsAbsent(string value)
    {
        File.WriteAllText(file.Current, $$"""{"gold": {{value}}, "best": 7}""");

        var store = new PreferenceStore(file.Load());

        Assert.Equal((-1, 7), (store.GetInt("gold", absent: -1), store.GetInt("best")));
        Assert.Empty(reports);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"gold\": 2, \"na")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1, 2]")]
    public void ADamagedSaveIsSetAsideAndThePreviousCopyUsed(string damage)
    {
        File.WriteAllText(folder.PathOf("save.damaged-1.json"), "from an earlier day");
        Write(gold: 1);
        Write(gold: 2);
        File.WriteAllText(file.Current, damage);

        Assert.Equal(1, file.Load()["gold"]);
        Assert.Equal(1, file.Load()["gold"]);
        Write(gold: 3);

        Assert.Contains("save.damaged-2.json", Assert.Single(reports));
        Assert.Equal(damage, File.ReadAllText(folder.PathOf("save.damaged-2.json")));
        Assert.Equal("from an earlier day", File.ReadAllText(folder.PathOf("save.damaged-1.json")));
        Assert.Equal(3, file.Load()["gold"]);
    }

    [Fact]
    public void TwoDamagedCopiesAreBothKeptAndTheGameStartsAfresh()
    {
        File.WriteAllText(file.Current, "{");
        File.WriteAllText(file.Previous, "}");

        Assert.Empty(file.Load());
        Assert.Equal(2, Directory.GetFiles(folder.Root, "save.damaged-*").Length);
    }

    [Fact]
    public void ASaveThatCannotBeOpenedIsAnErrorAndNotANewGame()
    {
        Write(gold: 1);
        using var held = File.Open(file.Current, FileMode.Open, FileAccess.Read, FileShare.None);

        Assert.Throws<IOException>(file.Load);
    }

    [Fact]
    public void TheRemainsOfAKilledWriteAreIgnored()
    {
        Write(gold: 1);
        File.WriteAllText(file.Temporary, "{\"gold\": 2, \"a long tail\": \"that the next write does not cover");

        Assert.Equal(1, file.Load()["gold"]);
        Write(gold: 3);
        Assert.Equal(3, file.Load()["gold"]);
    }

    [Theory]
    [InlineData("create")]
    [InlineData("fill")]
    [InlineData("rename")]
    public void AWriteThatFailsAtAnyStepLeavesTheLastSave(string step)
    {
        Assert.SkipWhen(step == "fill" && !OperatingSystem.IsLinux(), "Only Linux has a device that is always full.");
        Write(gold: 1);
        _ = step switch
        {
            "create" => Directory.CreateDirectory(file.Temporary),
            "fill" => File.CreateSymbolicLink(file.Temporary, "/dev/full"),
            _ => Directory.CreateDirectory(file.Previous),
        };

        Assert.NotNull(FileAccessError.Of(() => Write(gold: 2)));
        Assert.Equal(1, file.Load()["gold"]);
    }

    private void Write(int gold) => file.Write(new Dictionary<string, object> { ["gold"] = gold });
}
