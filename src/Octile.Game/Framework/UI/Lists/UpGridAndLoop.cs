namespace Octile.Game;

/// <summary>A recycling grid of equal cells, which can make room for one odd cell after a given entry.</summary>
public class UpGridAndLoop<T>(float width, float height, Func<T> create, Axis arrangeType = Axis.Vertical)
    : RecyclingView<T>(width, height, arrangeType, create)
    where T : Node
{
    private Action<T, int> mOnInitializeItem = (_, _) => { };
    private int mSplitIndex;

    public required Vector2 CellSize { get; init; }

    /// <summary>Cells in a line.</summary>
    public int ConstraintCount { get; init; } = 1;

    /// <summary>The gaps between columns and between rows.</summary>
    public Vector2 mPadding { get; init; }

    /// <summary>Room before the first line and after the last.</summary>
    public float mStartOffSet { get; init; }

    /// <summary>The odd cell. It takes part while it is active.</summary>
    public Node? mSplitCell { get; init; }

    private float Pitch => Split(CellSize + mPadding).Along;

    private float SplitRoom => mSplitCell is { Active: true } cell
        ? Split(cell.Size).Along + Split(mPadding).Along * (Axis == Axis.Vertical ? 3 : 2)
        : 0;

    private int LinesBeforeSplit => (mSplitIndex + ConstraintCount) / ConstraintCount;

    /// <summary>Builds the grid anew, scrolled to its start.</summary>
    /// <param name="splitIndex">The entry after which the odd cell stands; -1 puts it first.</param>
    public void Init(int dataCount, int splitIndex, Action<T, int> onInitializeItem)
    {
        (Count, mSplitIndex, mOnInitializeItem) = (dataCount, splitIndex, onInitializeItem);
        var lastEnd = dataCount > 0 ? SlotOf(dataCount - 1).Along + Split(CellSize).Along / 2 : 0;
        ContentLength = lastEnd + mStartOffSet + (IsAfterSplit(dataCount - 1) ? 0 : SplitRoom);
        if (mSplitCell is not null)
        {
            var middle = mStartOffSet + LinesBeforeSplit * Pitch + (SplitRoom - Split(mPadding).Along) / 2;
            Place(Content.Add(mSplitCell), (middle, ViewBreadth / 2));
        }

        JumpTo(0);
        Refresh();
    }

    /// <summary>Fills the cells in use again.</summary>
    public void Refresh() => ShowWindow(refill: true);

    protected override (int First, int End) Window()
    {
        // A line to spare at each end covers the short line that the odd cell may leave.
        var first = (int)((Offset - mStartOffSet - SplitRoom) / Pitch) - 1;
        var end = (int)((Offset - mStartOffSet + ViewLength) / Pitch) + 2;
        return (first * ConstraintCount, end * ConstraintCount);
    }

    protected override (float Along, float Across) SlotOf(int index)
    {
        var (line, place) = Math.DivRem(IsAfterSplit(index) ? index - mSplitIndex - 1 : index, ConstraintCount);
        var lead = mStartOffSet + (IsAfterSplit(index) ? LinesBeforeSplit * Pitch + SplitRoom : 0);
        var fromMiddle = (place - (ConstraintCount - 1) / 2f) * Split(CellSize + mPadding).Across;
        return (lead + line * Pitch + Split(CellSize).Along / 2, ViewBreadth / 2 + fromMiddle);
    }

    protected override void Fill(int index, T item, bool isNew) => mOnInitializeItem(item.Named($"item{index}"), index);

    private bool IsAfterSplit(int index) => SplitRoom > 0 && index > mSplitIndex;
}
