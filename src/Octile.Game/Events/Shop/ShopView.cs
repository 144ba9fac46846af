namespace Octile.Game;

/// <summary>Not available yet.</summary>
public sealed class ShopView() : UnavailableView(UIType.ShopView)
{
    public void Open(bool needShowRevive) => Open();
}
