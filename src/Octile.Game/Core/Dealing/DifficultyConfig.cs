namespace Octile.Game;

/// <summary>The shape families dealt within a range of scores; a negative bound is no bound.</summary>
public sealed record gameBlockCreatedata(int ID, int minScore, int maxScore, int[] blockIDs);

/// <summary>The score bands, which start gentle and tighten.</summary>
public sealed class newDifficultTool
{
    private readonly List<gameBlockCreatedata> datas =
        ResourceManager.LoadText("json/GameBlockCreateData1.json", Parse);

    public IReadOnlyList<int> getBlockListByScore(int score) =>
        datas.Find(band => score >= band.minScore && (band.maxScore < 0 || score <= band.maxScore))?.blockIDs ?? [];

    private static List<gameBlockCreatedata> Parse(string json)
    {
        var bands = EverJson.LoadDataToList<gameBlockCreatedata>(json);
        var bad = bands.Find(band => band.blockIDs.Any(group => (uint)group >= BlockGroups.BlockGroupList.Count));
        return bad is null ? bands : throw new FormatException($"band {bad.ID} names an unknown shape family");
    }
}

/// <summary>Holds the score bands, which are read at the first deal that needs them.</summary>
public sealed class DifficultyConfig
{
    public static DifficultyConfig Instance => Singleton<DifficultyConfig>.Instance;

    public newDifficultTool DiffTool { get; } = new();
}
