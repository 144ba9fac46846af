namespace Octile.Game;

/// <summary>The nick names. Not available yet.</summary>
public sealed class PlayerManager
{
    public static PlayerManager Instance => Singleton<PlayerManager>.Instance;

    public void LoadData() { }

    public string GetRandomName() => "Player";
}
