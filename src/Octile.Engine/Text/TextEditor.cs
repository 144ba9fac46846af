using System.Globalization;

namespace Octile.Engine;

/// <summary>One line of text being edited: a caret and a selection that only ever rest between whole characters.</summary>
public sealed class TextEditor
{
    private int anchor;

    /// <summary>Setting it puts the caret at its end.</summary>
    public string Text
    {
        get;
        set
        {
            field = value;
            Caret = anchor = value.Length;
        }
    } = "";

    /// <summary>The most characters, as a reader counts them, that typing and pasting can bring the text to.</summary>
    public int Limit { get; set; } = 200;

    public int Caret { get; private set; }

    public Range Selection => Math.Min(anchor, Caret)..Math.Max(anchor, Caret);

    /// <summary>Every place where the caret may rest.</summary>
    public IEnumerable<int> Stops => StringInfo.ParseCombiningCharacters(Text).Append(Text.Length);

    private bool HasSelection => anchor != Caret;

    private int Previous => Stops.LastOrDefault(stop => stop < Caret);

    private int Next => Stops.FirstOrDefault(stop => stop > Caret, Text.Length);

    public void MoveCaret(int index, bool select) => (Caret, anchor) = (index, select ? anchor : index);

    /// <summary>Replaces the selection with as much of a text as fits, less its control characters.</summary>
    public void Insert(string text)
    {
        var (before, after) = (Text[..Selection.Start], Text[Selection.End..]);
        var clean = new StringInfo(string.Concat(text.Where(c => !char.IsControl(c))));
        var room = Math.Min(clean.LengthInTextElements, Limit - new StringInfo(before + after).LengthInTextElements);
        var added = room > 0 ? clean.SubstringByTextElements(0, room) : "";
        Text = before + added + after;
        MoveCaret(before.Length + added.Length, select: false);
    }

    public void Press(Key key, bool shift, IClipboard? clipboard)
    {
        switch (key)
        {
            case Key.Left:
                MoveCaret(HasSelection && !shift ? Selection.Start.Value : Previous, shift);
                break;
            case Key.Right:
                MoveCaret(HasSelection && !shift ? Selection.End.Value : Next, shift);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : Text.Length, shift);
                break;
            case Key.Backspace or Key.Delete:
                MoveCaret(HasSelection ? Caret : key == Key.Backspace ? Previous : Next, select: true);
                Insert("");
                break;
            case Key.SelectAll:
                (anchor, Caret) = (0, Text.Length);
                break;
            case Key.Copy when HasSelection && clipboard is not null:
                clipboard.Text = Text[Selection];
                break;
            case Key.Cut when HasSelection && clipboard is not null:
                clipboard.Text = Text[Selection];
                Insert("");
                break;
            case Key.Paste when clipboard is not null:
                Insert(clipboard.Text);
                break;
        }
    }
}
