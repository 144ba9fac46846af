namespace Octile.Game;

/// <summary>Not available yet.</summary>
public sealed class RankRewardView() : UnavailableView(UIType.RankRewardView)
{
    public void Open(int index) => Open();
}
