namespace Octile.Game;

/// <summary>
/// The week's event on the classic game-over panel: its button, and once a second the day change and the settlement
/// of an ended week, as the home screen does them.
/// </summary>
public sealed class GameOverWeekEvent : Node
{
    private const int GamesBeforeIntroductions = 2;

    private readonly WeekEventButton button;

    public GameOverWeekEvent()
    {
        button = Add(new WeekEventButton(Open<WeeklyView>, Open<EverlastingTreasureView>, Open<HalloweenView>));
        Size = button.Size;
        Every(1, Tick);
    }

    /// <summary>Runs when the panel's score has counted up.</summary>
    public static void AfterCountUp()
    {
        if (LocalData.RoundClassic > GamesBeforeIntroductions)
        {
            GameUitl.CheckActiveGuide();
        }
    }

    protected override void OnEnable()
    {
        CheckDay();
        button.Refresh();
    }

    private void Tick()
    {
        CheckDay();
        button.Refresh();
        GameUitl.CheckWeekSettlement();
    }

    private static void CheckDay()
    {
        if (LocalData.CheckNewDay())
        {
            GameUitl.ShowHalloweenRewardAfterCheck();
        }
    }

    private static void Open<T>()
        where T : BaseView, new()
    {
        SoundManager.PlayClick();
        UIManager.instance.ShowView<T>();
    }
}
