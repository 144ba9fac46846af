namespace Octile.Game;

/// <summary>Not available yet.</summary>
public sealed class GameScene : BaseScene
{
    public GameScene() => Add(Kit.Backdrop());
}
