using System.Text.Json;

namespace Octile.Game;

/// <summary>
/// The rolling mini-tasks of the classic game. A finished task is paid and replaced in the record in one step, before
/// its animation starts, so leaving or restarting at any moment neither loses nor repeats the reward.
/// </summary>
public sealed class TaskManager
{
    private TaskItemData[] TaskInGameList = [];

    public static TaskManager Instance => Singleton<TaskManager>.Instance;

    public void LoadTaskData()
    {
        TaskInGameList = ResourceManager.LoadText(
            "taskType.json", json => JsonSerializer.Deserialize<TaskList>(json)!.taskInGameList);
        InitTask();
    }

    public void InitTask()
    {
        if (LocalData.CurTaskInGameID < 0)
        {
            ResetTaskInGame();
        }
    }

    /// <summary>The first task of a new game.</summary>
    public void ResetTaskInGame() => BuildTask(index: 0, lastID: -1);

    /// <summary>The next task of the same game.</summary>
    public void CreateTaskInGame() => BuildTask(LocalData.CurTaskInGameIndex + 1, LocalData.CurTaskInGameID);

    public TaskItemData GetTaskCur() => GetTaskByID(LocalData.CurTaskInGameID);

    public TaskItemData GetTaskByID(int id) => TaskInGameList.ElementAtOrDefault(id) ?? TaskInGameList[0];

    public bool IsTaskFinished() => LocalData.CurTaskInGamePro >= GetTaskCur().condition;

    public void ReportCombo(bool cleared) =>
        SetTaskProgress(TaskType.COMBO, cleared ? LocalData.CurTaskInGamePro + 1 : 0);

    /// <summary>A drop counts for every line task that asks for no more lines than it cleared.</summary>
    public void ReportLines(int lines)
    {
        for (var kind = TaskType.LINES2; kind <= TaskType.LINES4 && (int)kind <= lines; kind++)
        {
            AddTaskProgress(kind, 1);
        }
    }

    public void AddTaskProgress(TaskType taskType, int value) =>
        SetTaskProgress(taskType, LocalData.CurTaskInGamePro + value);

    public void SetTaskProgress(TaskType taskType, int value)
    {
        var task = GetTaskCur();
        if (GameScene.instance is not { InTutorial: false, TaskInGame: { IsRewarding: false } bar } || task.type != taskType)
        {
            return;
        }

        LocalData.CurTaskInGamePro = value;
        bar.UpdateUI(withAni: true);
        if (IsTaskFinished())
        {
            LocalData.AddItem(task.Reward);
            CreateTaskInGame();
            bar.SendReward();
        }
    }

    private void BuildTask(int index, int lastID)
    {
        int? newcomerGames = LocalData.NeedShowGuide() ? LocalData.RoundClassic : null;
        var picker = new TaskPicker(TaskInGameList.Length, Stage.Current.Random);
        LocalData.CurTaskInGameID = picker.Pick(index, lastID, LocalData.ClassicBestScore, newcomerGames);
        LocalData.CurTaskInGameIndex = index;
        LocalData.CurTaskInGamePro = 0;
    }

    private sealed record TaskList(TaskItemData[] taskInGameList);
}
