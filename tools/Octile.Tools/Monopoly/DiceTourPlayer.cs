namespace Octile.Tools;

/// <summary>How a kind of player earns dice: classic games a day, their usual score, and videos watched for a die.</summary>
public sealed record DiceTourPlayer(string Name, int GamesADay, int UsualScore, int AdsADay)
{
    public static readonly IReadOnlyList<DiceTourPlayer> Kinds =
    [
        new("light", GamesADay: 2, UsualScore: 1200, AdsADay: 0),
        new("regular", GamesADay: 4, UsualScore: 1800, AdsADay: 2),
        new("keen", GamesADay: 8, UsualScore: 2500, AdsADay: 5),
    ];

    /// <summary>A classic game pays a die each time its score passes a multiple of this.</summary>
    public const int PointsADie = 500;

    /// <summary>The dice of one day; a game's score lies within a third of the usual one.</summary>
    public int DiceOfDay(Random random) => AdsADay + Enumerable.Range(0, GamesADay)
        .Sum(_ => (int)(UsualScore * (0.67 + 0.66 * random.NextDouble())) / PointsADie);
}
