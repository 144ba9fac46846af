namespace Octile.Tests;

/// <summary>
/// The Windows executable, built here as it is for players, names the game in its version details: Explorer shows
/// them in the file's properties and the task manager shows its description.
/// </summary>
[Collection(RealWindow.Alone)]
public sealed class WindowsBuildTests
{
    [Fact]
    public void TheExecutableNamesTheGameItsFileAndItsMakers()
    {
        var project = Path.Combine(RealWindowFiles.Root, "src", "Octile.Desktop");
        using (var build = new ChildProcess(
            ["dotnet", "build", project, "--configuration", "Release", "--runtime", "win-x64", "--verbosity", "quiet"]))
        {
            var outcome = build.WaitForExit();
            Assert.True(outcome.ExitCode == 0, $"{outcome.Output}\n{outcome.Errors}");
        }

        var details = VersionDetails.Read(
            Path.Combine(RealWindowFiles.Root, "artifacts", "bin", "Octile.Desktop", "release_win-x64", "octile.exe"));

        Assert.Equal("Octile", details["ProductName"]);
        Assert.Equal("Octile", details["FileDescription"]);
        Assert.Equal("Octile", details["CompanyName"]);
        Assert.Equal("octile.exe", details["OriginalFilename"]);
        Assert.Equal("octile", details["InternalName"]);
        Assert.StartsWith("Copyright © ", details["LegalCopyright"]);
    }
}
