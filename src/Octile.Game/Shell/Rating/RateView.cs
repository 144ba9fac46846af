namespace Octile.Game;

/// <summary>Not available yet.</summary>
public sealed class RateView() : UnavailableView(UIType.RateView)
{
    public void ShowSelf(bool isAuto) => Open();
}
