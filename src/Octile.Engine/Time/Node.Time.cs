namespace Octile.Engine;

// What a node can start. All of it runs in game time and ends with the node.
public partial class Node
{
    /// <summary>The node's named clips.</summary>
    public Animator Animator => field ??= new(this);

    public Sequence Sequence() => new(this);

    public Routine Run(IEnumerable<Wait> routine) => new(this, routine);

    public TimedCall After(float seconds, Action action) => new(this, seconds, null, action);

    /// <summary>Calls an action again and again, the first time one interval from now.</summary>
    public TimedCall Every(float seconds, Action action) => new(this, seconds, seconds, action);

    /// <summary>Stops the node's own sequences where they are.</summary>
    public void KillTweens() => Stage.Scheduler.ForEach<Sequence>(this, static sequence => sequence.Kill());

    /// <summary>Takes the node's own sequences to their end.</summary>
    public void CompleteTweens() => Stage.Scheduler.ForEach<Sequence>(this, static sequence => sequence.Complete());

    public void CancelCalls() => Stage.Scheduler.ForEach<TimedCall>(this, static call => call.Kill());

    public void StopRoutines() => Stage.Scheduler.ForEach<Routine>(this, static routine => routine.Kill());
}
