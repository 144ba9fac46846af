/*
 * Shows the task that TaskManager holds as current and lets a click explain it. TaskManager calls
 * UpdateUI after each change of progress, and SendReward once a task is finished. By then the
 * record already names the next task, but the task field keeps the finished one, so the
 * celebration shows the right reward. The UpdateUI call that ends the sequence brings in the next
 * task.
 */
namespace Octile.Game;

/// <summary>The bar above the classic board that shows the current mini-task and celebrates its reward.</summary>
public sealed class TaskInGame : UIButtonTransition
{
    private const float BarWidth = 440;
    private const float BarHeight = 64;

    private readonly GameManager scene;
    private readonly Node content;
    private readonly LanguageStr txtName = Kit.Text("", 24, 176).Pivoted(Anchors.Left).At(-202, 0);
    private readonly ProgressBar slider = new ProgressBar(150, 28).At(58, 0);
    private readonly ComboLights lights = new ComboLights().At(58, 0);
    private readonly Image rewardIcon = new Image().Fit(44);
    private readonly Label txtRewardNum = Kit.Label("", 22).At(18, -14);
    private readonly Node goReward;
    private readonly Box highlight = new Box(new(Tone.Green.Top, Tone.Green.Bottom, 22), BarWidth, BarHeight).Faded(0);
    private readonly Image tick = Kit.Icon(Art.GreenTick, 52).At(178, 0).Hidden();
    private readonly ParticleEmitter sparks = Kit.SparkBurst();
    /// <summary>
    /// The task list must be loaded before the bar is built, since GetTaskCur falls back to the
    /// first entry and throws on an empty list.
    /// </summary>
    private TaskItemData task = TaskManager.Instance.GetTaskCur();
    private Sequence? rewarding;

    public TaskInGame(GameManager scene)
        : base(null)
    {
        this.scene = scene;
        Name = "task";
        Size = new(BarWidth, BarHeight);
        Clicked += OnClickTip;
        goReward = new Node().At(174, 1).With(rewardIcon, txtRewardNum);
        content = new Node().With(txtName, slider, lights, goReward, tick);
        Add(Kit.Well(BarWidth, BarHeight, radius: 22), highlight, content, sparks);
        Animator.Add("VeloriRewradAnim03", Celebrate).Add("VeloriRewradAnim02", BringNext);
        UpdateUI(withAni: false);
    }

    /// <summary>The bar still shows a task that is done; the next one takes no progress yet.</summary>
    public bool IsRewarding => rewarding is { IsRunning: true };

    /// <summary>Shows the current task, cutting short the celebration of an earlier one.</summary>
    public void UpdateUI(bool withAni)
    {
        rewarding?.Kill();
        task = TaskManager.Instance.GetTaskCur();
        // Progress can overshoot, as when one drop earns more points than were left; 130 of 100 is
        // shown as 100.
        var progress = Math.Min(LocalData.CurTaskInGamePro, task.condition);
        txtName.Show(TextKeys.Name, (int)task.type);
        rewardIcon.Show(task.rewardtype == 0 ? Art.Coin : Art.RotateItem);
        txtRewardNum.Text = $"{task.rewardnum}";
        (goReward.Active, tick.Active, highlight.Alpha) = (true, false, 0);
        lights.Active = task.type == TaskType.COMBO;
        // Other kinds pass 0, which puts out flames left from an earlier combo task, so they pop
        // in afresh next time.
        lights.Show(lights.Active ? progress : 0, of: task.condition);
        slider.Active = !lights.Active;
        // The cast keeps the fraction: 3 of 10 gives 0.3, where integer division would give 0.
        slider.GlideTo((float)progress / task.condition, 0.3f).Then(() => slider.Show(progress, task.condition));
        if (!withAni)
        {
            slider.CompleteTweens();
        }
    }

    /// <summary>Shows the reward of the task on the bar, which is already paid, and then the next task.</summary>
    public void SendReward()
    {
        scene.CanClick = false;
        lights.Flare();
        Animator.Play("VeloriRewradAnim03");
        // The reward flies after 0.5 s, and the next task appears 1.5 s after that.
        rewarding = Sequence().Wait(0.5f).Then(FlyReward).Wait(1.5f).Then(() =>
        {
            // This has to read the task before UpdateUI replaces it with the next one. A gold
            // reward passes 0.
            scene.UpdateRotateUI(task.rewardtype == 0 ? 0 : task.rewardnum);
            UpdateUI(withAni: false);
            Animator.Play("VeloriRewradAnim02");
            scene.CanClick = true;
        });
    }

    private (string Name, string Tip) TextKeys => task.type switch
    {
        TaskType.POINT => (LanguageKey.GAME_TASK_POINT, LanguageKey.TIP_TASK_POINT),
        TaskType.COMBO => (LanguageKey.GAME_TASK_COMBO, LanguageKey.TIP_TASK_COMBO),
        _ => (LanguageKey.GAME_TASK_LINES, LanguageKey.TIP_TASK_LINE),
    };

    private void OnClickTip()
    {
        if (!scene.CheckGameOver())
        {
            SoundManager.PlayClick();
            // A line task names its number of lines, so LINES3 gives 3 whatever its condition;
            // points and combo tasks give their condition.
            var number = task.type >= TaskType.LINES2 ? (int)task.type : task.condition;
            scene.Views.ShowTaskTip(LanguageManager.Format(TextKeys.Tip, number));
        }
    }

    private void FlyReward()
    {
        // The tick takes the place of the reward until UpdateUI swaps them back.
        goReward.Active = false;
        tick.PopIn().Active = true;
        sparks.Burst(14, tick.Position);
        if (task.rewardtype == 0)
        {
            scene.Views.PlayFlyGold(task.rewardnum, rewardIcon.WorldPosition);
        }
        else
        {
            var target = scene.RotateMode.Button.WorldPosition;
            scene.Coins.Play(Item.Rotate, rewardIcon.WorldPosition, target, task.rewardnum, withMask: false);
        }
    }

    /// <summary>
    /// The highlight peaks at 0.9, settles at 0.45 and stays there until UpdateUI sets it back to
    /// 0.
    /// </summary>
    private void Celebrate(Sequence clip) => clip
        .Pulse(1.08f, 0.15f)
        .On(highlight).At(0).FadeTo(0.9f, 0.15f).At(0.15f).FadeTo(0.45f, 0.35f)
        .On(goReward).At(0.2f).Pulse(1.4f, 0.15f);

    private void BringNext(Sequence clip)
    {
        // Flattened first, so that the new task unfolds from zero height.
        content.ScaleXY = new(1, 0);
        clip.On(content).ScaleTo(1, 0.25f, Ease.OutBack).On(goReward).Join().ScaleTo(1.2f, 0.15f)
            .At(0.15f).ScaleTo(1, 0.15f);
    }
}
