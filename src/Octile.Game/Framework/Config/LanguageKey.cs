namespace Octile.Game;

/// <summary>The keys of the texts. The build adds a constant for every row of every feature's texts.tsv.</summary>
public static partial class LanguageKey
{
    public const string WORD_FREE = GAME_FREE;
    public const string TIP_NET_ERR = Connection_Error;
    public const string WORD_LEVEL = CHALLENGE_LEVEL;
    public const string SETTING_TIP_ON = SETTING_ON;
    public const string SETTING_TIP_OFF = SETTING_OFF;
}
