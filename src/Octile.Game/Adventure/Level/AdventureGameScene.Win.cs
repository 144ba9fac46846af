namespace Octile.Game;

// A level is won by the drop that reaches its goal, and goes into the record with it. The overlay, the flight of the
// collectibles, the interstitial and the result only show a win that is already kept.
public sealed partial class AdventureGameScene
{
    /// <summary>The level that this attempt has won and recorded; 0 while it has not.</summary>
    private int wonLevel;

    private bool resultShown;

    public override void OnDropSettled()
    {
        if (wonLevel == 0 && _vo is not null && goal.IsReached(score))
        {
            RecordWin();
        }
    }

    /// <summary>The next level opens, the chest of a group of five is paid and the attempt is put away, in one go.</summary>
    private void RecordWin()
    {
        wonLevel = _vo!.Id;
        GameUitl.PutEvent("AdventureMode", "win", $"{wonLevel}");

        // The setter forgets the won level's start board, and the season's last level brings its trophy.
        LocalData.CurAdventureLevel = wonLevel + 1;
        PayChest(StarChest.RewardsOf(wonLevel));
        SaveGameInfo();
    }

    private static void PayChest(List<ItemData> chest)
    {
        if (chest.Count == 0)
        {
            return;
        }

        LocalData.AddItems(chest);
        EventSystem.SendMessage(EventType.GoldChange);
        if (GameUitl.IsMonopolyOpen())
        {
            GameUitl.PutEvent("Monopoly", "event_6", "Level_get_item");
        }

        if (GameUitl.IsMergeOpen())
        {
            GameUitl.PutEvent("Merge", "event_8", "Level_get_item");
        }
    }

    private void ShowWinResult()
    {
        completeView.Hide();
        StopFlights();
        if (HasEnded)
        {
            ShowGameOverView();
        }
        else
        {
            RealOver();
        }
    }
}
