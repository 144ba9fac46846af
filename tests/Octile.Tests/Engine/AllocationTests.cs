using Octile.Tools;
using SkiaSharp;

namespace Octile.Tests;

/// <summary>A frame that only moves what is already there allocates nothing, so play never waits for the collector.</summary>
public sealed class AllocationTests
{
    private const int Frames = 120;

    /// <summary>Countdowns and the screens' timers write their texts once a second, in a frame or two.</summary>
    private const int TextsASecond = 3;

    /// <summary>
    /// The ads start some seconds after the loading and fetch what they show, once: the game runs past that before
    /// a screen is reached, so that what is measured is the screen.
    /// </summary>
    private const float AdsStarted = 15;

    [Theory]
    [InlineData("shell/home")]
    [InlineData("shell/settings-in-game")]
    [InlineData("shell/language")]
    [InlineData("adventure/chest")]
    [InlineData("core/drag")]
    [InlineData("framework/reward")]
    [InlineData("framework/coins")]
    [InlineData("events/rocket-paid")]
    [InlineData("rooms/duel-net-error")]
    public void AFrameOfABusyScreenAllocatesNothing(string shot)
    {
        var scene = BusyScene.All.First(scene => scene.Start.Name == shot);
        using var game = scene.Start.Play("en", settleFirst: AdsStarted);
        Assert.InRange(AllocatingFrames(game, scene.EachFrame), 0, TextsASecond * Frames / Stage.StepsPerSecond);
    }

    /// <summary>Two skies stretched far take more pixels than the cache keeps, yet both are on the screen.</summary>
    [Fact]
    public void PicturesBeyondTheCacheBudgetAllocateNothing()
    {
        using var game = Shot.All.First(shot => shot.Name == "shell/home").Play("en", settleFirst: AdsStarted);
        game.Do(() => game.Game.Overlay.Add(Stretched("events/rocket/sky_space"), Stretched("events/rocket/sky_dusk")));
        Assert.InRange(AllocatingFrames(game, null), 0, TextsASecond * Frames / Stage.StepsPerSecond);

        static Image Stretched(string picture) => new(picture) { Size = new(720, 4800) };
    }

    private static int AllocatingFrames(GameDriver game, Action<GameDriver, int>? eachFrame)
    {
        using var surface = SKSurface.Create(new SKImageInfo(720, 1280, SKColorType.Bgra8888));
        var allocating = 0;
        for (var frame = -Frames; frame < Frames; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            eachFrame?.Invoke(game, frame + Frames);
            game.Step();
            game.Game.PrepareFrame();
            game.Game.Draw(surface.Canvas, 1);
            if (frame >= 0 && GC.GetAllocatedBytesForCurrentThread() != before)
            {
                allocating++;
            }
        }

        return allocating;
    }
}
