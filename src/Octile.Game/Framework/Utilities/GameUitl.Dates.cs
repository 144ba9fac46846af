namespace Octile.Game;

// Weeks, which run from Sunday to Saturday, and the texts of countdowns.
public static partial class GameUitl
{
    private const int DaysPerWeek = 7;

    private static readonly DateTime FirstSunday = new(2023, 8, 13);

    public static int CurrentWeek => GetWeekIndex(ServerTime.Now);

    public static int GetWeekIndex(DateTime time) => time < FirstSunday ? -1 : (time - FirstSunday).Days / DaysPerWeek;

    /// <summary>The midnight at which a week ends. A saved index may be anything, so it is kept to the calendar.</summary>
    public static DateTime GetFinishDateTimeByWeek(int weekIndex) =>
        FirstSunday.AddDays(DaysPerWeek * (Math.Clamp(weekIndex, -1, GetWeekIndex(DateTime.MaxValue) - 1) + 1));

    public static bool IsSameWeek(DateTime a, DateTime b) => SundayOf(a) == SundayOf(b);

    public static bool IsSameDay(DateTime a, DateTime b) => a.Date == b.Date;

    /// <summary>"2D 5H" from a day up, "05:03:09" below.</summary>
    public static string GetDateStr(TimeSpan left) => left.Days >= 1
        ? $"{left.Days}D {left.Hours}H"
        : NotNegative(left).ToString(@"hh\:mm\:ss");

    /// <summary>The time left until a moment, or the word for "finished" once it has come.</summary>
    public static string GetCountdownStr(DateTime end) => end > ServerTime.Now
        ? GetDateStr(end - ServerTime.Now)
        : LanguageManager.GetText(LanguageKey.RANK_WATCH_FINISH);

    public static string GetTimeStr(TimeSpan left) => NotNegative(left).ToString(@"mm\:ss");

    public static string GetTimeStrBySecond(double seconds) => GetTimeStr(TimeSpan.FromSeconds(seconds));

    /// <summary>Reads year, month and day, and hour, minute and second when they follow.</summary>
    public static DateTime GetDateTimeFromStr(string text, char separator)
    {
        var n = Array.ConvertAll(text.Split(separator), int.Parse);
        return n.Length >= 6 ? new(n[0], n[1], n[2], n[3], n[4], n[5]) : new(n[0], n[1], n[2]);
    }

    /// <summary>Whole seconds of the system's tick count.</summary>
    public static long getSecond() => (long)GameSession.Current.Services.Clock.GetElapsedTime(0).TotalSeconds;

    private static int SundayOf(DateTime time) => DateOnly.FromDateTime(time).DayNumber - (int)time.DayOfWeek;

    private static TimeSpan NotNegative(TimeSpan span) => span < TimeSpan.Zero ? TimeSpan.Zero : span;
}
