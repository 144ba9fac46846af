namespace Octile.Engine;

/// <summary>A method that pauses by yielding a <see cref="Wait"/>. It runs up to its first pause at once.</summary>
public sealed class Routine : Activity
{
    private readonly IEnumerator<Wait> steps;
    private float waited;

    internal Routine(Node owner, IEnumerable<Wait> body)
        : base(owner)
    {
        steps = body.GetEnumerator();
        Begin();
        Resume();
    }

    internal override void Tick(float deltaTime)
    {
        waited += deltaTime;
        if (waited + Tolerance >= steps.Current.Time && steps.Current.Condition?.Invoke() != false)
        {
            Resume();
        }
    }

    private void Resume()
    {
        waited = 0;
        if (!IsRunning || !steps.MoveNext())
        {
            Kill();
        }
    }
}
