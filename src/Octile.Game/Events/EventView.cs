namespace Octile.Game;

/// <summary>A screen of a daily reward or an event: its scenery under a title, a gold counter and the time left.</summary>
public abstract class EventView : ScreenView
{
    protected const float TitleY = 490;
    protected const float CountdownY = 404;

    /// <summary>Where the buttons along the foot of the screen stand.</summary>
    protected const float FooterY = Kit.FloorY + 68;

    /// <param name="end">What the countdown runs to; without it there is none.</param>
    protected EventView(UIType type, string backdrop, string title, Theme theme, Func<DateTime>? end = null)
        : base(type, backdrop)
    {
        goldBar = new GoldBar(withRotate: true, theme: theme).At(70, Kit.HeaderY);
        Header.Add(goldBar, new Ribbon(title, theme.Ribbon, 460).At(0, TitleY));
        if (end is not null)
        {
            Header.Add(new Countdown(end, theme).At(0, CountdownY));
        }
    }

    protected GoldBar goldBar { get; }

    protected static DateTime WeekEnd() => GameUitl.GetFinishDateTimeByWeek(GameUitl.CurrentWeek);

    /// <summary>The coming midnight, which stays the same once it has passed.</summary>
    protected static Func<DateTime> Tonight()
    {
        var midnight = ServerTime.Today.AddDays(1);
        return () => midnight;
    }

    protected static void ShowToast(string key, float stay = UIManager.ToastStay) =>
        UIManager.instance.ShowTip(LanguageManager.GetText(key), stay);
}
