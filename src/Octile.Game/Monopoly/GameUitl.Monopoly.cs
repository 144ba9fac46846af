namespace Octile.Game;

// The end of the dice-board event.
public static partial class GameUitl
{
    /// <summary>
    /// Once the event is over, pays what it still owes: a mini-game that a die bought and that was never played, and
    /// any level reached and not yet paid. The levels the board never showed reached are shown in an automatic popup.
    /// The record says what is paid and shown, so nothing is paid or shown twice. While the board or one of its
    /// mini-games is on screen this waits: a game in play, or one that a turn is leading to, is paid by its own panel,
    /// and the board closes itself once its turn is over.
    /// </summary>
    public static void CheckMonopolyRewardAndShow()
    {
        var reached = LocalData.MonopolyCurLevel;
        if (ServerTime.Now < Globals.MONOPOLY_END_DATE
            || (LocalData.MonopolyOwedGame < 0
                && Math.Min(LocalData.MonopolyPaidLevel, LocalData.MonopolyShownLevel) >= reached)
            || IsDiceBoardOnScreen())
        {
            return;
        }

        var rules = MonopolyActivityData.mSelfData;
        rules.SettleOwedGame();
        LocalData.AddItems(rules.TakeUnpaidLevels());
        if (isAutoPoping || rules.ShownLevel >= rules.ReachedLevel || UIManager.instance.IsShowPopView())
        {
            return;
        }

        var unseen = rules.TakeUnshownLevels(rules.ReachedLevel);
        if (unseen.Count > 0)
        {
            isAutoPoping = true;
            ShowUncollected(unseen, LanguageKey.Mono_Title);
        }
    }

    private static bool IsDiceBoardOnScreen()
    {
        var views = UIManager.instance;
        return views.GetUI<MonopolyView>() is { Active: true }
            || views.GetUI<TreasureHouseView>() is { Active: true }
            || views.GetUI<ShootBubbleView>() is { Active: true };
    }
}
