namespace Octile.Game;

/// <summary>The keys of the texts. The build adds a constant for every row of every feature's texts.tsv.</summary>
public static partial class LanguageKey
{
    public const string SETTING_TIP_ON = SETTING_ON;
    public const string SETTING_TIP_OFF = SETTING_OFF;
}
