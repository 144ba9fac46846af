namespace Octile.Game;

// The buttons around the board, and what they cost.
public abstract partial class GameManager
{
    /// <summary>The back, settings and shop buttons answer.</summary>
    protected bool ButtonsOpen => CanClick && !IsGameOver && !InTutorial;

    public void OnBackClick()
    {
        if (ButtonsOpen)
        {
            SoundManager.PlayClick();
            SaveGameInfo();
            Leave();
        }
    }

    public void OnSettingClick()
    {
        if (ButtonsOpen)
        {
            SoundManager.PlayClick();
            ShowSettings();
        }
    }

    public void OnShopClick()
    {
        if (ButtonsOpen)
        {
            ShopView.OpenShop();
        }
    }

    public override void OnEscape()
    {
        if (GameConfig.isShowRotating)
        {
            OnRotateClick();
        }
        else if (GameConfig.mGameType != GameType.Solo)
        {
            ShowSettings();
        }
    }

    public void OnRotateClick() => RotateMode.Toggle();

    public void UpdateRotateUI(int add) => RotateMode.UpdateRotateUI(add);

    /// <summary>Takes gold from the player, and shows it leaving.</summary>
    public void PayGold(int price)
    {
        LocalData.AddGold(-price);
        EventSystem.SendMessage(EventType.GoldChange);
        PlayGoldEff(-price);
    }

    public void PlayGoldEff(int addGold) => Header.PlayGoldEff(addGold);

    /// <summary>A move with a turned piece has just been paid for.</summary>
    public virtual void OnRotationPaid() { }

    /// <summary>Where the back button leads, once the game is saved.</summary>
    protected abstract void Leave();

    private void ShowSettings() => Views.ShowView<SettingsView>(view => view.Open(isInGame: true));
}
