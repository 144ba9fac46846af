namespace Octile.Game;

// The solo tournament's share of the shared operations.
public static partial class GameUitl
{
    private const int SoloFeePerLevel = 50;
    private const int HighestSoloFee = 250;

    /// <summary>The level that the solo views showed last.</summary>
    public static ref int LastSoloLevel => ref Singleton<SeenSoloLevel>.Instance.Level;

    public static int GetSoloFee() => (int)Math.Clamp((long)SoloFeePerLevel * LocalData.SoloLevel, 0, HighestSoloFee);

    private sealed class SeenSoloLevel
    {
        public int Level;
    }
}
