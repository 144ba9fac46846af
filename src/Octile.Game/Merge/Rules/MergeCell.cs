using System.Globalization;

namespace Octile.Game;

/// <summary>What one cell holds: nothing, an item, or an item locked in a bubble until it expires.</summary>
public readonly record struct MergeCell(int Id, DateTimeOffset? Expiry = null)
{
    // A saved expiry is a count of UTC ticks with the highest bit set, so it reads as a negative number.
    private const long LocalTimeMark = long.MinValue;
    private const long TicksMask = (1L << 62) - 1;

    public bool IsEmpty => Id == 0;

    public bool IsBubble => Expiry is not null;

    /// <summary>Reads a cell text. An unreadable id gives an empty cell, an unreadable expiry a lapsed one.</summary>
    public static MergeCell Parse(string text)
    {
        var fields = text.Split('_');
        if (!int.TryParse(fields[0], CultureInfo.InvariantCulture, out var id) || id <= 0)
        {
            return default;
        }

        return new MergeCell(id, fields.Length > 1 ? ParseExpiry(fields[1]) : null);
    }

    public override string ToString() => Expiry is { } expiry
        ? string.Create(CultureInfo.InvariantCulture, $"{Id}_{expiry.UtcTicks | LocalTimeMark}")
        : Id.ToString(CultureInfo.InvariantCulture);

    private static DateTimeOffset ParseExpiry(string text) =>
        long.TryParse(text, CultureInfo.InvariantCulture, out var bits)
        && (bits & TicksMask) <= DateTimeOffset.MaxValue.UtcTicks
            ? new DateTimeOffset(bits & TicksMask, TimeSpan.Zero)
            : DateTimeOffset.MinValue;
}
