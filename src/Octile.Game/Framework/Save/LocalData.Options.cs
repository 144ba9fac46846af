namespace Octile.Game;

// What the player has chosen.
public static partial class LocalData
{
    public static bool SoundEnable
    {
        get => GetFlag(DataName.SOUND_ENABLE, absent: true);
        set => SetFlag(DataName.SOUND_ENABLE, value);
    }

    /// <summary>Only stored and shown: the game has no music.</summary>
    public static bool MusicEnable
    {
        get => GetFlag(DataName.MUSIC_ENABLE, absent: true);
        set => SetFlag(DataName.MUSIC_ENABLE, value);
    }

    public static Language CurLanguage
    {
        get => (Language)Store.GetInt(DataName.LANGUAGE_CUR, (int)Language.None);
        set => Store.SetInt(DataName.LANGUAGE_CUR, (int)value);
    }

    /// <summary>The date of the last day rollover.</summary>
    public static string LastDate
    {
        get => Store.GetString(DataName.LAST_LOGIN_DATE);
        set => Store.SetString(DataName.LAST_LOGIN_DATE, value);
    }

    /// <summary>The stars the player gave; 0 before any rating.</summary>
    public static int HasRateStar
    {
        get => Store.GetInt(DataName.HAS_RATE);
        set => Store.SetInt(DataName.HAS_RATE, value);
    }

    public static bool GameTipEnable => true;
}
