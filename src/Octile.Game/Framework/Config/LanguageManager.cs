using System.Globalization;

namespace Octile.Game;

/// <summary>The game's texts in the player's language.</summary>
public sealed class LanguageManager
{
    private readonly Signal changed = new();

    public static Signal OnLanguageChange => Singleton<LanguageManager>.Instance.changed;

    /// <summary>On the first start, takes the system's language.</summary>
    public static void Init()
    {
        if (LocalData.CurLanguage < 0)
        {
            LocalData.CurLanguage = FromCode(GameSession.Current.Services.Device.SystemLanguage);
        }
    }

    /// <summary>The language for a two-letter code; English for any that the game does not speak.</summary>
    public static Language FromCode(string code) => code switch
    {
        "es" => Language.ES,
        "pt" => Language.BR,
        "ja" => Language.JP,
        "de" => Language.DE,
        "ko" => Language.KR,
        "ru" => Language.RU,
        "fr" => Language.FR,
        _ => Language.EN,
    };

    public static void SetLanguage(Language newLanguage)
    {
        if (newLanguage != LocalData.CurLanguage)
        {
            LocalData.CurLanguage = newLanguage;
            OnLanguageChange.Raise();
        }
    }

    /// <summary>A key that the table lacks stands for itself.</summary>
    public static string GetText(string key) => !LanguageCFG.items.TryGetValue(key, out var row)
        ? key
        : LocalData.CurLanguage switch
        {
            Language.ES => row.Spanish_ES,
            Language.BR => row.Portuguese_BR,
            Language.JP => row.Japanese_JP,
            Language.DE => row.German_DE,
            Language.KR => row.Korean_KR,
            Language.RU => row.Russian_RU,
            Language.FR => row.French_FR,
            _ => row.English_EN,
        };

    /// <summary>A text about a count; its plural form is the key with "_1" added.</summary>
    public static string GetText(string key, int count) => Format(count > 1 ? key + "_1" : key, count);

    /// <summary>A text with its placeholders filled.</summary>
    public static string Format(string key, params object[] arguments) =>
        arguments.Length == 0 ? GetText(key) : string.Format(CultureInfo.InvariantCulture, GetText(key), arguments);
}
