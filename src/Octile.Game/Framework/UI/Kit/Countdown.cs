/*
 * Keeps a label over a pill in step with a moment: a timer, a language change and being enabled
 * lead to Refresh, which asks for the moment anew and writes only while the node is live.
 */
namespace Octile.Game;

/// <summary>A pill with a clock that shows the time left until a moment, second by second.</summary>
public sealed class Countdown : Node
{
    private readonly Func<DateTime> end;

    public Countdown(Func<DateTime> end, Theme? theme = null, float width = 200, float height = 44, bool withClock = true)
    {
        this.end = end;
        Size = new(width, height);
        var clockRoom = withClock ? height * 0.7f : 0;
        // At the default size clockRoom is 30.8, so the text may be 200 - 30.8 - 16 = 153.2 wide
        // and moves right by half that room, 15.4.
        Text = Kit.Label("", MathF.Round(height * 0.6f), width - clockRoom - 16).At(clockRoom / 2, 0);
        Add(Kit.Pill(width, height, theme), Text);
        if (withClock)
        {
            Add(Kit.Icon(Art.Clock, height * 1.2f).At(height * 0.3f - width / 2, 2));
        }

        Every(1, Refresh);
        Listen(LanguageManager.OnLanguageChange, Refresh);
    }

    public Label Text { get; }

    public void Refresh()
    {
        if (IsLive)
        {
            Text.Text = GameUitl.GetCountdownStr(end());
        }
    }

    protected override void OnEnable() => Refresh();
}
