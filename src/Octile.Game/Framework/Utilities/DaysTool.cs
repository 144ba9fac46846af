namespace Octile.Game;

/// <summary>The shape of a month's calendar page.</summary>
public static class DaysTool
{
    public static int DaysFromMonth(int year, int month) => DateTime.DaysInMonth(year, month);

    /// <summary>The weekday of the month's first day; Sunday is 0.</summary>
    public static int WeekFromDay(int year, int month) => (int)new DateOnly(year, Math.Clamp(month, 1, 12), 1).DayOfWeek;
}
