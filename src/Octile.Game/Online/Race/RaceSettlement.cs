namespace Octile.Game;

/// <summary>
/// What a race owes the player once its own view is gone: the prize of a race won but left before it was paid,
/// and the fee of a start that the race never opened for when the race has closed since. The home screen and the
/// lobby settle both wherever the player goes; each is paid in the same step that forgets it, so it is paid once.
/// </summary>
public static class RaceSettlement
{
    /// <summary>How long a finish that the room does not show is given before it is sent again.</summary>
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

    /// <summary>The place of the own finish as the room shows it; -1 while the room does not show it yet.</summary>
    public static int Place => Store.HasOwnFinish ? Store.GetRankByIndex(0) : -1;

    /// <summary>
    /// Pays the won race by the place of its finish, and forgets it; null when nothing is owed, or while the room
    /// does not show the finish: a place that is not known is never paid as any place, the first least of all.
    /// </summary>
    public static IReadOnlyList<ItemData>? PayWon()
    {
        if (!IsWonUnpaid || Place < 0)
        {
            return null;
        }

        var items = GameUitl.GetItemDatasByProductStr(RacePrizes.For(Place));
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

    /// <summary>
    /// Waits while the race is won and the room does not show its finish. The place is never guessed, neither without
    /// the room nor from stars that a slow store left behind: the race stays won and unpaid until the room shows the
    /// finish, which is sent again now and then for as long as the room, once read, lacks it.
    /// </summary>
    public static IEnumerable<Wait> UntilPlaced(Node host)
    {
        if (IsWonUnpaid && Store.MatchRoomData is null)
        {
            Store.AddMatchListener();
        }

        for (var sinceSent = PlacePatience; IsWonUnpaid && Place < 0; sinceSent += host.Stage.DeltaTime)
        {
            if (Store.MatchRoomData is not null && sinceSent >= PlacePatience)
            {
                Store.FinishMatch();
                sinceSent = 0;
            }

            yield return Wait.Frame;
        }
    }

    private static IEnumerable<Wait> SettleWhenPlaced(Node host, Action? settled)
    {
        foreach (var wait in UntilPlaced(host))
        {
            yield return wait;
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
