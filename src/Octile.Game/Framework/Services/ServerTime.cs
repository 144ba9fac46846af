using System.Net.Http.Json;

namespace Octile.Game;

/// <summary>The game's clock: the device's local time, unless a time service has been asked.</summary>
public sealed class ServerTime
{
    private (DateTime Time, double GameTime)? fetched;

    public static DateTime Now => Singleton<ServerTime>.Instance.fetched is var (time, gameTime)
        ? time.AddSeconds(Stage.Current.Time - gameTime)
        : GameSession.Current.Services.Clock.GetLocalNow().DateTime;

    public static DateTime Today => Now.Date;

    /// <summary>Asks a time service once. After any failure the device's clock stays in use.</summary>
    public async Task Fetch(HttpClient client, Uri service)
    {
        var game = GameSession.Current;
        try
        {
            if (await client.GetFromJsonAsync<TimeData>(service) is { utc_datetime: { } time })
            {
                fetched = (TimeZoneInfo.ConvertTime(time, game.Services.Clock.LocalTimeZone).DateTime, game.Time);
            }
        }
        catch (Exception error)
        {
            game.Services.Log($"The time service did not answer: {error.Message}");
        }
    }

    private sealed record TimeData(DateTimeOffset? utc_datetime);
}
