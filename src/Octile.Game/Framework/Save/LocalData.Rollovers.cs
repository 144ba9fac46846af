namespace Octile.Game;

// What starts again with a new day, week or month. It goes by the calendar, never by the time that has passed.
public static partial class LocalData
{
    /// <summary>The sign-in days counted towards the boxes start again from 0 the day after reaching this.</summary>
    public const int SignCycleDays = 30;

    /// <summary>Even weeks run the points ladder and odd weeks the candy ladder.</summary>
    public static void CheckActive()
    {
        GameConfig.OPEN_WEEKLY = int.IsEvenInteger(GameUitl.CurrentWeek);
        GameConfig.OPEN_EVERLASTING = !GameConfig.OPEN_WEEKLY;
    }

    /// <returns>True when a new day has begun.</returns>
    public static bool CheckNewDay()
    {
        var now = ServerTime.Now;
        var last = SavedDate.Parse(LastDate);
        // A rewarded ad still on screen pays into the day it was started in, which ends once the ad has answered.
        if (GameUitl.IsSameDay(now, last) || AdsManager.Instance.IsRewardInFlight)
        {
            return false;
        }

        if (LastDate.Length > 0 && (now.Year, now.Month) != (last.Year, last.Month))
        {
            ClassicBestScoreMonth = 0;
        }

        LastDate = SavedDate.Day(now);
        BeginDay();
        if (!GameUitl.IsSameWeek(now, last))
        {
            BeginWeek();
        }

        return true;
    }

    private static void BeginDay()
    {
        ClassicBestScoreToday = 0;

        // A fifth spin taken before midnight has earned its chest, even if the wheel never got to open it.
        if (SpinCountToday == CircleView.AllSpun)
        {
            AddItems(CircleView.Bonus);
        }

        SpinCountToday = 0;
        if (HasSignToday)
        {
            HasSignToday = false;
            SignCount = Sum(SignCount, 1);
        }

        if (TotalSignCount >= SignCycleDays)
        {
            TotalSignCount = 0;
        }

        GetGoldByAdToday = Globals.LOOK_AD_GOLD_TIMES_EVERY_DAY;
        GameUitl.CheckHalloweenReward();
    }

    private static void BeginWeek()
    {
        ClassicBestScoreWeek = 0;
        ClassicBestScoreWeekly = 0;
        CheckActive();
        UIManager.instance.CloseView(UIType.WeeklyView);
        UIManager.instance.CloseView(UIType.EverlastingTreasureView);
        // Candy left from a candy week that has not been settled yet, or whose week is yet to come, is owed: its
        // settlement pays it and then clears it.
        if (GameConfig.OPEN_EVERLASTING && int.IsEvenInteger(WeeklyID))
        {
            GameUitl.ResetEverlasting();
        }
    }
}
