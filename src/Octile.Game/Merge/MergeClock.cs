namespace Octile.Game;

/// <summary>The game's clock as an instant, which is what a bubble's expiry is saved as.</summary>
public static class MergeClock
{
    public static DateTimeOffset Now
    {
        get
        {
            var local = ServerTime.Now;
            return new(local, GameSession.Current.Services.Clock.LocalTimeZone.GetUtcOffset(local));
        }
    }
}
