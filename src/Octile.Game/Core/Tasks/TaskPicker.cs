namespace Octile.Game;

/// <summary>Chooses the next mini-task. The task list runs from easy to hard, and so does a game.</summary>
/// <param name="taskCount">The length of the task list.</param>
public sealed class TaskPicker(int taskCount, Random random)
{
    // Each is the end of a stretch of the list that starts at 0.
    private const int EasyTasks = 3;
    private const int MediumTasks = 5;
    private const int CommonTasks = 6;
    private const int VeteranTasks = 7;
    private const int VeteranScore = 2000;

    /// <summary>A newcomer's tasks, by games played and place in the game.</summary>
    private static readonly int[][] TaskLogicForNewPlayer =
    [
        [7, 8, 7, 8, 5],
        [7, 8, 7, 1, 5],
        [7, 8, 7, 1, 5],
        [7, 5, 7, 1, 5],
        [7, 5, 7, 1, 9],
    ];

    /// <param name="index">The task's place in this game, from 0.</param>
    /// <param name="newcomerGames">The games finished, while the tutorial is pending; otherwise null.</param>
    public int Pick(int index, int lastID, int bestScore, int? newcomerGames)
    {
        if (newcomerGames is >= 0 and { } games && games < TaskLogicForNewPlayer.Length)
        {
            var script = TaskLogicForNewPlayer[games];
            return index < script.Length ? script[index] : GetNewIDByRandomForNewPlayer(lastID);
        }

        return index switch
        {
            0 => random.Next(EasyTasks),
            1 => random.Next(EasyTasks, MediumTasks),
            _ => GetNewIDByRandom(lastID, bestScore),
        };
    }

    private int GetNewIDByRandom(int lastID, int bestScore) =>
        random.Next(!IsListed(lastID) ? EasyTasks : bestScore > VeteranScore ? VeteranTasks : CommonTasks);

    private int GetNewIDByRandomForNewPlayer(int lastID) => random.Next(IsListed(lastID) ? MediumTasks : taskCount);

    private bool IsListed(int id) => id >= 0 && id < taskCount;
}
