/*
 * Checks how a save keeper carries values from its store into a save file, using a temporary
 * folder and a queue that collects the reports of both. A test changes `keeper.Store`, closes the
 * frame with `EndFrame`, and then reads the result back through `file.Load()`. Writing goes on
 * beside the test, so the tests wait for a report or for `IsSaved`, or dispose the keeper first.
 */
using System.Collections.Concurrent;

namespace Octile.Tests;

public sealed class SaveKeeperTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly TempFolder folder = new();
    private readonly ConcurrentQueue<string> reports = [];
    private readonly SaveFile file;
    private readonly SaveKeeper keeper;

    public SaveKeeperTests()
    {
        file = new SaveFile(folder.Root, reports.Enqueue);
        keeper = new SaveKeeper(file, reports.Enqueue);
    }

    public void Dispose()
    {
        keeper.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void TheLastWholeFrameIsSavedAndNothingOfAnUnfinishedOne()
    {
        keeper.Store.SetInt("gold", 100);
        keeper.EndFrame();
        // This change is flushed but its frame is never ended, so the save must still hold 100
        // after disposal.
        keeper.Store.SetInt("gold", 0);
        keeper.Store.Flush();

        keeper.Dispose();

        Assert.Equal(100, file.Load()["gold"]);
    }

    [Fact]
    public void AFailedWriteIsReportedOnceAndTriedAgainUnasked()
    {
        // A folder standing at the temporary file's path makes the write fail until it is deleted.
        Directory.CreateDirectory(file.Temporary);
        keeper.Store.SetInt("gold", 100);
        keeper.EndFrame();
        Assert.True(SpinWait.SpinUntil(() => !reports.IsEmpty, Patience));
        Assert.False(keeper.IsSaved);

        Directory.Delete(file.Temporary);

        // No further `EndFrame` is called, so a second report can come only from the keeper's own
        // retry.
        Assert.True(SpinWait.SpinUntil(() => reports.Count > 1, Patience));
        Assert.Equal(100, file.Load()["gold"]);
        Assert.Collection(
            reports,
            report => Assert.Contains("cannot be saved", report),
            report => Assert.Contains("saved again", report));
    }

    [Fact]
    public void AChangeMadeDuringAWriteIsNotLost()
    {
        const int Frames = 20_000;
        for (var frame = 1; frame <= Frames; frame++)
        {
            keeper.Store.SetInt("frame", frame);
            keeper.Store.Flush();
            keeper.EndFrame();
        }

        Assert.True(SpinWait.SpinUntil(() => keeper.IsSaved, Patience));
        Assert.Equal(Frames, file.Load()["frame"]);
    }
}
