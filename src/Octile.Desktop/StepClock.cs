namespace Octile.Desktop;

/// <summary>Deals real time out as fixed steps.</summary>
public sealed class StepClock(TimeProvider time)
{
    /// <summary>After a longer stall, such as the computer's sleep, the game goes on from where it was.</summary>
    public const int MostStepsAtOnce = 15;

    private readonly long start = time.GetTimestamp();
    private long taken;

    private double ElapsedSteps => time.GetElapsedTime(start).TotalSeconds * Stage.StepsPerSecond;

    public int TakeDueSteps()
    {
        var due = (long)ElapsedSteps - taken;
        taken += due;
        return (int)Math.Min(due, MostStepsAtOnce);
    }

    public TimeSpan TimeUntilDue(int steps) =>
        TimeSpan.FromSeconds(Math.Max(0, taken + steps - ElapsedSteps) / Stage.StepsPerSecond);
}
