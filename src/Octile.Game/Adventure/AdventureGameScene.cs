/*
 * Consists of the shared backdrop alone and offers nothing to play.
 */
namespace Octile.Game;

/// <summary>Not available yet.</summary>
public sealed class AdventureGameScene : BaseScene
{
    public AdventureGameScene() => Add(Kit.Backdrop());
}
