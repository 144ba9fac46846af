namespace Octile.Engine;

/// <summary>Something that takes game time. It runs, shown or hidden, until it ends or its owner is destroyed.</summary>
public abstract class Activity(Node owner)
{
    /// <summary>Sixty steps of a sixtieth do not add up to exactly one second.</summary>
    internal const float Tolerance = 1e-4f;

    private bool running;

    public Node Owner { get; } = owner;

    public bool IsRunning => running && !Owner.IsDestroyed;

    internal bool IsScheduled { get; set; }

    /// <summary>Stops it where it is.</summary>
    public virtual void Kill() => running = false;

    internal abstract void Tick(float deltaTime);

    private protected void Begin()
    {
        running = true;
        Owner.Stage.Scheduler.Add(this);
    }
}
