namespace Octile.Game;

/// <summary>One line of advice on a card that springs up.</summary>
public sealed class CaptionPill : Node
{
    private readonly LanguageStr text;

    public CaptionPill(float width, float textSize)
    {
        text = Kit.Text("", textSize, width - 40);
        Add(Kit.Card(width, MathF.Round(textSize * 2.3f)), text);
    }

    public void Show(string key)
    {
        text.Show(key);
        KillTweens();
        this.PopIn(seconds: 0.25f).Active = true;
    }
}
