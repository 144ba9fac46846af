namespace Octile.Engine;

/// <summary>
/// A node's named clips, of which one plays at a time. A clip is a method that strikes the opening pose and writes
/// the timeline; it runs anew for each play. Its events are the timeline's actions.
/// </summary>
public sealed class Animator(Node owner)
{
    private readonly Dictionary<string, Action<Sequence>> clips = [];
    private Sequence? playing;

    /// <summary>The clip that was started last; empty before the first and after a stop.</summary>
    public string Current { get; private set; } = "";

    public bool IsPlaying => playing?.IsRunning == true;

    public Animator Add(string name, Action<Sequence> clip)
    {
        clips.Add(name, clip);
        return this;
    }

    /// <param name="onComplete">Runs at the clip's end, unless another clip cuts it short.</param>
    public Sequence Play(string name, Action? onComplete = null)
    {
        Stop();
        Current = name;
        var timeline = playing = owner.Sequence();
        clips[name](timeline);
        return onComplete is null ? timeline : timeline.Then(onComplete);
    }

    public void Stop()
    {
        playing?.Kill();
        Current = "";
    }
}
