namespace Octile.Platform;

/// <summary>A device clock that was set to another local date and time, and runs on from there.</summary>
public sealed class OffsetClock(TimeProvider real, DateTime start) : TimeProvider
{
    private readonly TimeSpan offset =
        new DateTimeOffset(start.Ticks, real.LocalTimeZone.GetUtcOffset(start)) - real.GetUtcNow();

    public override TimeZoneInfo LocalTimeZone => real.LocalTimeZone;

    public override DateTimeOffset GetUtcNow() => real.GetUtcNow() + offset;
}
