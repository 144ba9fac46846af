namespace Octile.Game;

/// <summary>
/// A scroll view over many entries that keeps nodes only for those near the window, and refills them as it moves.
/// It works the window out from the offset, so the right entries show after a scroll or jump of any length.
/// </summary>
public abstract class RecyclingView<T> : ScrollView
    where T : Node
{
    private readonly Func<T> create;
    private readonly Dictionary<int, T> shown = [];
    private readonly Stack<T> idle = new();
    private (int First, int End) window;

    protected RecyclingView(float width, float height, Axis axis, Func<T> create)
        : base(width, height, axis)
    {
        this.create = create;
        Scrolled += () => ShowWindow(refill: false);
    }

    /// <summary>The nodes in use, by the entry that each shows.</summary>
    public IReadOnlyDictionary<int, T> Shown => shown;

    protected int Count { get; set; }

    protected float ViewBreadth => Axis == Axis.Vertical ? Width : Height;

    /// <summary>The entries that need a node at the present offset; it may reach beyond both ends.</summary>
    protected abstract (int First, int End) Window();

    /// <summary>The middle of an entry: how far along the content, and how far across from its left or top edge.</summary>
    protected abstract (float Along, float Across) SlotOf(int index);

    protected abstract void Fill(int index, T item, bool isNew);

    /// <summary>Fills an item that already shows its entry.</summary>
    protected virtual void Refill(int index, T item) => Fill(index, item, isNew: false);

    /// <summary>A size's extents along and across the direction of scrolling.</summary>
    protected (float Along, float Across) Split(Vector2 size) => Axis == Axis.Vertical ? (size.Y, size.X) : (size.X, size.Y);

    protected void Place(Node item, (float Along, float Across) slot)
    {
        var across = slot.Across - ViewBreadth / 2;
        item.Position = (Axis == Axis.Vertical ? new Vector2(across, -slot.Along) : new(slot.Along, -across)) - item.Bounds.Center;
    }

    protected void ShowWindow(bool refill)
    {
        var (first, end) = Window();
        var wanted = (First: Math.Clamp(first, 0, Count), End: Math.Clamp(end, 0, Count));
        if (wanted == window && !refill)
        {
            return;
        }

        window = wanted;
        foreach (var (index, item) in shown)
        {
            if (index < window.First || index >= window.End)
            {
                shown.Remove(index);
                idle.Push(item.Hidden());
            }
        }

        for (var index = window.First; index < window.End; index++)
        {
            Show(index, refill);
        }
    }

    private void Show(int index, bool refill)
    {
        if (!shown.TryGetValue(index, out var item))
        {
            var isNew = idle.Count == 0;
            shown[index] = item = isNew ? Content.Add(create()) : idle.Pop();
            item.Active = true;
            Place(item, SlotOf(index));
            Fill(index, item, isNew);
        }
        else if (refill)
        {
            Place(item, SlotOf(index));
            Refill(index, item);
        }
    }
}
