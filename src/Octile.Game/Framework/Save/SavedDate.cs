using System.Globalization;

namespace Octile.Game;

/// <summary>Dates as the save holds them. They travel in the cloud copy, so their form is the same everywhere.</summary>
public static class SavedDate
{
    private const string DayForm = "yyyy-MM-dd";
    private const string MomentForm = "yyyy-MM-dd'T'HH:mm:ss";

    public static string Day(DateTime time) => time.ToString(DayForm, CultureInfo.InvariantCulture);

    public static string Moment(DateTime time) => time.ToString(MomentForm, CultureInfo.InvariantCulture);

    /// <summary>A text in neither form reads as the earliest date.</summary>
    public static DateTime Parse(string text) =>
        DateTime.TryParseExact(text, [DayForm, MomentForm], CultureInfo.InvariantCulture, default, out var time)
            ? time
            : DateTime.MinValue;
}
