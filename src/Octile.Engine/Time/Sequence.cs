namespace Octile.Engine;

/// <summary>
/// A timeline of tweens and actions, written in the order they happen. It plays from the next frame on. A tween
/// starts from the value its node has when its turn comes. A finished sequence can be restarted.
/// </summary>
public sealed class Sequence : Activity
{
    private const int Forever = -1;

    private readonly List<Step> steps = [];
    private float? nextStart;
    private float lastStart;
    private float time;
    private int pass;
    private int passes = 1;
    private int rewinds;
    private LoopMode mode;
    private Action? finalAction;

    internal Sequence(Node owner)
        : base(owner)
    {
        Subject = owner;
        Begin();
    }

    /// <summary>The node that the next tweens move.</summary>
    public Node Subject { get; private set; }

    /// <summary>The length of one pass.</summary>
    public float Duration { get; private set; }

    public bool IsPaused { get; set; }

    private bool RunsBackwards => mode == LoopMode.Yoyo && pass % 2 == 1;

    /// <summary>Turns to another node. The sequence still belongs to, and is killed through, its owner.</summary>
    public Sequence On(Node subject)
    {
        Subject = subject;
        return this;
    }

    /// <summary>The next step starts together with the one before it.</summary>
    public Sequence Join() => At(lastStart);

    /// <summary>The next step starts at this time, not after everything so far.</summary>
    public Sequence At(float seconds)
    {
        nextStart = seconds;
        return this;
    }

    public Sequence Wait(float seconds) => Append(seconds, Ease.Linear, null, null);

    public Sequence Then(Action action) => Append(0, Ease.Linear, null, action);

    /// <summary>A tween of any kind: <paramref name="begin"/> reads its start and returns what each frame does.</summary>
    public Sequence Tween(float seconds, Ease ease, Func<Action<float>> begin) => Append(seconds, ease, begin, null);

    /// <summary>Plays the timeline <paramref name="count"/> times in all, or for ever.</summary>
    public Sequence Loop(LoopMode mode = LoopMode.Restart, int count = Forever)
    {
        this.mode = mode;
        passes = count;
        return this;
    }

    /// <summary>Runs when the sequence ends or is killed, though not when its owner is destroyed.</summary>
    public Sequence Finally(Action action)
    {
        finalAction += action;
        return this;
    }

    public void Restart()
    {
        Rewind();
        (time, pass, IsPaused) = (0, 0, false);
        Begin();
    }

    /// <summary>Jumps to the end of the timeline.</summary>
    public void Complete(bool runActions = true)
    {
        if (IsRunning && PlayTo(Duration, runActions))
        {
            Kill();
        }
    }

    public override void Kill()
    {
        if (IsRunning)
        {
            base.Kill();
            finalAction?.Invoke();
        }
    }

    internal override void Tick(float deltaTime)
    {
        if (IsPaused)
        {
            return;
        }

        time += deltaTime;
        while (Show(Math.Min(time, Duration)) && time + Tolerance >= Duration)
        {
            if (++pass == passes || Duration == 0)
            {
                Kill();
                return;
            }

            time -= Duration;
            PrepareNextPass();
        }
    }

    private Sequence Append(float seconds, Ease ease, Func<Action<float>>? begin, Action? action)
    {
        var start = lastStart = nextStart ?? Duration;
        nextStart = null;
        Duration = Math.Max(Duration, start + seconds);
        steps.Insert(steps.FindLastIndex(step => step.Start <= start) + 1, new(start, seconds, ease, begin, action));
        return this;
    }

    private bool Show(float moment)
    {
        if (!RunsBackwards)
        {
            return PlayTo(moment, runActions: true);
        }

        RewindTo(Duration - moment);
        return true;
    }

    /// <returns>False when a step killed or restarted the sequence.</returns>
    private bool PlayTo(float moment, bool runActions)
    {
        var rewindsBefore = rewinds;
        for (var i = 0; i < steps.Count && steps[i].Start <= moment + Tolerance; i++)
        {
            steps[i].PlayTo(moment, runActions);
            if (!IsRunning || rewinds != rewindsBefore)
            {
                return false;
            }
        }

        return true;
    }

    private void PrepareNextPass()
    {
        if (mode == LoopMode.Incremental)
        {
            steps.ForEach(static step => step.Forget());
        }
        else if (!RunsBackwards)
        {
            Rewind();
        }
    }

    private void Rewind()
    {
        rewinds++;
        RewindTo(float.NegativeInfinity);
    }

    private void RewindTo(float moment)
    {
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            steps[i].RewindTo(moment);
        }
    }

    private sealed class Step(float start, float seconds, Ease ease, Func<Action<float>>? begin, Action? action)
    {
        private Action<float>? apply;
        private bool begun;
        private bool done;

        public float Start => start;

        public void PlayTo(float moment, bool runAction)
        {
            if (done)
            {
                return;
            }

            begun = true;
            done = moment + Tolerance >= start + seconds;
            apply ??= begin?.Invoke();
            apply?.Invoke(done ? 1 : ease.At((moment - start) / seconds));
            if (runAction)
            {
                action?.Invoke();
            }
        }

        public void RewindTo(float moment)
        {
            if (begun && moment < start + seconds)
            {
                done = false;
                begun = moment > start;
                apply?.Invoke(begun ? ease.At((moment - start) / seconds) : 0);
            }
        }

        public void Forget() => (apply, begun, done) = (null, false, false);
    }
}
