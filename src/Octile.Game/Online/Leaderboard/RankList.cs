/*
 * Draws a leaderboard group as a scrolling list, with one extra row for the player laid over it.
 * Show supplies the data that the list's render callback and the placing of the extra row read, so
 * it has to come before PlayRankUp. While a climb plays, isRankUpPlaying hands the extra row to
 * the animation, and Settle gives it back to the scroll position.
 */
namespace Octile.Game;

/// <summary>
/// A group's rows in a well. The player's own row sticks to the edge beyond which it has been scrolled, and it is
/// this sticky row that flies up the list after a climb.
/// </summary>
public sealed class RankList : Node
{
    public const float ITEM_HEIGHT = 100;

    private const string RankUpClip = "RankUp_Item";
    private const float Margin = 10;
    private const float StickSlack = 3;
    private const float StartSeconds = 0.01f;
    private const float LiftSeconds = 1.2f;
    private const float FlightSeconds = 1.2f;
    /// <summary>
    /// The clip's drop takes 0.14 + 0.25 = 0.39 seconds, so it is over before this wait ends and
    /// Settle takes the row back.
    /// </summary>
    private const float LandingSeconds = 0.6f;

    private readonly UpGridAndLoop<RankViewItem> scrollLoop;
    private readonly RankViewItem myViewItem = new RankViewItem().Named("own row");
    private readonly ParticleEmitter sparks = Kit.SparkBurst();
    private IReadOnlyList<RankData> RankDataList = [];
    private RankData? myRankItem;

    public RankList(int rowsInView)
    {
        var row = new Vector2(RankViewItem.RowWidth + 2 * Margin, ITEM_HEIGHT);
        scrollLoop = new(row.X, row.Y * rowsInView, () => new RankViewItem()) { CellSize = row };
        scrollLoop.Scrolled += PlaceStickyRow;
        Size = scrollLoop.Size + new Vector2(0, Margin);
        Add(Kit.Well(Width, Height), scrollLoop, myViewItem.With(sparks));
        myViewItem.Animator.Add(RankUpClip, RankUpItem);
    }

    public bool isRankUpPlaying { get; private set; }

    private int myRankIndex => myRankItem?.rankIndex ?? 0;

    private float MyRowOffset => myRankIndex * ITEM_HEIGHT;

    /// <summary>
    /// Height of the sticky row's centre at the top edge, negated for the bottom one: 200 in a view
    /// 500 high.
    /// </summary>
    private float EdgeY => (scrollLoop.Height - ITEM_HEIGHT) / 2;

    public void Show(IReadOnlyList<RankData> group, RankData? own)
    {
        (RankDataList, myRankItem) = (group, own);
        scrollLoop.Init(group.Count, splitIndex: -1, LoopGetItemByIndex);
        Settle();
    }

    public void PlayRankUp(int lastRankIndex, Action onDone)
    {
        // Set before the jump and refresh below, so that scrolling leaves the flying row alone and
        // the list hides its own copy of it.
        isRankUpPlaying = scrollLoop.Locked = myViewItem.Active = true;
        myViewItem.SetMyRankData(myRankItem, isLevelUp: true);
        myViewItem.Y = -EdgeY;
        scrollLoop.JumpTo(lastRankIndex * ITEM_HEIGHT);
        scrollLoop.Refresh();

        // Near the end of the list the content cannot scroll that far, and the row lands below the top edge.
        var finalOffset = Math.Min(MyRowOffset, scrollLoop.MaxOffset);
        // For index 9 in a view 500 high with a MaxOffset of 500, the list stops at 500 and the
        // row flies to 200 - (900 - 500) = -200, the bottom edge.
        Sequence()
            .Wait(StartSeconds).Then(() => myViewItem.Animator.Play(RankUpClip))
            .Wait(LiftSeconds)
            .Value(scrollLoop.Offset, finalOffset, FlightSeconds, offset => scrollLoop.Offset = offset)
            .Join().On(myViewItem).MoveYTo(EdgeY - (MyRowOffset - finalOffset), FlightSeconds, Ease.OutCubic)
            .Wait(LandingSeconds)
            .Then(Settle)
            .Then(onDone);
    }

    /// <summary>The row lifts off the list, wiggles, hovers during its flight and drops into its new place.</summary>
    private void RankUpItem(Sequence clip) => clip
        .Wait(0.35f)
        .ScaleTo(1.07f, 0.3f, Ease.OutBack).Join().Then(() => sparks.Burst(14))
        .RotateTo(1.6f, 0.12f).RotateTo(-1.6f, 0.18f).RotateTo(0, 0.12f)
        .At(LiftSeconds + FlightSeconds).ScaleTo(0.97f, 0.14f, Ease.InQuad)
        .Then(BurstAlongRow)
        .ScaleTo(1, 0.25f, Ease.OutBack);

    private void BurstAlongRow()
    {
        // Five bursts, the outer two at 2 / 4.4 of the row's width from its centre, just inside
        // its ends.
        for (var step = -2; step <= 2; step++)
        {
            sparks.Burst(7, new(step * RankViewItem.RowWidth / 4.4f, 0));
        }
    }

    private void Settle()
    {
        // Cleared before the refresh, which makes the player's row in the list visible again, and
        // before PlaceStickyRow, which does nothing while it is set.
        isRankUpPlaying = false;
        scrollLoop.Locked = scrollLoop.MaxOffset == 0;
        myViewItem.SetMyRankData(myRankItem);
        scrollLoop.Refresh();
        PlaceStickyRow();
    }

    private void LoopGetItemByIndex(RankViewItem row, int index)
    {
        row.SetData(index, RankDataList[index], isLevelUp: false);
        row.Alpha = isRankUpPlaying && index == myRankIndex ? 0 : 1;
    }

    private void PlaceStickyRow()
    {
        if (!isRankUpPlaying)
        {
            // In a view 500 high, index 7 starts at 700, so it lies below while the offset is
            // under 300 and above once it passes 703.
            var liesBelow = scrollLoop.Offset < MyRowOffset - scrollLoop.Height + ITEM_HEIGHT;
            var liesAbove = scrollLoop.Offset > MyRowOffset + StickSlack;
            myViewItem.Active = myRankItem is not null && (liesBelow || liesAbove);
            myViewItem.Y = liesBelow ? -EdgeY : EdgeY;
        }
    }
}
