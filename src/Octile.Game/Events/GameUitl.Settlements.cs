namespace Octile.Game;

// What was earned and not collected is paid when its day or week ends: granted first, shown afterwards.
public static partial class GameUitl
{
    /// <summary>A stored week further ahead of the clock than this is taken for damage, not for a clock set back.</summary>
    public const int LongestClockSetBackWeeks = 52;

    /// <summary>The pumpkin rewards that the last day change paid, until they are shown.</summary>
    public static List<ItemData> HalloweenAutoRewards => Singleton<UnshownRewards>.Instance;

    /// <summary>
    /// Settles the week that has ended. While another automatic popup is open, or a rewarded ad started in that week
    /// has yet to answer, it waits for a later call.
    /// </summary>
    public static void CheckWeekSettlement()
    {
        var week = CurrentWeek;
        if (isAutoPoping || week == LocalData.WeeklyID || AdsManager.Instance.IsRewardInFlight)
        {
            return;
        }

        // A stored week yet to come has not ended: the clock was set back. Its ladder is kept as it is, to be settled
        // once that week is over. One further ahead than any clock is set back is damage, and pays nothing.
        if (LocalData.WeeklyID > week)
        {
            if (LocalData.WeeklyID - week > LongestClockSetBackWeeks)
            {
                LocalData.WeeklyID = week;
            }

            return;
        }

        if (int.IsOddInteger(LocalData.WeeklyID))
        {
            CheckEverlastingRewardAndShow();
        }
        else if (LocalData.WeeklyPoint > 0)
        {
            CheckWeeklyRewardAndShow();
        }

        LocalData.WeeklyID = week;
    }

    public static void CheckWeeklyRewardAndShow()
    {
        if (IsWeekToSettle(isLadderWeek: int.IsEvenInteger(LocalData.WeeklyID)))
        {
            Settle(GoldAndRotations(UnpaidWeeklyRungs().Select(rung => rung.Reward_1)), LanguageKey.Rocket_Rush);
            ResetWeeklyData();
        }
    }

    public static void CheckEverlastingRewardAndShow()
    {
        if (IsWeekToSettle(isLadderWeek: int.IsOddInteger(LocalData.WeeklyID)))
        {
            Settle(GoldAndRotations(AffordableCandyRewards()), LanguageKey.Endless_Treasure);
            ResetEverlasting();
        }
    }

    /// <summary>Pays the pumpkin tiers of the day that has ended.</summary>
    public static void CheckHalloweenReward()
    {
        if (IsHalloweenRewardEnable())
        {
            HalloweenAutoRewards.Clear();
        }

        while (IsHalloweenRewardEnable())
        {
            foreach (var item in GetHalloweenTierReward(LocalData.HalloweenReward++))
            {
                LocalData.AddItem(item);
                AddItemToList(item, HalloweenAutoRewards);
            }
        }

        LocalData.HalloweenScore = 0;
        LocalData.HalloweenReward = 0;
    }

    /// <summary>Gold, and a rotate item as well for the last tier.</summary>
    public static List<ItemData> GetHalloweenTierReward(int tier)
    {
        var gold = new ItemData(Item.Gold, Globals.HalloweenRewardGold[tier]);
        return tier == Globals.HalloweenRewardGold.Count - 1 ? [gold, new(Item.Rotate, 1)] : [gold];
    }

    public static void ShowHalloweenRewardAfterCheck()
    {
        if (HalloweenAutoRewards.Count > 0)
        {
            List<ItemData> paid = [.. HalloweenAutoRewards];
            HalloweenAutoRewards.Clear();
            UIManager.instance.CloseView(UIType.HalloweenView);
            ShowUncollected(paid, LanguageKey.Happy_Halloween);
        }
    }

    /// <summary>Grants what an ended event still owes and shows it in an automatic popup.</summary>
    public static void Settle(List<ItemData> owed, string titleKey)
    {
        if (owed.Count > 0)
        {
            LocalData.AddItems(owed);
            isAutoPoping = true;
            ShowUncollected(owed, titleKey);
        }
    }

    private static void ShowUncollected(List<ItemData> items, string titleKey) => RewardView.Show(
        items, LanguageManager.GetText(titleKey), LanguageManager.GetText(LanguageKey.Not_Collected_Tips));

    /// <summary>A stored week that belongs to the other ladder is passed over.</summary>
    private static bool IsWeekToSettle(bool isLadderWeek)
    {
        if (!isAutoPoping && !isLadderWeek)
        {
            LocalData.WeeklyID = CurrentWeek;
        }

        return !isAutoPoping && LocalData.WeeklyID != CurrentWeek;
    }

    private static IEnumerable<string> AffordableCandyRewards()
    {
        var candy = LocalData.EverlastingItemNum;
        foreach (var rung in EverlastingTreasureCFG.Rows.Skip(LocalData.EverlastingTreasureCnt))
        {
            if (rung.Condition > candy)
            {
                yield break;
            }

            candy -= rung.Condition;
            yield return rung.Reward;
        }
    }

    /// <summary>A ladder's settlement pays nothing but these two, each as one sum.</summary>
    private static List<ItemData> GoldAndRotations(IEnumerable<string> rewards)
    {
        var counts = rewards.SelectMany(text => GetItemDatasByProductStr(text)).ToLookup(i => i.itemId, i => i.itemNum);
        ItemData[] sums = [new(Item.Gold, counts[Item.Gold].Sum()), new(Item.Rotate, counts[Item.Rotate].Sum())];
        return [.. sums.Where(sum => sum.itemNum > 0)];
    }

    private sealed class UnshownRewards : List<ItemData>;
}
