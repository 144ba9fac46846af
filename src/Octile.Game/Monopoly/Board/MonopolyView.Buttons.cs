namespace Octile.Game;

// The buttons along the board: the pass list, the rules, the shop and the ways to more dice.
public sealed partial class MonopolyView
{
    private readonly MonopolyGetDicePopup getBoxView;

    public void OnClickPass() => UIManager.instance.ShowView<MonopolyPassView>();

    public void OnClickHelp() => UIManager.instance.ShowView<MonopolyTipView>();

    public void OnClickShop()
    {
        SoundManager.PlayClick();
        ShopView.OpenShop();
    }

    /// <summary>More dice at any time, except while a turn is being shown.</summary>
    private void OnClickMoreDice()
    {
        if (inMove <= 0 && moveRoutine?.IsRunning != true && !freezeforSliderAni)
        {
            OnClickAddDice();
        }
    }

    public void OnClickAddDice()
    {
        SoundManager.PlayClick();
        MonopolyAnalytics.Report(4, "Item_Get_Pop");
        getBoxView.Show();
    }
}
