/*
 * Turns presses on the home screen's buttons into views. Press drops a press while CanNotClick
 * holds, and otherwise plays the click and runs the action; Leave blocks further presses and plays
 * the slide out, handing on what to open; Enter joins the two for views without conditions.
 * Handlers with a condition test it inside Press but before Leave, so a refusal shows a tip and
 * the screen stays in place.
 */
namespace Octile.Game;

// What the buttons do: the screen slides away, and then their view opens.
public sealed partial class HomeScene
{
    private void OnEnter() => Press(() => GoGame(GameType.Default, needHomeCloseAni: true));

    private void OnSetting() => Enter<SettingsHomeView>();

    private void OnClickPlayerInfo() => Enter<PlayerInfoView>();

    private void OnCircle() => Enter<CircleView>();

    private void OnSign() => Enter<SignView>();

    private void OnMerge() => Enter<MergeView>();

    private void OnMergeGift() => Enter<MergeGiftView>();

    private void OnClickMonopoly() => Enter<MonopolyView>();

    private void OnHalloween() => Enter<HalloweenView>();

    private void OnWeekly() => Enter<WeeklyView>();

    private void OnEverlasting() => Enter<EverlastingTreasureView>();

    private void OnAdventureGame() => Enter<AdventureMapView>();

    /// <summary>The shop opens with a sound of its own, in place of the click.</summary>
    private void OnShop()
    {
        // Repeats the test that Press makes, since going through Press would play the click as
        // well.
        if (!CanNotClick())
        {
            Leave(ShopView.OpenShop);
        }
    }

    private void OnMatch() => Press(() => Leave(() => OpenLobby<MatchStartView>("Match5")));

    private void OnSolo() => Press(() =>
    {
        if (SoloEntry.IsUnlocked)
        {
            Leave(() => OpenLobby<SoloStartView>("Solo"));
        }
        else
        {
            Views.ShowTip(LanguageManager.Format(LanguageKey.more_points, SoloEntry.UnlockScore));
        }
    });

    private void OnRank() => Press(() =>
    {
        if (RankPanel.WhyUnavailable() is { } reason)
        {
            Views.ShowTip(reason);
        }
        else
        {
            Leave(OpenLeaderboard);
        }
    });

    /// <summary>The entry can be forgotten while the screen slides away; it then comes back at once.</summary>
    private void OpenLeaderboard()
    {
        // Tested again here because OnRank asked before the slide, and the views open only
        // afterwards.
        if (LocalData.RankID.Length > 0)
        {
            Views.ShowView<RankView>();
        }
        else
        {
            Show();
        }
    }

    private void OpenLobby<T>(string eventName)
        where T : BaseView, new()
    {
        Views.ShowView<T>();
        GameUitl.PutEvent(eventName, "event_1", "Enter");
    }

    private void Enter<T>()
        where T : BaseView, new() => Press(() => Leave(() => Views.ShowView<T>()));

    private void Press(Action action)
    {
        if (!CanNotClick())
        {
            SoundManager.PlayClick();
            action();
        }
    }

    private void Leave(Action open)
    {
        // Cleared before the slide starts, so that a second press during it cannot open another
        // view.
        canClick = false;
        homeAni.PlayOut(open);
    }
}
