namespace Octile.Game;

/// <summary>The flashes of the lines that one drop clears.</summary>
public sealed class ClearEffect : Node
{
    /// <summary>A line of five can complete its own line and the five that cross it.</summary>
    private const int MostLines = 6;

    private readonly ClearLine[] clearLines;

    public ClearEffect(BlockBoard board)
    {
        // Cells and beams first and the debris of all lines over them, since a turned line must not turn gravity.
        var debris = new Debris();
        clearLines = [.. Enumerable.Range(0, MostLines).Select(_ => new ClearLine(board, debris))];
        Add([.. clearLines, debris]);
    }

    /// <param name="color">The piece's colour, counted from 0.</param>
    public void PlayEffect(int color, IReadOnlyList<int> lines)
    {
        foreach (var (i, flash) in clearLines.Index())
        {
            if (i < lines.Count)
            {
                flash.Show(color, lines[i]);
            }
            else
            {
                flash.Hide();
            }
        }
    }
}
