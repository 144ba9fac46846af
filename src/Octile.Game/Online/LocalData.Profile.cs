namespace Octile.Game;

// Who the player is to others.
public static partial class LocalData
{
    /// <summary>Avatars 1 to this are everybody's; the others are won.</summary>
    public const int StarterAvatars = 15;

    /// <summary>Frames are counted from 0, and all are everybody's.</summary>
    public const int FrameCount = 6;

    public static string NickName
    {
        get => Store.GetString(DataName.NICK_NAME);
        set => Store.SetString(DataName.NICK_NAME, value);
    }

    /// <summary>The key of the player's leaderboard entry.</summary>
    public static string RankID
    {
        get => Store.GetString(DataName.RANK_ID);
        set => Store.SetString(DataName.RANK_ID, value);
    }

    /// <summary>The mark of the cloud store that holds the entry.</summary>
    public static string RankStore
    {
        get => Store.GetString(DataName.RANK_STORE);
        set => Store.SetString(DataName.RANK_STORE, value);
    }

    /// <summary>
    /// The score of the entry's last write while that has failed and nothing has been written since, after the key of
    /// the entry and "|"; empty when there is none.
    /// </summary>
    public static string RankUnsent
    {
        get => Store.GetString(DataName.RANK_UNSENT);
        set => Store.SetString(DataName.RANK_UNSENT, value);
    }

    /// <summary>Every player counts as having a name; confirming one is only noted.</summary>
    public static bool HasChangeName
    {
        get => true;
        set => SetFlag(DataName.HAS_CHANGE_NAME, value);
    }

    public static int Avatar
    {
        get => Store.GetInt(DataName.AVATAR, 1);
        set => Store.SetInt(DataName.AVATAR, value);
    }

    /// <summary>The unlocked avatar and frame ids, joined by "|".</summary>
    public static string AvatarVIP
    {
        get => Store.GetString(DataName.AVATAR_VIP);
        set => Store.SetString(DataName.AVATAR_VIP, value);
    }

    public static int AvatarFrame
    {
        get => Store.GetInt(DataName.AVATAR_FRAME);
        set => Store.SetInt(DataName.AVATAR_FRAME, value);
    }

    /// <summary>The won avatars, in the order they were won.</summary>
    public static IEnumerable<int> UnlockedAvatars =>
        AvatarVIP.Split('|').Select(id => int.TryParse(id, out var number) ? number : 0).Where(id => id > 0).Distinct();

    public static void UnlockAvatarVip(int id)
    {
        if (!AvatarVIP.Split('|').Contains($"{id}"))
        {
            AvatarVIP = Appended(AvatarVIP, $"{id}");
        }
    }
}
