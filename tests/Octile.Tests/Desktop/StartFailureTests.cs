/*
 * Launches the built program under conditions it has to refuse and checks the outcome. Run starts
 * it with null for both display variables and waits for the exit. The two tests that need a
 * message box start it on a virtual display instead, and close the box before they wait for the
 * exit. The outcomes all end in AssertRefused, and the temporary folder serves each test as the
 * game's data folder.
 */
namespace Octile.Tests;

/// <summary>
/// A game that cannot start says why in one line, and in a message box for a player who has no terminal, and ends with
/// an error. Where no box is looked at, the game runs with no display, so that none waits for an answer.
/// </summary>
[Collection(RealWindow.Alone)]
public sealed class StartFailureTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData("--date", "tomorrow", "--date takes a time")]
    [InlineData("--cloud", "ftp://somewhere", "--cloud")]
    [InlineData("--frobnicate", "", "--frobnicate")]
    [InlineData("--settings", "missing.json", "missing.json: there is no such file")]
    [InlineData("--settings", "broken.json", "broken.json: line 1: not valid JSON settings")]
    [InlineData("--settings", "unknown.json", "\"Merge.Opens\" is not a setting")]
    public void ABadOptionOrSettingsFileIsNamed(string option, string value, string said)
    {
        // Both files are written for every row. None is written for missing.json, so its row names
        // a path that does not exist.
        File.WriteAllText(data.PathOf("broken.json"), "{ \"Merge\": ");
        File.WriteAllText(data.PathOf("unknown.json"), "{ \"Merge\": { \"Opens\": true } }");
        var argument = value.EndsWith(".json", StringComparison.Ordinal) ? data.PathOf(value) : value;
        // An empty value leaves the option alone on the command line, as for --frobnicate; a name
        // ending in .json becomes a path in the data folder.
        AssertRefused(Run([option, .. argument.Length > 0 ? [argument] : Array.Empty<string>()]), said);
    }

    [Fact]
    public void WithoutADisplayTheGameSaysSo() => AssertRefused(Run([]), "There is no display");

    [Fact]
    public void WithoutOpenGlTheGameSaysSo()
    {
        // Without the GLX extension the X server still opens windows, so a box can show while
        // OpenGL cannot start.
        using var display = new VirtualDisplay(serverOptions: ["-extension", "GLX"]);
        using var game = display.Start([.. RealGame.Built, "--data-dir", data.Root]);
        // The box has to go before the exit is awaited. Whether one came up is not asserted here.
        ForeignWindow.CloseMessageBox(game, display);
        AssertRefused(game.WaitForExit(), "OpenGL is not available");
    }

    [Fact]
    public void ADamagedSettingsFileInTheDataFolderIsShownInAMessageBox()
    {
        File.WriteAllText(data.PathOf("settings.json"), "{ \"Merge\": ");
        using var display = new VirtualDisplay();
        using var game = display.Start([.. RealGame.Built, "--data-dir", data.Root]);

        var box = ForeignWindow.CloseMessageBox(game, display, box => RealWindowFiles.Shoot(box, "desktop", "damaged-settings"));

        Assert.NotNull(box);
        var said = $"{data.PathOf("settings.json")}: line 1: not valid JSON settings";
        AssertRefused(game.WaitForExit(), said);
        // The log is read only after the exit, and must hold the same text as the error line.
        Assert.Contains(said, File.ReadAllText(data.PathOf("errors.log")));
    }

    private static void AssertRefused(ChildProcess.Outcome outcome, string said)
    {
        Assert.NotEqual(0, outcome.ExitCode);
        // Single also fails on a closing line break, since "a\n" splits into two parts, so Errors
        // has to come without one.
        var line = Assert.Single(outcome.Errors.Split('\n'));
        Assert.StartsWith("octile: ", line);
        Assert.Contains(said, line);
    }

    private ChildProcess.Outcome Run(string[] options)
    {
        using var game = new ChildProcess(
            [.. RealGame.Built, "--data-dir", data.Root, .. options],
            [new("DISPLAY", null), new("WAYLAND_DISPLAY", null)]);
        return game.WaitForExit();
    }
}
