namespace Octile.Game;

/// <summary>
/// What a race owes the player once its own view is gone: the prize of a race won but left before it was paid,
/// and the fee of a start that the race never opened for when the race has closed since. The home screen and the
/// lobby settle both wherever the player goes; each is paid in the same step that forgets it, so it is paid once.
/// </summary>
public static class RaceSettlement
{
    /// <summary>How long the room may take to show the own finish, as on the result view.</summary>
    public const float PlacePatience = 2;

    private static FireBaseManager Store => FireBaseManager.Instance;

    /// <summary>The race is won, and its prize not yet paid.</summary>
    public static bool IsWonUnpaid => Store.HasMatch && LocalData.MatchScore >= Globals.MATCH_TARGET_SCORE;

    /// <summary>
    /// A fee was taken for a start that never reached the race, and the race is over. A clock set back before the
    /// race's first day only closes it for a while: the race is still there when the clock comes forward again.
    /// </summary>
    public static bool HasFeeToGiveBack =>
        LocalData.MatchFeeHeld > 0 && Store.HasMatch && !IsWonUnpaid && HasRaceEnded;

    private static bool HasRaceEnded =>
        !GameConfig.Settings.Race.Open || ServerTime.Now >= GameConfig.Settings.Race.End;

    public static bool IsDue => IsWonUnpaid || HasFeeToGiveBack;

    /// <summary>Pays the won race by the place the room shows, and forgets it; null when nothing is owed.</summary>
    public static IReadOnlyList<ItemData>? PayWon()
    {
        if (!IsWonUnpaid)
        {
            return null;
        }

        var items = GameUitl.GetItemDatasByProductStr(RacePrizes.For(Store.GetRankByIndex(0)));
        Forget();
        LocalData.AddItems(items);
        return items;
    }

    /// <summary>Gives the held fee back and forgets the race that can no longer be run; null when nothing is owed.</summary>
    public static IReadOnlyList<ItemData>? GiveBackFee()
    {
        if (!HasFeeToGiveBack)
        {
            return null;
        }

        IReadOnlyList<ItemData> items = [new ItemData(Item.Gold, LocalData.MatchFeeHeld)];
        Forget();
        LocalData.AddItems(items);
        return items;
    }

    /// <summary>Settles what is owed on this view or scene, and shows it there; <paramref name="settled"/> follows.</summary>
    public static Routine Settle(Node host, Action? settled = null) => host.Run(SettleWhenPlaced(host, settled));

    private static IEnumerable<Wait> SettleWhenPlaced(Node host, Action? settled)
    {
        if (IsWonUnpaid)
        {
            if (Store.MatchRoomData is null)
            {
                Store.AddMatchListener();
            }

            // The place is never guessed without the room: the race stays won and unpaid until it answers.
            while (Store.MatchRoomData is null)
            {
                if (!IsWonUnpaid)
                {
                    yield break;
                }

                yield return Wait.Frame;
            }

            // A finish that never got to the room is sent again, and its place waited for.
            Store.FinishMatch();
            for (var waited = 0f; !Store.HasOwnFinish && waited < PlacePatience; waited += host.Stage.DeltaTime)
            {
                yield return Wait.Frame;
            }
        }

        // A popup would go with a scene that is leaving; the scene that comes next settles instead.
        if (GameSceneManager.IsLeaving)
        {
            yield break;
        }

        if ((PayWon() ?? GiveBackFee()) is { } items)
        {
            Announce(items);
            settled?.Invoke();
        }
    }

    /// <summary>Gives the held fee back, if one is owed, and shows it; whether it was.</summary>
    public static bool GiveBackFeeAndShow()
    {
        if (GiveBackFee() is not { } items)
        {
            return false;
        }

        Announce(items);
        return true;
    }

    /// <summary>Every lobby shows that the race is over, and the player what came of it.</summary>
    private static void Announce(IReadOnlyList<ItemData> items)
    {
        EventSystem.SendMessage(EventType.GoldChange);
        EventSystem.SendMessage(EventType.MatchPlayerUpdate);
        RewardView.Show(items);
    }

    private static void Forget()
    {
        Store.CleanMatchData();
        GameUitl.CleanMatchData();
    }
}
