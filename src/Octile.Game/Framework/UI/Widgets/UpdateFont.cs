namespace Octile.Game;

/// <summary>A label that wears the font of the player's language.</summary>
public class UpdateFont : Label
{
    public UpdateFont(string text, TextStyle style)
        : base(text, style)
    {
        OnFontChange();
        Listen(LanguageManager.OnLanguageChange, OnFontChange);
    }

    public void OnFontChange() => FontManager.SetFontByLanguage(this);
}
