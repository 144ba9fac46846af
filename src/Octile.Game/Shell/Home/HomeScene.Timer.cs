namespace Octile.Game;

// Once a second: everything that depends on the clock, and the popups that open by themselves.
public sealed partial class HomeScene
{
    /// <summary>The day's spin count once every spin and the bonus are used up.</summary>
    private const int SpinsUsedUp = Globals.SPIN_MAX_COUNT_ONE_DAY + 1;

    private Routine? raceSettlement;

    private static DateTime Tomorrow => ServerTime.Today.AddDays(1);

    public void UpdateSignBtn()
    {
        goSign.ShowUntil(GameConfig.OPEN_SIGN, Tomorrow);
        goSign.Badge.Active = !LocalData.HasSignToday;
    }

    public void UpdateSpinBtn() =>
        goCircle.ShowUntil(GameConfig.OPEN_SPIN && LocalData.SpinCountToday < SpinsUsedUp, Tomorrow);

    private void TimeCountDown()
    {
        // A popup that opened now would be lost with the scene, or be buried under the view that is about to open.
        if (homeAni.IsLeaving || GameSceneManager.IsLeaving)
        {
            return;
        }

        if (LocalData.CheckNewDay())
        {
            GameUitl.ShowHalloweenRewardAfterCheck();
        }

        GameUitl.CheckWeekSettlement();
        weekEvent.Refresh();
        UpdateDatedButtons();
        UpdateSignBtn();
        UpdateSpinBtn();
        goRankInfo.UpdateRankInfo();
        GameUitl.CheckMergeRewardAndShow();
        GameUitl.CheckMonopolyRewardAndShow();
        SettleRace();
        SettleDuel();
        GameUitl.CheckActiveGuide();
    }

    /// <summary>
    /// A duel decided while the player was away is settled here, by its result, unless its lobby is open; one still
    /// waiting for the opponent's final score waits here for it.
    /// </summary>
    private void SettleDuel()
    {
        if (DuelSettlement.Poll() && Views.GetUI<SoloStartView>() is null && Views.GetUI<SoloResultView>() is null)
        {
            Views.ShowView<SoloResultView>();
        }
    }

    /// <summary>A race won but left before its pay, or a fee held for a race that has closed since.</summary>
    private void SettleRace()
    {
        if (raceSettlement is not { IsRunning: true } && RaceSettlement.IsDue)
        {
            raceSettlement = RaceSettlement.Settle(this, () => UpdateMatch5ManStatus(false));
        }
    }

    private void UpdateDatedButtons()
    {
        goAdventure.ShowUntil(GameUitl.IsAdventureOpen(), Globals.ADVENTURE_END_DATE);
        goMatch5Man.ShowUntil(GameUitl.IsMatch5ManOpen(), Globals.MATCH_END_DATE);
        goSolo.ShowUntil(GameUitl.IsSoloOpen(), Globals.SOLO_END_DATE);
        goMerge.ShowUntil(GameUitl.IsMergeOpen(), Globals.MERGE_END_DATE);
        goMergeGift.ShowUntil(GameUitl.IsMergeOpen(), Globals.MERGE_END_DATE);
        goMonopoly.ShowUntil(GameUitl.IsMonopolyOpen(), Globals.MONOPOLY_END_DATE);
        goMerge.Badge.ShowCount(LocalData.MergeNum);
        goMonopoly.Badge.ShowCount(LocalData.MonopolyCurDice);
    }
}
