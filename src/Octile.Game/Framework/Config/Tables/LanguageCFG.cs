namespace Octile.Game;

/// <summary>One text in the eight interface languages.</summary>
public sealed record LanguageVo(
    string Id,
    string English_EN,
    string Spanish_ES,
    string Portuguese_BR,
    string Japanese_JP,
    string German_DE,
    string Korean_KR,
    string Russian_RU,
    string French_FR);

/// <summary>The table "Language".</summary>
public sealed class LanguageCFG : Table<LanguageCFG, string, LanguageVo>;
