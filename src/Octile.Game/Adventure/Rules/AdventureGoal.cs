using System.Globalization;

namespace Octile.Game;

/// <summary>What a level asks for: a score, or a number of collectibles of each of up to five kinds.</summary>
public sealed class AdventureGoal
{
    public const int ScoreGoal = 1;
    public const int CollectGoal = 2;
    public const int MostKinds = BoardLayers.CollectibleKinds;

    private readonly List<int> kinds = [];
    private readonly List<int> counts = [];

    public AdventureGoal(AdventureVo level)
    {
        IsScore = level.Type != CollectGoal;
        if (IsScore)
        {
            ScoreCondition = Number(level.Condition) ?? 0;
        }
        else
        {
            Needed = [.. level.Condition.Split('_').Select(part => Number(part) ?? 0)];
            TotalNeed = Needed.Sum();
        }
    }

    public bool IsScore { get; }

    public int ScoreCondition { get; }

    /// <summary>The counts that the level asks for, in the order of its table.</summary>
    public IReadOnlyList<int> Needed { get; } = [];

    public int TotalNeed { get; }

    /// <summary>The kinds to collect, in rising order.</summary>
    public IReadOnlyList<int> PieceTargetType => kinds;

    /// <summary>How many of each kind are still to be collected; never below 0.</summary>
    public IReadOnlyList<int> PieceTargetNum => counts;

    /// <summary>"kind_count" for each kind, joined by "|"; empty for a score goal.</summary>
    public string TargetText => string.Join('|', kinds.Zip(counts, (kind, count) => $"{kind}_{count}"));

    /// <summary>Draws the kinds of a new start board: as many as the level asks for, each once.</summary>
    public void CreateTargetData(Random random)
    {
        kinds.Clear();
        counts.Clear();
        if (IsScore)
        {
            return;
        }

        var drawn = Enumerable.Range(1, MostKinds).ToArray();
        random.Shuffle(drawn);
        kinds.AddRange(drawn.Take(Math.Min(Needed.Count, MostKinds)).Order());
        counts.AddRange(Needed.Take(kinds.Count));
    }

    /// <summary>Reads the saved kinds and counts left; false, and nothing read, when the text is damaged.</summary>
    public bool LoadTargetData(string text)
    {
        kinds.Clear();
        counts.Clear();
        if (IsScore)
        {
            return true;
        }

        var entries = new List<(int Kind, int Count)>();
        foreach (var entry in text.Split('|'))
        {
            if (entry.Split('_') is [var kind, var count] && Number(kind) is { } k && Number(count) is { } n)
            {
                entries.Add((k, n));
            }
        }

        var sound = entries.Count == Needed.Count
            && entries.Count == text.Split('|').Length
            && entries.All(entry => entry is ( >= 1 and <= MostKinds, >= 0))
            && entries.DistinctBy(entry => entry.Kind).Count() == entries.Count;
        if (sound)
        {
            kinds.AddRange(entries.Select(entry => entry.Kind));
            counts.AddRange(entries.Select(entry => entry.Count));
        }

        return sound;
    }

    /// <summary>How far the goal is reached, from 0 to 1.</summary>
    public float Progress(int score) => IsScore
        ? ScoreCondition > 0 ? Math.Min(1, (float)score / ScoreCondition) : 0
        : TotalNeed > 0 ? (float)(TotalNeed - counts.Sum()) / TotalNeed : 0;

    public bool IsReached(int score) => IsScore ? score >= ScoreCondition : counts.All(count => count <= 0);

    /// <summary>The place of a kind among the wanted ones, or -1.</summary>
    public int IndexOf(int kind) => kinds.IndexOf(kind);

    /// <summary>One collectible has left the board; false when the goal does not ask for its kind.</summary>
    public bool Collect(int kind)
    {
        var index = kinds.IndexOf(kind);
        if (index < 0)
        {
            return false;
        }

        counts[index] = Math.Max(0, counts[index] - 1);
        return true;
    }

    /// <summary>A kind for a new collectible: one that is still wanted, or any once none is; 0 without kinds.</summary>
    public int GetRandomPieceType(Random random)
    {
        if (kinds.Count == 0)
        {
            return 0;
        }

        var wanted = kinds.Where((_, index) => counts[index] > 0).ToList();
        return wanted.Count > 0 ? random.Pick(wanted) : random.Pick(kinds);
    }

    private static int? Number(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;
}
