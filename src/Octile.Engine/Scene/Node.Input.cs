namespace Octile.Engine;

// What a node hears of the player. A press belongs to the front node under the pointer until it is released.
public partial class Node
{
    /// <summary>The node's box takes the pointer, which then reaches nothing behind it.</summary>
    public bool ReceivesPointer { get; set; }

    /// <summary>False makes the pointer pass through the node and everything below it.</summary>
    public bool Touchable { get; set; } = true;

    /// <summary>The node keeps its drags; otherwise a drag goes to the nearest ancestor that does.</summary>
    public bool HandlesDrag { get; set; }

    protected internal virtual void OnPointerDown(PointerEvent pointer) { }

    protected internal virtual void OnDrag(PointerEvent pointer) { }

    /// <summary>Ends every press, also one that a lost focus or a scrolling ancestor cuts short.</summary>
    protected internal virtual void OnPointerUp(PointerEvent pointer) { }

    protected internal virtual void OnPointerClick(PointerEvent pointer) { }

    protected internal virtual void OnPointerEnter() { }

    protected internal virtual void OnPointerExit() { }

    /// <summary>Offered to the node under the pointer and then to its ancestors, until one answers true.</summary>
    protected internal virtual bool OnWheel(float notches) => false;

    /// <summary>Offered to the live nodes from front to back, until one answers true.</summary>
    protected internal virtual bool OnBackKey() => false;
}
