/*
 * Opens the popup for more boxes and leads on from it to a rewarded ad, the adventure map or the
 * gift view.
 */
namespace Octile.Game;

// The ways to more boxes, and the popups that lie over the board.
public sealed partial class MergeView
{
    private GetBoxPopup getBoxView = null!;

    /// <summary>Opens in front of everything, a guide step included.</summary>
    public void ShowGetBoxView()
    {
        getBoxView.BringToFront();
        getBoxView.Show();
    }

    public void OnClickLookAD()
    {
        SoundManager.PlayClick();
        // Crediting the boxes touches only saved data, so it does not depend on the screen; Show
        // updates the counter and presents the reward.
        getBoxView.WatchAd(new AdReward(this, () =>
        {
            LocalData.MergeNum += Globals.MERGE_LOOK_AD_REWARD;
            MergeAnalytics.Report(8, "AD_get_box");
        })
        {
            Show = () =>
            {
                UpdateBoxNum();
                RewardView.Show([new ItemData(Item.Merge, Globals.MERGE_LOOK_AD_REWARD)]);
            },
        });
    }

    public void OnClickPlayAdventure()
    {
        SoundManager.PlayClick();
        UIManager.instance.ShowView<AdventureMapView>();
        // Skips the canClose check in this class's own Close.
        base.Close();
    }

    public void OnClickGiftInBox()
    {
        MergeAnalytics.Report(5, "Tap_Pop_Store");
        SoundManager.PlayClick();
        UIManager.instance.ShowView<MergeGiftView>();
        getBoxView.Hide();
    }

    private void BuildPopups()
    {
        getBoxView = new GetBoxPopup(this);
        // Needs BuildLevels and BuildBubbles to have run, since they create the tips and the
        // new-level page.
        Add(tipCatcher, getTip, goRewardTip, getPaoView, getBoxView, newPage);
    }
}
