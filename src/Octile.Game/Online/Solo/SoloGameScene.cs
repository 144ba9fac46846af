namespace Octile.Game;

/// <summary>Not available yet.</summary>
public sealed class SoloGameScene : BaseScene
{
    public SoloGameScene() => Add(Kit.Backdrop());
}
