namespace Octile.Game;

/// <summary>Not available yet.</summary>
public sealed class SettingsView() : UnavailableView(UIType.SettingView)
{
    public void Open(bool isInGame) => Open();
}
