/*
 * Starts flights on the scene's Coins and schedules what happens on landing: sounds, icon bumps
 * and the GoldChange message. The landings are timed by the constants here, so they must keep step
 * with the flights. The timers belong to the manager, which lets a view such as RewardView start a
 * flight and close at once.
 */
namespace Octile.Game;

// Rewards that are already granted fly to their counters, which recount when the first one lands.
public sealed partial class UIManager
{
    private const float FirstCoinLanding = 1.2f;
    private const float CoinLandingGap = 0.11f;
    private const int FewestLandings = 3;
    private const float ItemLanding = 1;

    /// <param name="coinStartPos">In world space.</param>
    /// <param name="goldBar">The scene's own when not given.</param>
    public void PlayFlyGold(int addGold, Vector2 coinStartPos, GoldBar? goldBar = null, bool withMask = false)
    {
        if ((goldBar ?? scene.goldBar) is not { } bar)
        {
            return;
        }

        scene.Coins.Play(Item.Gold, coinStartPos, bar.tranGoldIcon.WorldPosition, addGold, withMask);
        After(FirstCoinLanding, () => EventSystem.SendMessage(EventType.GoldChange));
        // At least three landings are played, however small the sum. A batch of five lands at 1.2,
        // 1.31, 1.42, 1.53 and 1.64 s.
        for (var i = 0; i < Math.Max(FewestLandings, GameUitl.GetBatchByItemNum(addGold)); i++)
        {
            After(FirstCoinLanding + CoinLandingGap * i, () =>
            {
                SoundManager.PlaySound("audio_get_coins");
                Bump(bar.tranGoldIcon);
                bar.ShowEff();
            });
        }
    }

    /// <param name="vecStart">In world space.</param>
    public void PlayAniFlyRotate(int itemId, int num, Vector2 vecStart, Node target)
    {
        scene.Coins.PlayByTween(itemId, vecStart, target.WorldPosition, num);
        After(ItemLanding, () =>
        {
            SoundManager.PlaySound("getItem");
            Bump(target);
            GameManager.instance?.UpdateRotateUI(0);
            EventSystem.SendMessage(EventType.GoldChange);
        });
    }

    /// <summary>
    /// The growth takes 0.1 s and then snaps back, so it ends within the 0.11 s between two coins.
    /// </summary>
    private static void Bump(Node icon) => icon.Sequence().ScaleTo(1.2f, 0.1f, Ease.InOutBack).ScaleTo(1, 0);
}
