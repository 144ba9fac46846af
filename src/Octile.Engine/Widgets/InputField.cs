/*
 * Edits a line through a TextEditor and shows it with a label, selection, underline and caret that
 * all sit in one node. Typing, keys and the pointer go through Edit, which changes the editor and
 * raises Changed. Arrange then places the parts from the editor's state and slides their node to
 * keep the caret in view. Text being composed shows at the caret but enters Text only through
 * Insert.
 */
namespace Octile.Engine;

/// <summary>A line of text that the player edits, in any script. It has no background of its own.</summary>
public class InputField : Node
{
    private const float BlinkSeconds = 1;
    private const float Inset = 4;

    private readonly TextEditor editor = new();
    private readonly Node line;
    private readonly Label label;
    private readonly Solid selection;
    private readonly Solid underline;
    private readonly Solid caret;
    private string composing = "";
    private float blink;

    public InputField(float width, float height, TextStyle style)
    {
        Size = new(width, height);
        ReceivesPointer = HandlesDrag = ClipsChildren = true;
        line = Add(new Node { Anchor = Anchors.Left });
        selection = line.Add(new Solid(style.Color.WithAlpha(0.3f)) { Pivot = Anchors.Left, Height = style.Size * 1.2f });
        label = line.Add(new Label("", style) { Pivot = Anchors.Left });
        underline = line.Add(new Solid(style.Color) { Pivot = Anchors.Left, Height = 2, Y = -style.Size * 0.55f });
        caret = line.Add(new Solid(style.Color) { Size = new(3, style.Size * 1.1f) });
        Placeholder = Add(new Node { Alpha = 0.45f });
    }

    /// <summary>The player changed the text.</summary>
    public event Action<string>? Changed;

    public event Action? Submitted;

    public string Text
    {
        get => editor.Text;
        // Bypasses Edit, so setting the text from code raises no Changed.
        set => editor.Text = value;
    }

    public int CharacterLimit
    {
        get => editor.Limit;
        set => editor.Limit = value;
    }

    /// <summary>Its children show while the field is empty.</summary>
    public Node Placeholder { get; }

    public bool IsFocused => Stage.Input.FocusedField == this;

    public void Focus() => Stage.Input.FocusedField = this;

    internal void Insert(string text)
    {
        // The inserted text takes the place of the composition; without this, both would show.
        composing = "";
        Edit(() => editor.Insert(text));
    }

    internal void Compose(string text) => composing = text;

    internal void OnKey(Key key, bool shift)
    {
        if (key == Key.Enter)
        {
            Submitted?.Invoke();
        }
        else
        {
            Edit(() => editor.Press(key, shift, Stage.Input.Clipboard));
        }
    }

    protected internal override void OnPointerDown(PointerEvent pointer) => PointAt(pointer.Position, select: false);

    protected internal override void OnDrag(PointerEvent pointer) => PointAt(pointer.Position, select: true);

    protected override void OnUpdate(float deltaTime) => blink = (blink + deltaTime) % BlinkSeconds;

    protected internal override void Arrange()
    {
        // Adding the parts arranges the field before all of them exist.
        if (Placeholder is null)
        {
            return;
        }

        // Losing the focus drops the composition without adding it to Text.
        composing = IsFocused ? composing : "";
        label.Text = Text.Insert(editor.Caret, composing);
        Placeholder.Active = label.Text.Length == 0;
        underline.X = Measure(editor.Caret);
        underline.Width = Stage.Font.Measure(composing, label.Style.Size);
        caret.X = underline.X + underline.Width;
        caret.Active = IsFocused && blink < BlinkSeconds / 2;
        selection.X = Measure(editor.Selection.Start.Value);
        selection.Width = IsFocused ? Measure(editor.Selection.End.Value) - selection.X : 0;

        // Text that fits is centred: in a width of 200, a label of 100 leaves 92 spare and starts
        // at 4 + 46 = 50. A label of 300 leaves -108, so the line may lie from -104 to 4; a caret
        // at 300 pulls it to -104 and so stands at 196. The width must be at least twice the
        // inset, or Clamp throws.
        var spare = Width - 2 * Inset - label.Width;
        var keepingCaretInSight = Math.Clamp(line.X, Inset - caret.X, Width - Inset - caret.X);
        line.X = spare >= 0 ? Inset + spare / 2 : Math.Clamp(keepingCaretInSight, Inset + spare, Inset);
    }

    private float Measure(int length) => Stage.Font.Measure(Text.AsSpan(0, length), label.Style.Size);

    private void PointAt(Vector2 point, bool select)
    {
        // In the line's own space, the distance it has slid is already accounted for.
        var x = line.ToLocal(point).X;
        Edit(() => editor.MoveCaret(editor.Stops.MinBy(stop => Math.Abs(Measure(stop) - x)), select));
    }

    private void Edit(Action change)
    {
        var before = Text;
        // Restarts the blink in its visible half, so the caret shows right after each action.
        blink = 0;
        change();
        // Caret moves and keys that leave the text as it was raise nothing.
        if (Text != before)
        {
            Changed?.Invoke(Text);
        }
    }
}
