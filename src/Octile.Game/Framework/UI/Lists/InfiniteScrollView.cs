/*
 * Lays entries out in rows from the top and tells the recycling base which of them need nodes and
 * where each goes. SetData stores the count and callback, sizes the content, jumps and refills;
 * later scrolling reaches Window, SlotOf and Fill through the base's ShowWindow. The column count
 * comes from the view's width, and every row calculation rests on it.
 */
namespace Octile.Game;

/// <summary>A vertical recycling grid with as many columns as fit, which can centre a short last row.</summary>
public sealed class InfiniteScrollView<T>(float width, float height, Func<T> create)
    : RecyclingView<T>(width, height, Axis.Vertical, create)
    where T : Node
{
    private const float ClickCheckDis = 10;

    private Action<int, T, bool> itemCallback = (_, _, _) => { };
    private bool centered;

    /// <summary>The view was pressed and released without being dragged.</summary>
    public event Action<PointerEvent>? Tapped;

    public Vector2 ItemSize { get; init; } = new(100);

    public Vector2 Space { get; init; } = new(10);

    /// <summary>Room above the first row.</summary>
    public float TopY { get; init; }

    /// <summary>
    /// The last column needs no gap after it, hence the added Space.X: with the default sizes a
    /// width of 320 gives 330 / 110 = 3 columns, not 2.
    /// </summary>
    public int ColNum => Math.Max(1, (int)((Width + Space.X) / Pitch.X));

    private Vector2 Pitch => ItemSize + Space;

    /// <param name="callback">Fills a node for an entry, and is told whether the node is new.</param>
    public void SetData(int count, Action<int, T, bool> callback, int startIndex = 0, bool centerLastRow = false)
    {
        (Count, itemCallback, centered) = (count, callback, centerLastRow);
        SetContent(count);
        // Follows the new count and length, which the jump and the slots depend on. An empty list
        // clamps the start to 0.
        JumpTo(TopOf(Math.Clamp(startIndex, 0, Math.Max(count - 1, 0))));
        // Without the refill, a window with the same range would return early and keep showing the
        // old data.
        ShowWindow(refill: true);
    }

    /// <summary>Makes the content as long as the rows of <paramref name="num"/> entries.</summary>
    public void SetContent(int num) => ContentLength = TopY + (num + ColNum - 1) / ColNum * Pitch.Y - Space.Y;

    public float GetIndexPosY(int index) => TopOf(index) + ItemSize.Y / 2;

    /// <summary>
    /// Brings the middle of the entry's row to the middle of the view; an index past the last entry
    /// goes to the end.
    /// </summary>
    public void JumpToIndex(int index, float time) =>
        ScrollTo(index < Count ? GetIndexPosY(index) - Height / 2 : MaxOffset, time);

    public void JumpToIndexOnTop(int index, float time, Ease ease = default) => ScrollTo(TopOf(index), time, ease);

    public void JumpToIndexToBottom(int index, float time, Ease ease = default) =>
        ScrollTo(TopOf(index) + ItemSize.Y - Height, time, ease);

    public void JumpToBottom(float time, Ease ease = default) => ScrollTo(MaxOffset, time, ease);

    protected override (int First, int End) Window()
    {
        var firstRow = (int)(Math.Max(Offset - TopY, 0) / Pitch.Y);
        // The extra row covers a view that starts partway down one: height 500 and pitch 110 give
        // 5 + 1 = 6. The base clamps the range to the entries that exist.
        var rows = (int)MathF.Ceiling((Height + Space.Y) / Pitch.Y) + 1;
        return (firstRow * ColNum, (firstRow + rows) * ColNum);
    }

    protected override (float Along, float Across) SlotOf(int index)
    {
        var column = index % ColNum;
        // Counts the entries in this row from its first index: with 8 entries in 3 columns, index
        // 7 has column 1 and a row of 2.
        var inRow = Math.Min(ColNum, Count - (index - column));
        var spread = centered && inRow < ColNum;
        // A short row spreads its free space evenly: two items of 100 in a width of 320 get gaps
        // of 40, so their middles lie at 90 and 230.
        var gap = spread ? (Width - ItemSize.X * inRow) / (inRow + 1) : Space.X;
        var margin = spread ? gap : (Width - (Pitch.X * ColNum - Space.X)) / 2;
        return (GetIndexPosY(index), margin + column * (ItemSize.X + gap) + ItemSize.X / 2);
    }

    protected override void Fill(int index, T item, bool isNew) => itemCallback(index, item, isNew);

    protected override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        // Compares only where the press began and ended; a cancelled press never counts as a tap.
        if (!pointer.Cancelled && Vector2.Distance(pointer.Position, pointer.PressPosition) < ClickCheckDis)
        {
            Tapped?.Invoke(pointer);
        }
    }

    /// <summary>
    /// The whole-number division comes first, so all entries of a row share one top.
    /// </summary>
    private float TopOf(int index) => TopY + index / ColNum * Pitch.Y;
}
