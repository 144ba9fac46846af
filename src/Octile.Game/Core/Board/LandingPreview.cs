/*
 * Keeps one ghost and one frame per line, built once and switched on or off by each Show. The
 * frames share a parent node, so a single looping fade pulses them all and leaves the ghost
 * steady.
 */
namespace Octile.Game;

/// <summary>The ghost of the dragged piece, and a glowing frame around each line that it would complete.</summary>
public sealed class LandingPreview : Node
{
    private const float GhostAlpha = 0.45f;

    private readonly CellMarkers ghost = new() { Alpha = GhostAlpha };
    private readonly Image[] outlines = new Image[FullLines.Possible];

    public LandingPreview()
    {
        var frames = new Node();
        for (var line = 0; line < outlines.Length; line++)
        {
            outlines[line] = frames.Add(new Image().Hidden());
            outlines[line].LayAlong(line);
        }

        Add(ghost, frames);
        frames.Sequence().FadeTo(0.6f, 0.35f, Ease.InOutSine).Loop(LoopMode.Yoyo);
    }

    public Bitboard Cells => ghost.Cells;

    public void Show(Bitboard cells, FullLines lines, int color)
    {
        ghost.Lay(cells, CellArt.Face(color));
        for (var line = 0; line < outlines.Length; line++)
        {
            outlines[line].Active = lines.Contains(line);
            outlines[line].Show(CellArt.Outline(color));
        }
    }

    /// <summary>
    /// The empty sets switch everything off. The colour must still be at least 1, since
    /// CellArt.Outline looks up colour - 1.
    /// </summary>
    public void Hide() => Show(default, default, color: 1);
}
