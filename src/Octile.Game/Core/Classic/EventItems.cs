namespace Octile.Game;

/// <summary>While their events are open, every 500 points of a classic game win a die and a merge box.</summary>
public sealed class EventItems : Stack
{
    private readonly EventItemBar dice = new EventItemBar(Art.Die, () => LocalData.MonopolyCurDice).Named("dice");
    private readonly EventItemBar boxes = new EventItemBar(Art.MergeBox, () => LocalData.MergeNum).Named("boxes");
    private readonly ScorePanel score;
    private readonly Node flightLayer;

    public EventItems(ScorePanel score, Node flightLayer)
        : base(Axis.Horizontal, gap: 26)
    {
        this.score = score;
        this.flightLayer = flightLayer;
        dice.Active = GameUitl.IsMonopolyOpen();
        boxes.Active = GameUitl.IsMergeOpen();
        Add(dice, boxes);
    }

    public bool AnyOpen => dice.Active || boxes.Active;

    /// <summary>One award at most, however many steps the drop passes.</summary>
    public void OnScore(int before, int after)
    {
        if (after / Globals.MERGE_ONE_ITEM_SCORE == before / Globals.MERGE_ONE_ITEM_SCORE)
        {
            return;
        }

        var flights = 0;
        if (GameUitl.IsMonopolyOpen())
        {
            LocalData.AddDice(1);
            FlyActiveItem(dice, "Monopoly", flights++);
        }

        if (GameUitl.IsMergeOpen())
        {
            LocalData.MergeNum++;
            FlyActiveItem(boxes, "Merge", flights);
        }
    }

    /// <summary>Flies a merge box or a die from the score to its bar, as an award does, without awarding it.</summary>
    /// <param name="itemID"><see cref="Item.Merge"/> or <see cref="Item.Dice"/>; any other flies nothing.</param>
    /// <param name="flyIndex">0 for the first item of an award, 1 for a second, which leaves a little later.</param>
    public void PlayFlyItem(int itemID, int flyIndex)
    {
        var bar = itemID switch
        {
            Item.Merge => boxes,
            Item.Dice => dice,
            _ => null,
        };
        bar?.Fly(score.Counter, flightLayer, flyIndex);
    }

    private void FlyActiveItem(EventItemBar bar, string eventName, int index)
    {
        GameUitl.PutEvent(eventName, "event_6", "Score_get_item");
        score.Animator.Play("mergeboxget");
        bar.Fly(score.Counter, flightLayer, index);
    }
}
