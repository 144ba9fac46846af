namespace Octile.Game;

/// <summary>Puts the right one of the two interface fonts on a text.</summary>
public static class FontManager
{
    public static void SetFontByLanguage(Label label) =>
        label.Font = LocalData.CurLanguage == Language.KR ? GameSession.Current.Services.Content.KoreanFont : null;

    public static void SetFontCommon(Label label) => label.Font = null;
}
