namespace Octile.Game;

/// <summary>The nick names that players are given until they choose their own.</summary>
public sealed class PlayerManager
{
    private string[] nickNameList = [];

    public static PlayerManager Instance => Singleton<PlayerManager>.Instance;

    public static string[] ParseNames(string text) =>
        text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) is [_, ..] names
            ? names
            : throw new FormatException("holds no name");

    public void LoadData()
    {
        nickNameList = ResourceManager.LoadText("nickName.txt", ParseNames);
        GiveNameIfNone();
    }

    /// <summary>A player without a name, or with one that shows nothing, is given a random one, as a new player is.</summary>
    public void GiveNameIfNone()
    {
        if (NickNames.IsBlank(LocalData.NickName))
        {
            LocalData.NickName = GetRandomName();
        }
    }

    public string GetRandomName() => Stage.Current.Random.Pick(nickNameList);
}
