namespace Octile.Game;

// The solo tournament's share of the shared operations.
public static partial class GameUitl
{
    private const int SoloFeePerLevel = 50;
    private const int HighestSoloFee = 250;
    private const int SoloPrizePerLevel = 100;
    private const int HighestSoloPrize = 500;

    private static readonly (int Below, string Bucket)[] SoloScoreBuckets =
    [
        (100, "0-99"), (300, "100-300"), (500, "300-500"), (700, "500-700"), (1000, "700-1000"),
        (1500, "1000-1500"), (2000, "1500-2000"), (3000, "2000-3000"), (4000, "3000-4000"),
    ];

    /// <summary>The level that the solo views showed last.</summary>
    public static ref int LastSoloLevel => ref Singleton<SeenSoloLevel>.Instance.Level;

    public static int GetSoloFee() => (int)Math.Clamp((long)SoloFeePerLevel * LocalData.SoloLevel, 0, HighestSoloFee);

    /// <summary>The gold that a win pays on reaching this level.</summary>
    public static int GetSoloPrize(int level) =>
        level <= 1 ? SoloPrizePerLevel : (int)Math.Min((long)SoloPrizePerLevel * (level - 1), HighestSoloPrize);

    /// <summary>The prize that the lobby announces, which is that of the next win.</summary>
    public static int GetSoloAnnouncedPrize() => Math.Max(SoloPrizePerLevel, 2 * GetSoloFee());

    public static string GetScoreStrInSolo(int score) =>
        Array.Find(SoloScoreBuckets, bucket => score < bucket.Below).Bucket ?? "4000+";

    private sealed class SeenSoloLevel
    {
        public int Level;
    }
}
