namespace Octile.Tools;

/// <summary>
/// What the monkey saw the features grant, frame by frame, to hold against the record whenever the game stops: the
/// balances as they stood, the score of a running classic game, and a won adventure level.
/// </summary>
public sealed class Ledger
{
    /// <summary>The balances that nothing takes back, as the features granted and spent them, by their keys.</summary>
    private static readonly (Holding Holding, string Key, int Absent)[] Kept =
        [(Holding.Gold, DataName.GOLD, LocalData.StartingGold), (Holding.Rotations, DataName.PRO_ROTATE, 0)];

    private const int EntriesKept = 20;

    private readonly Dictionary<Holding, int> balances = [];
    private readonly Queue<string> entries = new();
    private int? runningScore;
    private int? playedLevel;
    private int? wonLevel;
    private AdventureGameScene? attempt;

    /// <summary>The last grants and spends, for the message of a failure.</summary>
    public IEnumerable<string> Entries => entries;

    /// <summary>Notes what changed in this frame. Runs after every frame of the game.</summary>
    public void Watch(GameDriver game, double time)
    {
        foreach (var (holding, _, _) in Kept)
        {
            var now = holding.Read();
            if (balances.TryGetValue(holding, out var was) && was != now)
            {
                Note($"{time,8:0.0}s {holding} {now - was:+#;-#} to {now}");
            }

            balances[holding] = now;
        }

        var scene = game.Game.ActiveScene;
        runningScore = scene is GameScene { IsGameOver: false, InTutorial: false, CanClick: true } classic
            ? classic.GetCurScore()
            : null;
        // The level is read while its goal is still ahead: the drop that reaches it opens the next level at once. A
        // level that has just started may read as reached before its goal is set, so each attempt starts afresh.
        if (scene is not AdventureGameScene adventure || !ReferenceEquals(scene, attempt))
        {
            (playedLevel, wonLevel) = (null, null);
            attempt = scene as AdventureGameScene;
        }
        else if (!adventure.CheckPieceAllFinish())
        {
            (playedLevel, wonLevel) = (LocalData.CurAdventureLevel, null);
        }
        else if (wonLevel is null && playedLevel is { } played)
        {
            wonLevel = played;
            Note($"{time,8:0.0}s adventure level {wonLevel} won");
        }
    }

    /// <summary>What the record, as the store held it when the game stopped, lacks of what was granted.</summary>
    public List<string> Check(IReadOnlyDictionary<string, object> saved)
    {
        var faults = new List<string>();
        var record = new PreferenceStore(saved);
        foreach (var (holding, key, absent) in Kept)
        {
            var stored = record.GetInt(key, absent);
            if (balances.TryGetValue(holding, out var balance) && stored != balance)
            {
                faults.Add($"{holding} was {balance} in play and {stored} in the record");
            }
        }

        if (runningScore is { } score
            && record.GetInt(DataName.CLASSIC_CUR_SCORE) is var kept && kept != score)
        {
            faults.Add($"the running classic game showed {score} points and the record kept {kept}");
        }

        if (wonLevel is { } won
            && record.GetInt(DataName.ADVENTURE_CUR_LEVEL) is var level && level <= won)
        {
            faults.Add($"adventure level {won} was won and the record still holds level {level}");
        }

        return faults;
    }

    /// <summary>Starts over from what the new game makes of the record, which may rightly settle something.</summary>
    public void StartedAgain()
    {
        balances.Clear();
        (runningScore, playedLevel, wonLevel, attempt) = (null, null, null, null);
    }

    private void Note(string entry)
    {
        entries.Enqueue(entry);
        if (entries.Count > EntriesKept)
        {
            entries.Dequeue();
        }
    }
}
