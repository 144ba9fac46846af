namespace Octile.Engine;

/// <summary>Takes the host's input events, in world space, and hands each to the node it is meant for.</summary>
public sealed class InputRouter(Stage stage)
{
    /// <summary>How far the pointer must travel before a press becomes a drag.</summary>
    public const float DragThreshold = 8;

    private readonly DrawOrder order = new(stage.Root);
    private Node? pressed;
    private Node? hovered;
    private Vector2 pressPosition;
    private bool dragging;

    public Vector2 PointerPosition { get; private set; }

    public bool IsPointerDown { get; private set; }

    /// <summary>Raised for every press, wherever it lands, before the node under it hears of it.</summary>
    public Signal AnyPress { get; } = new();

    /// <summary>Set by the host; without one, text fields neither copy nor paste.</summary>
    public IClipboard? Clipboard { get; set; }

    /// <summary>The field that takes the keyboard. The host asks the system for text while there is one.</summary>
    public InputField? FocusedField
    {
        get => field is { IsInSight: true } ? field : null;
        set;
    }

    /// <summary>The front node that takes the pointer at a point.</summary>
    public Node? HitTest(Vector2 point)
    {
        var nodes = order.Rebuild();
        for (var i = nodes.Length - 1; i >= 0; i--)
        {
            if (nodes[i] is { Touchable: true, Node.ReceivesPointer: true } && nodes[i].Contains(point))
            {
                return nodes[i].Node;
            }
        }

        return null;
    }

    public void PointerDown(Vector2 point)
    {
        using var scope = stage.Enter();
        CancelPress();
        PointerPosition = pressPosition = point;
        IsPointerDown = true;
        dragging = false;
        AnyPress.Raise();
        pressed = HitTest(point);
        Hover(pressed);
        FocusedField = pressed as InputField;
        pressed?.OnPointerDown(new(point, point, Vector2.Zero));
    }

    public void PointerMove(Vector2 point)
    {
        using var scope = stage.Enter();
        var pointer = new PointerEvent(point, pressPosition, point - PointerPosition);
        PointerPosition = point;
        if (pressed is not null && !dragging && Vector2.Distance(point, pressPosition) >= DragThreshold)
        {
            dragging = true;
            HandOverDrag(pressed, pointer);
        }

        if (dragging && pressed is { IsDestroyed: false, HandlesDrag: true })
        {
            pressed.OnDrag(pointer);
        }
        else
        {
            Hover(HitTest(point));
        }
    }

    public void PointerUp(Vector2 point)
    {
        using var scope = stage.Enter();
        if (point != PointerPosition)
        {
            PointerMove(point);
        }

        var target = Release(cancelled: false);

        // A pressed button shrinks from under a pointer near its edge, so staying put is enough for a click.
        if (target is { IsLive: true } && (!dragging || (!target.HandlesDrag && HitTest(point) == target)))
        {
            target.OnPointerClick(new(point, pressPosition, Vector2.Zero));
        }
    }

    /// <summary>Ends a running press as a release would, but without a click.</summary>
    public void CancelPress()
    {
        using var scope = stage.Enter();
        Release(cancelled: true);
    }

    /// <param name="notches">Positive when the wheel turns away from the player.</param>
    public void Wheel(Vector2 point, float notches)
    {
        using var scope = stage.Enter();
        var node = HitTest(point);
        while (node is not null && !node.OnWheel(notches))
        {
            node = node.Parent;
        }
    }

    public void KeyDown(Key key, bool shift = false)
    {
        using var scope = stage.Enter();
        if (key != Key.Back)
        {
            FocusedField?.OnKey(key, shift);
            return;
        }

        // Whatever the key opens or closes must not do so under a piece that is still being dragged.
        CancelPress();
        _ = order.Rebuild().ToArray().Reverse().Any(item => item.Node.IsLive && item.Node.OnBackKey());
    }

    public void TextTyped(string text)
    {
        using var scope = stage.Enter();
        FocusedField?.Insert(text);
    }

    /// <summary>The text that an input method is still composing; empty when it is done.</summary>
    public void TextComposed(string text)
    {
        using var scope = stage.Enter();
        FocusedField?.Compose(text);
    }

    private Node? Release(bool cancelled)
    {
        var target = pressed;
        pressed = null;
        IsPointerDown = false;
        if (target is { IsDestroyed: false })
        {
            target.OnPointerUp(new(PointerPosition, pressPosition, Vector2.Zero, cancelled));
        }

        return target;
    }

    private void HandOverDrag(Node from, PointerEvent pointer)
    {
        var taker = from;
        while (taker is { HandlesDrag: false })
        {
            taker = taker.Parent;
        }

        if (taker is not null && taker != from)
        {
            from.OnPointerUp(pointer with { Cancelled = true });
            Hover(taker);
            pressed = taker;
            taker.OnPointerDown(pointer);
        }
    }

    private void Hover(Node? node)
    {
        if (node == hovered)
        {
            return;
        }

        if (hovered is { IsDestroyed: false })
        {
            hovered.OnPointerExit();
        }

        hovered = node;
        node?.OnPointerEnter();
    }
}
