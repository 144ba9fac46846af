namespace Octile.Game;

// The daily rewards and the week's ladders.
public static partial class LocalData
{
    public static int SpinCountToday
    {
        get => Store.GetInt(DataName.SPIN_COUNT_TODAY);
        set => Store.SetInt(DataName.SPIN_COUNT_TODAY, value);
    }

    /// <summary>Gold-for-an-ad offers left today.</summary>
    public static int GetGoldByAdToday
    {
        get => Store.GetInt(DataName.GET_GOLD_BY_AD_TODAY, Globals.LOOK_AD_GOLD_TIMES_EVERY_DAY);
        set => Store.SetInt(DataName.GET_GOLD_BY_AD_TODAY, value);
    }

    /// <summary>The calendar day reached.</summary>
    public static int SignCount
    {
        get => Store.GetInt(DataName.SIGN_DAYS);
        set => Store.SetInt(DataName.SIGN_DAYS, value);
    }

    public static bool HasSignToday
    {
        get => GetFlag(DataName.SIGN_TODAY);
        set => SetFlag(DataName.SIGN_TODAY, value);
    }

    /// <summary>Days signed in the current cycle.</summary>
    public static int TotalSignCount
    {
        get => Store.GetInt(DataName.TOTAL_SIGN_DAYS);
        set => Store.SetInt(DataName.TOTAL_SIGN_DAYS, value);
    }

    /// <summary>The week that was settled last; −1 before the first. Weeks count from 0, so less reads as none.</summary>
    public static int WeeklyID
    {
        get => Math.Max(Store.GetInt(DataName.WEEKLY_ID, -1), -1);
        set => Store.SetInt(DataName.WEEKLY_ID, value);
    }

    public static int WeeklyPoint
    {
        get => Store.GetInt(DataName.WEEKLY_POINT);
        set => SetWhile(GameConfig.OPEN_WEEKLY, DataName.WEEKLY_POINT, value);
    }

    /// <summary>The points up to which the ladder has paid.</summary>
    public static int LastWeeklyPoint
    {
        get => Store.GetInt(DataName.WEEKLY_REWARD);
        set => Store.SetInt(DataName.WEEKLY_REWARD, value);
    }

    /// <summary>Rungs claimed on the candy ladder; a damaged count below none reads as none.</summary>
    public static int EverlastingTreasureCnt
    {
        get => Math.Max(Store.GetInt(DataName.EVERLASTINGTREASURECNT), 0);
        set => Store.SetInt(DataName.EVERLASTINGTREASURECNT, value);
    }

    /// <summary>Candy.</summary>
    public static int EverlastingItemNum
    {
        get => Store.GetInt(DataName.EVERLASTINGITEMNUM);
        set => SetWhile(GameConfig.OPEN_EVERLASTING, DataName.EVERLASTINGITEMNUM, value);
    }

    public static int HalloweenScore
    {
        get => Store.GetInt(DataName.HALLOWEEN_SCORE);
        set => SetWhile(GameUitl.IsHalloweenEnable(), DataName.HALLOWEEN_SCORE, value);
    }

    /// <summary>Pumpkin tiers paid today.</summary>
    public static int HalloweenReward
    {
        get => Store.GetInt(DataName.HALLOWEEN_REWARD);
        set => Store.SetInt(DataName.HALLOWEEN_REWARD, value);
    }

    /// <summary>Outside its event a value can only be cleared.</summary>
    private static void SetWhile(bool open, string key, int value)
    {
        if (open || value == 0)
        {
            Store.SetInt(key, value);
        }
    }
}
