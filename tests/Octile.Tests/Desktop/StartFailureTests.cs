namespace Octile.Tests;

/// <summary>A game that cannot start says why in one line, and ends with an error.</summary>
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
        File.WriteAllText(data.PathOf("broken.json"), "{ \"Merge\": ");
        File.WriteAllText(data.PathOf("unknown.json"), "{ \"Merge\": { \"Opens\": true } }");
        var argument = value.EndsWith(".json", StringComparison.Ordinal) ? data.PathOf(value) : value;
        AssertRefused(Run([option, .. argument.Length > 0 ? [argument] : Array.Empty<string>()]), said);
    }

    [Fact]
    public void WithoutADisplayTheGameSaysSo() =>
        AssertRefused(Run([], ("DISPLAY", null), ("WAYLAND_DISPLAY", null)), "There is no display");

    [Fact]
    public void WithoutOpenGlTheGameSaysSo()
    {
        using var display = new VirtualDisplay(serverOptions: ["-extension", "GLX"]);
        using var game = display.Start([.. RealGame.Built, "--data-dir", data.Root]);
        AssertRefused(game.WaitForExit(), "OpenGL is not available");
    }

    private static void AssertRefused(ChildProcess.Outcome outcome, string said)
    {
        Assert.NotEqual(0, outcome.ExitCode);
        var line = Assert.Single(outcome.Errors.Split('\n'));
        Assert.StartsWith("octile: ", line);
        Assert.Contains(said, line);
    }

    private ChildProcess.Outcome Run(string[] options, params (string Name, string? Value)[] environment)
    {
        using var game = new ChildProcess(
            [.. RealGame.Built, "--data-dir", data.Root, .. options],
            environment.Select(variable => KeyValuePair.Create(variable.Name, variable.Value)));
        return game.WaitForExit();
    }
}
