namespace Octile.Game;

/// <summary>A label that shows a text of the language table and follows a change of language.</summary>
public sealed class LanguageStr : UpdateFont
{
    private object[] arguments = [];

    public LanguageStr(string key, TextStyle style)
        : base("", style)
    {
        Show(key);
        Listen(LanguageManager.OnLanguageChange, UpdateText);
    }

    /// <summary>While it is empty, the label keeps whatever text it is given.</summary>
    public string StrKey { get; private set; } = "";

    /// <summary>Shows another key, with values for its placeholders.</summary>
    public LanguageStr Show(string key, params object[] values)
    {
        StrKey = key;
        return Filled(values);
    }

    /// <summary>Gives the present key values for its placeholders.</summary>
    public LanguageStr Filled(params object[] values)
    {
        arguments = values;
        UpdateText();
        return this;
    }

    public void UpdateText()
    {
        if (StrKey.Length > 0)
        {
            Text = LanguageManager.Format(StrKey, arguments);
        }
    }
}
