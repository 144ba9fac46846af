namespace Octile.Game;

/// <summary>What one drop earns.</summary>
/// <param name="Cells">The cells of the piece.</param>
/// <param name="Lines">The rows and columns it cleared.</param>
/// <param name="Hits">The clearing drops in a row before it.</param>
/// <param name="AllClear">Whether the bonus for an empty board is due.</param>
public readonly record struct DropScore(int Cells, int Lines, int Hits, bool AllClear)
{
    private const int LineFactor = 5;
    private const int ComboStep = 10;
    private const int HighestNote = 10;

    /// <summary>The points for lines and combo, which the pop-up shows.</summary>
    public int ClearPoints => LineFactor * Lines * (Lines + 1) + (IsCombo ? ComboStep * (Hits + 1) : 0);

    public int Bonus => AllClear ? Globals.SCORE_CLEAR_ALL : 0;

    public int Total => Cells + ClearPoints + Bonus;

    public bool IsCombo => Lines > 0 && Hits > 0;

    /// <summary>The clearing sound climbs a scale as the combo grows.</summary>
    public string Sound => $"audio_clear_{Math.Clamp(Hits + 1, 1, HighestNote)}";
}
