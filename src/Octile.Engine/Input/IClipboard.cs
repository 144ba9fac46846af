namespace Octile.Engine;

/// <summary>The system clipboard, as far as text goes.</summary>
public interface IClipboard
{
    string Text { get; set; }
}
