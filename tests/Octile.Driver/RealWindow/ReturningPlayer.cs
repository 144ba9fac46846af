namespace Octile.Driver;

/// <summary>The save of a player who has done the tutorial and seen every event's introduction, for the real program.</summary>
public static class ReturningPlayer
{
    public static Dictionary<string, object> Values(int gold) => new()
    {
        [DataName.NEED_GUIDE] = 0,
        [DataName.ADVENTURE_ISSUE] = Globals.ADVENTURE_ISSUE_CUR,
        [DataName.MONOPOLY_ISSUE] = Globals.MONOPOLY_ISSUE_CUR,
        [DataName.MERGE_ISSUE] = Globals.MERGE_ISSUE_CUR,
        [DataName.ADVENTURE_GUIDE] = 0,
        [DataName.MATCH_GUIDE] = 1,
        [DataName.MERGE_START] = 1,
        [DataName.MONOPOLY_GUIDE] = 1,
        [DataName.GOLD] = gold,
    };

    /// <summary>Writes such a save, with the values given besides, as the folder's save file.</summary>
    public static void Write(string path, int gold, IReadOnlyDictionary<string, object>? besides = null)
    {
        var values = Values(gold);
        foreach (var (key, value) in besides ?? new Dictionary<string, object>())
        {
            values[key] = value;
        }

        using var file = File.Create(path);
        SaveJson.Write(file, values);
    }
}
