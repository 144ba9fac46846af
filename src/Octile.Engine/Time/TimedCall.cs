namespace Octile.Engine;

/// <summary>An action that runs after a delay: once, or again and again at an interval.</summary>
public sealed class TimedCall : Activity
{
    private readonly Action action;
    private readonly float? interval;
    private float left;

    internal TimedCall(Node owner, float delay, float? interval, Action action)
        : base(owner)
    {
        this.action = action;
        this.interval = interval;
        left = delay;
        Begin();
    }

    internal override void Tick(float deltaTime)
    {
        left -= deltaTime;
        if (left > Tolerance)
        {
            return;
        }

        if (interval is { } next)
        {
            left += next;
        }
        else
        {
            Kill();
        }

        action();
    }
}
