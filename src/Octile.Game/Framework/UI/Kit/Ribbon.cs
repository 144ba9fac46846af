/*
 * Lays a caption over a toned tile with a tail at either end, the second being the first one's
 * picture flipped.
 */
namespace Octile.Game;

/// <summary>A title on a glossy band with two swallow tails.</summary>
public sealed class Ribbon : Node
{
    public Ribbon(string key, Tone tone, float width = 400)
    {
        Size = new(width, 88);
        Caption = Kit.Text(key, 46, width - 50, tone.Dark).At(0, 1);
        var tail = new Image("framework/ribbon-tail").Tinted(tone.Dark).At(-width / 2 - 10, -22);
        var mirrored = new Image("framework/ribbon-tail") { ScaleXY = new(-1, 1) }.Tinted(tone.Dark).At(-tail.X, tail.Y);
        // The tails go in first so that the tile covers their inner ends, and the caption last so
        // that it stays on top.
        Add(tail, mirrored, Kit.Tile(tone, width, Height), Caption);
    }

    public LanguageStr Caption { get; }
}
