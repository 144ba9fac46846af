using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Octile.Tests;

/// <summary>A scene that is left lets go of everything it made, so that hours of play hold no more than a minute.</summary>
public sealed class LeavingTests
{
    private const int Rounds = 4;

    [Fact]
    public void ScenesLeftBehindAreCollectedAndTheHomeScreenStaysTheSameSize()
    {
        using var game = GameDriver.Start(new GameSetup().WithAllEvents());
        using var surface = SKSurface.Create(new SKImageInfo(720, 1280, SKColorType.Bgra8888));
        List<WeakReference> left = [];
        List<int> homeNodes = [];
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var mode in new[] { GameType.Default, GameType.Adventure })
            {
                left.Add(Leave(game, surface, () => game.Play(mode)));
                left.Add(Leave(game, surface, () => game.Do(() => GameSceneManager.LoadLevel(SceneName.Home))));
            }

            homeNodes.Add(game.Nodes.Count());
        }

        // The last picture drawn holds its nodes until the next one.
        game.Game.PrepareFrame();
        game.Game.Draw(surface.Canvas, 1);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.DoesNotContain(left, scene => scene.IsAlive);
        Assert.Single(homeNodes.Skip(1).Distinct());
    }

    /// <summary>Draws the present scene, moves on, and keeps only a weak hold on the scene that was left.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Leave(GameDriver game, SKSurface surface, Action moveOn)
    {
        var scene = new WeakReference(game.Game.Scene);
        game.Wait(1);
        game.Game.PrepareFrame();
        game.Game.Draw(surface.Canvas, 1);
        moveOn();
        game.Wait(1.5f);
        return scene;
    }
}
