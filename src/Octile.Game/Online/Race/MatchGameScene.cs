namespace Octile.Game;

/// <summary>Not available yet.</summary>
public sealed class MatchGameScene : BaseScene
{
    public MatchGameScene() => Add(Kit.Backdrop());
}
