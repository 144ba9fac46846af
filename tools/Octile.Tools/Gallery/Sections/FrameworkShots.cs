/*
 * Lists shots of the loading scene, shared popups, toasts and flying rewards. Most need no setup,
 * as the script calls the view or effect directly and then waits a moment chosen to catch it
 * partway.
 */
namespace Octile.Tools;

/// <summary>The loading screen and the popups and effects that every feature shares.</summary>
public sealed class FrameworkShots : IGallerySection
{
    public IEnumerable<Shot> Shots =>
    [
        new("framework/loading", game =>
        {
            game.Do(() => game.Game.LoadScene(() => new LoadingScene()));
            game.Wait(0.3f);
        }),
        new("framework/reward", game => ShowReward(game, "0_250", title: "", note: "")),
        new("framework/reward-settlement", game => ShowReward(
            game, "0_1200|1_3|105_1", LanguageKey.Rocket_Rush, LanguageKey.Not_Collected_Tips)),
        new("framework/toasts", game =>
        {
            UIManager.instance.ShowTip(LanguageManager.GetText(LanguageKey.Connection_Error));
            // Raised right after the first toast with no wait between, so that both kinds are on
            // screen together.
            UIManager.instance.ShowTaskTip(LanguageManager.Format(LanguageKey.TIP_TASK_COMBO, 3));
            game.Wait(0.6f);
        }),
        new("framework/waiting", game => game.Open<LoadTipView>()),
        new("framework/net-error", game => game.Open<NetErrorView>()),
        new("framework/thanks", game => game.Open<ThxView>()),
        new("framework/update-gift", game => game.Open<UpdateRewardView>()),
        new("framework/coins", game =>
        {
            UIManager.instance.PlayFlyGold(600, Vector2.Zero, withMask: true);
            game.Wait(1.12f);
        }),
        new("framework/item-flight", game =>
        {
            game.Play(GameType.Default);
            // The button exists only once a game is running, hence Play first. Both flights below
            // head for it and start together, so one wait serves them.
            var target = game.Find<Node>("rotate");
            UIManager.instance.PlayAniFlyRotate(Item.Rotate, 3, new(0, 200), target);
            CoinAnimation.Instance.PlayByPath(Item.Gold, new(-200, -100), target.WorldPosition, 4);
            game.Wait(1);
        }),
        new("framework/score-pop-up", game =>
        {
            // The effect joins the scene before it plays, and a scene must already be loaded.
            game.Game.Scene!.Add(new FloatingEffect()).PlayEffect(lineCount: 3, score: 60, new(280, 0), color: 2);
            game.Wait(0.25f);
        }),
    ];

    /// <summary>
    /// Title and note are language keys, looked up here, not finished texts. The reward string
    /// parts its items with bars, so "0_1200|1_3|105_1" shows three in one view.
    /// </summary>
    private static void ShowReward(GameDriver game, string reward, string title, string note)
    {
        RewardView.Show(
            GameUitl.GetItemDatasByProductStr(reward), LanguageManager.GetText(title), LanguageManager.GetText(note));
        game.Wait(1.2f);
    }
}
