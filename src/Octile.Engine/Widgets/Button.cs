namespace Octile.Engine;

/// <summary>An area that can be clicked. Its children are its look.</summary>
public class Button : Node
{
    public Button(Action? onClick)
    {
        ReceivesPointer = true;
        Clicked = onClick;
    }

    public Action? Clicked { get; set; }

    /// <summary>A button that is not interactable still takes the pointer, but does nothing with it.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsPressed { get; private set; }

    public bool IsHovered { get; private set; }

    protected internal override void OnPointerDown(PointerEvent pointer) => Change(Interactable, IsHovered);

    protected internal override void OnPointerUp(PointerEvent pointer) => Change(false, IsHovered);

    protected internal override void OnPointerEnter() => Change(IsPressed, Interactable);

    protected internal override void OnPointerExit() => Change(false, false);

    protected internal override void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
        {
            Clicked?.Invoke();
        }
    }

    /// <summary><see cref="IsPressed"/> or <see cref="IsHovered"/> has changed.</summary>
    protected virtual void OnStateChanged() { }

    private void Change(bool pressed, bool hovered)
    {
        if ((pressed, hovered) != (IsPressed, IsHovered))
        {
            (IsPressed, IsHovered) = (pressed, hovered);
            OnStateChanged();
        }
    }
}
