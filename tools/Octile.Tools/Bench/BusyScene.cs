using Octile.ContentBuild;

namespace Octile.Tools;

/// <summary>A feature's screens while the player keeps them busy.</summary>
public interface IBusyScenes
{
    IEnumerable<BusyScene> Scenes { get; }
}

/// <summary>A stretch of play whose frames are measured.</summary>
/// <param name="Start">Where it begins.</param>
/// <param name="EachFrame">The player's input before the frame of that number; its cost counts as the game's.</param>
public sealed record BusyScene(Shot Start, Action<GameDriver, int>? EachFrame = null)
{
    public static IEnumerable<BusyScene> All => Implementations.Of<IBusyScenes>()
        .SelectMany(feature => feature.Scenes)
        .Concat(Shot.All.Select(shot => new BusyScene(shot)));
}
