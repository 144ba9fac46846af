namespace Octile.Game;

/// <summary>
/// The button of the week's score event, on the home screen and the game-over panel: the points ladder or the candy
/// ladder, and once that is finished the daily pumpkin challenge.
/// </summary>
public sealed class WeekEventButton : Node
{
    private readonly EntryButton goWeekly;
    private readonly EntryButton goEverlasting;
    private readonly EntryButton goHalloween;

    public WeekEventButton(Action onWeekly, Action onEverlasting, Action onHalloween)
    {
        goWeekly = Add(new EntryButton("events/home/weekly", onWeekly));
        goEverlasting = Add(new EntryButton("events/home/everlasting", onEverlasting));
        goHalloween = Add(new EntryButton("events/home/halloween", onHalloween));
        Size = goWeekly.Size;
        Refresh();
    }

    /// <summary>The one of the three that is showing, if any.</summary>
    public EntryButton? Shown => new[] { goWeekly, goEverlasting, goHalloween }.FirstOrDefault(button => button.Active);

    public void Refresh()
    {
        var weekEnd = GameUitl.GetFinishDateTimeByWeek(GameUitl.CurrentWeek);
        var finished = GameUitl.IsHalloweenEnable();
        goWeekly.ShowUntil(!finished && GameConfig.OPEN_WEEKLY, weekEnd);
        goEverlasting.ShowUntil(!finished && !GameConfig.OPEN_WEEKLY, weekEnd);
        goHalloween.ShowUntil(finished, ServerTime.Today.AddDays(1));
        goWeekly.Badge.Active = GameUitl.IsWeeklyRewardEnable();
        goEverlasting.Badge.Active = GameUitl.IsEverlastingRewardEnable();
        goHalloween.Badge.Active = GameUitl.IsHalloweenRewardEnable();
    }
}
