using Microsoft.Extensions.Time.Testing;

namespace Octile.Tests;

public sealed class JsonLinesFileTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("octile-");
    private readonly FakeTimeProvider time = new(new DateTimeOffset(2024, 11, 26, 12, 0, 0, TimeSpan.Zero));

    private string FilePath => Path.Combine(folder.FullName, "analytics.jsonl");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public async Task EventsAndConsentAreOneLineEachWithTypedValues()
    {
        await using (var file = new JsonLinesFile(FilePath, time))
        {
            var analytics = new JsonLinesAnalytics(file);
            analytics.LogEvent("paid", ("value", 0.0025), ("micros", 2500L), ("name", "Ёж\n\""), ("odd", double.NaN));
            analytics.SetConsent(granted: false);
        }

        Assert.Collection(
            File.ReadAllLines(FilePath),
            line => Assert.Equal(
                """{"time":"2024-11-26T12:00:00+00:00","event":"paid","parameters":"""
                + """{"value":0.0025,"micros":2500,"name":"Ёж\n\"","odd":"NaN"}}""",
                line),
            line => Assert.EndsWith(
                """{"analytics_storage":"denied","ad_storage":"denied","ad_user_data":"denied","ad_personalization":"""
                + "\"denied\"}}",
                line));
    }

    [Fact]
    public async Task AFullFileIsRolledOverAndTheNewestLinesSurvive()
    {
        const int MaxBytes = 500;
        await using (var file = new JsonLinesFile(FilePath, time, MaxBytes))
        {
            for (var i = 0; i < 100; i++)
            {
                file.Append($"event{i}", []);
            }
        }

        Assert.Equal(2, folder.GetFiles().Length);
        Assert.All(folder.GetFiles(), file => Assert.InRange(file.Length, 1, MaxBytes + 100));
        Assert.Contains("event99", File.ReadAllLines(FilePath)[^1]);
    }

    [Fact]
    public async Task AFileThatCannotBeWrittenFailsNobody()
    {
        Directory.CreateDirectory(FilePath);
        var file = new JsonLinesFile(FilePath, time);

        file.Append("lost", []);

        Assert.Null(await Record.ExceptionAsync(async () => await file.DisposeAsync()));
    }
}
