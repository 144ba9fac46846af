namespace Octile.Game;

/// <summary>Pulsing markers on the cells where a piece should go.</summary>
public sealed class DropHints : CellMarkers
{
    private const float PulseTime = 0.7f;

    private readonly Sequence pulse;

    public DropHints() => pulse = Sequence().FadeTo(0.5f, PulseTime).FadeTo(1, PulseTime).Loop();

    public void Show(Bitboard cells)
    {
        if (cells != Cells)
        {
            Lay(cells, "core/cells/hint");
            pulse.Restart();
        }
    }
}
