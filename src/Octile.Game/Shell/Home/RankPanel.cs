namespace Octile.Game;

/// <summary>The player's place on the weekly leaderboard. When its week is over, it opens the week's reward.</summary>
public sealed class RankPanel : UIButtonTransition
{
    private const string NoEntry = "--";
    private const float TextX = -140;

    private readonly ChangeSprite csRankIcon = new("shell/cup-gold", "shell/cup-silver", "shell/cup-bronze", Art.Crown);
    private readonly LanguageStr txtRank = Kit.Text("", 32, 380).Pivoted(Anchors.Left).At(TextX, 23);
    private readonly Label txtRankScore = Kit.Label("", 30, 150).Pivoted(Anchors.Left).At(TextX + 38, -23);
    private readonly Countdown txtRankTime = new Countdown(() => WeekEnd, width: 176, height: 38).At(156, -23);

    public RankPanel(Action onClick)
        : base(onClick)
    {
        Name = "rank";
        Size = new(520, 110);
        var star = Kit.Icon(Art.Star, 32).At(TextX + 16, -22);
        Add(Kit.Card(Width, Height), csRankIcon.Fit(84).At(-198, 0), txtRank, star, txtRankScore, txtRankTime);
    }

    /// <summary>The end of the entry's week, which begins its key, or of this week when there is no entry.</summary>
    private static DateTime WeekEnd => GameUitl.GetFinishDateTimeByWeek(
        int.TryParse(LocalData.RankID.Split('/')[0], out var week) ? week : GameUitl.CurrentWeek);

    private static RankData? Entry => LocalData.RankID.Length > 0 ? FireBaseManager.Instance.myRankItem : null;

    /// <summary>What to tell a player who cannot open the leaderboard; null when it can be opened.</summary>
    public static string? WhyUnavailable()
    {
        if (LocalData.ClassicBestScoreWeek < Globals.RANK_IN_GAME_FIRST_SUBMIT_SCORE)
        {
            return LanguageManager.Format(LanguageKey.NEW_TOURNAMENT_TIP2, Globals.RANK_IN_GAME_FIRST_SUBMIT_SCORE);
        }

        var isReachable = FireBaseManager.Instance.IsDatabaseEnable && Entry is not null;
        return isReachable ? null : LanguageManager.GetText(LanguageKey.Connection_Error);
    }

    public void UpdateRankInfo()
    {
        const int BeyondThePodium = 3;
        var shown = FireBaseManager.Instance.IsDatabaseEnable ? Entry : null;

        // An ended week's place is the one its final standings give, and none while they are unread.
        var place = FireBaseManager.IsRankWeekOver ? FireBaseManager.Instance.FinalRankIndex : shown?.rankIndex;
        txtRank.Show(LanguageKey.HOME_RANK, place is { } index ? index + 1 : NoEntry);
        txtRankScore.Text = shown is null ? NoEntry : $"{shown.score}";
        csRankIcon.ChangeImageToIndex(Math.Min(place ?? BeyondThePodium, BeyondThePodium));
        txtRankTime.Refresh();
        CheckShowRankReward();
    }

    /// <summary>Once the week is over, asks for its final standings until they are read, and pays by them.</summary>
    private static void CheckShowRankReward()
    {
        FireBaseManager.Instance.CloseRankWeek();
        var isFree = !GameUitl.isAutoPoping && !UIManager.instance.IsShowPopView();
        if (isFree && FireBaseManager.Instance.IsRankRewardDue)
        {
            GameUitl.isAutoPoping = true;
            UIManager.instance.ShowView<RankRewardView>(view => view.Open(-1));
        }
    }
}
