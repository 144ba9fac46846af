namespace Octile.Game;

// The hand-off between the dice board and its mini-games.
public static partial class GameUitl
{
    private const int MiniGameBegins = 0;

    /// <summary>
    /// Opens the mini-game of a game tile. <paramref name="BeginGame"/> runs when play begins, and
    /// <paramref name="FinishGame"/> with the score once the player claims it. An unknown kind ends at once with 0.
    /// </summary>
    public static void MonoPolyMiniGame(int gameType, Action? BeginGame, Action<int>? FinishGame)
    {
        MiniGameState report = (state, score) =>
        {
            if (state == MiniGameBegins)
            {
                BeginGame?.Invoke();
            }
            else
            {
                FinishGame?.Invoke(score);
            }
        };

        switch ((MonoPolyGameType)gameType)
        {
            case MonoPolyGameType.TreasureHouse:
                UIManager.instance.ShowView<TreasureHouseView>(view =>
                {
                    view.Open();
                    view.SetData(report);
                });
                break;
            case MonoPolyGameType.ShootBubble:
                UIManager.instance.ShowView<ShootBubbleView>(view =>
                {
                    view.Open();
                    view.mGetMoneyAction = report;
                });
                break;
            default:
                FinishGame?.Invoke(0);
                break;
        }
    }
}
