namespace Octile.Tests;

public sealed class LoadingTests : IDisposable
{
    private readonly TempFolder content = new();

    public LoadingTests()
    {
        foreach (var entry in Directory.EnumerateFileSystemEntries(GameContent.DefaultFolder))
        {
            var copy = content.PathOf(Path.GetFileName(entry));
            if (Path.GetFileName(entry) is "Config")
            {
                Directory.CreateDirectory(copy);
                foreach (var table in Directory.EnumerateFiles(entry))
                {
                    File.Copy(table, Path.Combine(copy, Path.GetFileName(table)));
                }
            }
            else
            {
                File.CreateSymbolicLink(copy, entry);
            }
        }
    }

    public void Dispose() => content.Dispose();

    [Theory]
    [InlineData("Config/WeeklyPoint", "the file is missing")]
    [InlineData("Config/Language", "the file is damaged")]
    [InlineData("blockType.json", "the file is damaged")]
    public void AMissingOrDamagedFileEndsTheLoadingWithItsName(string file, string problem)
    {
        var path = content.PathOf(file);
        if (problem.Contains("missing"))
        {
            File.Delete(path);
        }
        else
        {
            var bytes = File.ReadAllBytes(path);
            File.Delete(path);
            File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
        }

        var error = Assert.Throws<ContentException>(() => GameDriver.Start(new() { ContentFolder = content.Root }));
        Assert.StartsWith($"{path}: {problem}", error.Message);
    }

    [Theory]
    [InlineData(512, 30, true)]
    [InlineData(513, 60, false)]
    public void ASmallDeviceRunsAtThirtyFrames(int megabytes, int frameRate, bool lowEnd)
    {
        using var game = GameDriver.Start(new() { Device = { MemoryMegabytes = megabytes } });
        Assert.Equal((frameRate, lowEnd), (game.Game.TargetFrameRate, GameConfig.IsLowDevice));
    }

    [Fact]
    public void TheFirstStartLoadsInEnglishThenTurnsToTheSystemsLanguageAndAnUpdateAsksForARatingOnce()
    {
        var setup = new GameSetup { SkipTutorial = false, Device = { SystemLanguage = "ja", AppVersion = "1.0.0" } };
        using var game = new GameDriver(setup);
        game.WaitUntil(() => game.Texts.Contains("Loading..."));
        game.FinishLoading();
        Assert.IsType<GameScene>(game.Game.Scene);
        Assert.Equal((Language.JP, false), (LocalData.CurLanguage, GameConfig.Can_Get_Version_Reward));
        Assert.Equal("1.0.0", LocalData.Store.GetString(DataName.HAS_GOT_VERSION_REWARD));

        game.Do(() => LocalData.NeedGuide = false);
        setup.Device.AppVersion = "1.1.0";
        game.Restart();
        Assert.IsType<HomeScene>(game.Game.Scene);
        Assert.Equal("1.1.0", LocalData.Store.GetString(DataName.HAS_GOT_VERSION_REWARD));

        game.Restart();
        Assert.False(GameConfig.Can_Get_Version_Reward);
    }
}
