namespace Octile.Game;

/// <summary>
/// A recycling list or grid. Set <see cref="ChildCount"/> and call <see cref="ReBuild"/>, at first and after every change.
/// </summary>
public class ScrollList<T>(float width, float height, Func<T> create, Axis arrangement = Axis.Vertical)
    : RecyclingView<T>(width, height, arrangement, create)
    where T : Node
{
    private const float SnapSpeed = 3;
    private const float SnapBelowSpeed = 5;

    private readonly List<int> renderItemQueue = [];

    public required Vector2 itemSize { get; init; }

    /// <summary>Fills a node for an entry.</summary>
    public required Action<int, T> onItemRender { get; set; }

    /// <summary>The gaps between columns and between rows.</summary>
    public Vector2 Spacing { get; init; }

    public int MaxPerLine { get; init; } = 1;

    /// <summary>Room before the first line.</summary>
    public float startOffset { get; init; }

    /// <summary>Room after the last line.</summary>
    public float contenOffset { get; init; }

    /// <summary>Where the lines lie across the view: 0 at its left or top, 1 at its right or bottom.</summary>
    public float LineAlign { get; init; } = 0.5f;

    /// <summary>Where a list shorter than the view lies along it, from 0 to 1.</summary>
    public float childAlign { get; init; }

    /// <summary>The line at which a rebuild to the top starts.</summary>
    public int defaultStartIndex { get; init; }

    /// <summary>Above 0, a rebuild refills only this many of the items in place each frame.</summary>
    public int renderCountPerFrame { get; init; }

    /// <summary>A list that fits its view cannot be scrolled.</summary>
    public bool IsNoMoveInTotal { get; init; } = true;

    /// <summary>A list that comes to rest glides on to the start of the nearest line.</summary>
    public bool IsSnap { get; init; }

    public int ChildCount
    {
        get => Count;
        set
        {
            Count = Math.Max(value, 0);
            var lines = (Count + MaxPerLine - 1) / MaxPerLine;
            ContentLength = Math.Max(0, startOffset + lines * Pitch - Split(Spacing).Along + contenOffset);
        }
    }

    /// <summary>How many lines have nodes: those that fit, and a spare one.</summary>
    public int TotalCount => (int)MathF.Ceiling(ViewLength / Pitch) + 1;

    private float Pitch => Split(itemSize + Spacing).Along;

    public int GetCurLineIndex() => (int)(Math.Max(Offset - startOffset, 0) / Pitch);

    /// <summary>The offset at which an entry's line is the first in the view.</summary>
    public float OffsetOf(int index) => index / MaxPerLine * Pitch;

    public void ReBuild(bool backTop = false)
    {
        JumpTo(backTop ? defaultStartIndex * Pitch : Offset);
        Locked = IsNoMoveInTotal && MaxOffset == 0;
        ShowWindow(refill: true);
    }

    protected override (int First, int End) Window() =>
        (GetCurLineIndex() * MaxPerLine, (GetCurLineIndex() + TotalCount) * MaxPerLine);

    protected override (float Along, float Across) SlotOf(int index)
    {
        var (item, gap) = (Split(itemSize), Split(Spacing));
        var lead = startOffset + Math.Max(ViewLength - ContentLength, 0) * childAlign;
        var side = (ViewBreadth - (MaxPerLine * (item.Across + gap.Across) - gap.Across)) * LineAlign;
        return (lead + OffsetOf(index) + item.Along / 2, side + index % MaxPerLine * (item.Across + gap.Across) + item.Across / 2);
    }

    protected override void Fill(int index, T item, bool isNew) => onItemRender(index, item);

    protected override void Refill(int index, T item)
    {
        if (renderCountPerFrame <= 0)
        {
            onItemRender(index, item);
        }
        else
        {
            // A newer refill of an entry takes the place of the one waiting, at the back.
            renderItemQueue.Remove(index);
            renderItemQueue.Add(index);
        }
    }

    protected override void OnLateUpdate(float deltaTime)
    {
        for (var left = Math.Min(renderCountPerFrame, renderItemQueue.Count); left > 0; left--)
        {
            var index = renderItemQueue[0];
            renderItemQueue.RemoveAt(0);
            if (Shown.TryGetValue(index, out var item))
            {
                onItemRender(index, item);
            }
        }

        if (IsSnap && !IsSteered && Math.Abs(Velocity) < SnapBelowSpeed)
        {
            var nearest = Math.Clamp(MathF.Round(Offset / Pitch) * Pitch, 0, MaxOffset);
            Offset = Math.Abs(nearest - Offset) < 0.1f ? nearest : float.Lerp(Offset, nearest, deltaTime * SnapSpeed);
        }
    }
}
