using Microsoft.Extensions.Time.Testing;

namespace Octile.Tests;

public sealed class DeviceTests
{
    [Theory]
    [InlineData("https://example.com/a b?c=\"d\"", "https://example.com/a%20b?c=%22d%22")]
    [InlineData("HTTP://example.com", "http://example.com/")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/usr/bin/xterm", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    [InlineData("", null)]
    public void OnlyWebLinksAreOpened(string link, string? opened) => Assert.Equal(opened, WebLink.Checked(link));

    [Theory]
    [InlineData("privacy.html", "pages/privacy.html")]
    [InlineData("https://example.com/terms", "https://example.com/terms")]
    [InlineData("../octile.dll", null)]
    [InlineData("../pages-other/privacy.html", null)]
    [InlineData("sub/../../outside.html", null)]
    [InlineData("notes.txt", null)]
    [InlineData("missing.html", null)]
    [InlineData("/etc/passwd", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("C:privacy.html", null)]
    [InlineData("", null)]
    public void ALinkOfTheSettingsOpensAWebPageOrAPageOfTheGameAndNothingElse(string link, string? opened)
    {
        using var build = new TempFolder();
        foreach (var file in (string[])["pages/privacy.html", "pages/notes.txt", "pages-other/privacy.html", "outside.html", "octile.dll"])
        {
            Directory.CreateDirectory(Path.GetDirectoryName(build.PathOf(file))!);
            File.WriteAllText(build.PathOf(file), "");
        }

        var expected = opened is null || opened.StartsWith("https:") ? opened : new Uri(build.PathOf(opened)).AbsoluteUri;
        Assert.Equal(expected, WebLink.Resolve(link, build.PathOf("pages")));
    }

    [Fact]
    public void AnOffsetClockStartsAtTheLocalTimeAndRunsOn()
    {
        var real = new FakeTimeProvider();
        real.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null));
        var clock = new OffsetClock(real, new DateTime(2024, 11, 26, 23, 59, 0));

        real.Advance(TimeSpan.FromMinutes(2));

        Assert.Equal(new DateTime(2024, 11, 27, 0, 1, 0), clock.GetLocalNow().DateTime);
    }

    [Fact]
    public void ALogStaysBoundedAndKeepsItsNewestLines()
    {
        using var folder = new TempFolder();
        var log = new BoundedLog(folder.PathOf("errors.log"), limit: 100);

        for (var line = 1; line <= 200; line++)
        {
            log.Append($"line {line}");
        }

        Assert.Equal("line 200", File.ReadLines(log.FilePath).Last());
        Assert.InRange(new DirectoryInfo(folder.Root).GetFiles().Sum(file => file.Length), 90, 200);
    }
}
