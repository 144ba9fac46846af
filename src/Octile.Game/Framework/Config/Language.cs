namespace Octile.Game;

/// <summary>The interface languages, by the numbers under which they are saved.</summary>
public enum Language
{
    None = -1,
    EN,
    ES,
    BR,
    JP,
    DE,
    KR,
    RU,
    FR,
}
