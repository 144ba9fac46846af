namespace Octile.Game;

/// <summary>Not available yet.</summary>
public sealed class SaveDataView() : UnavailableView(UIType.SaveDataView)
{
    public void Open(bool found) => Open();
}
