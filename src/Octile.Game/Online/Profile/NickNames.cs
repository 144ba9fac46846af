using System.Globalization;

namespace Octile.Game;

/// <summary>How wide a nick name may be, and when it counts as none.</summary>
public static class NickNames
{
    public const int NAME_LIMIT_LEN = 12;

    /// <summary>A name's width: a Chinese character counts two, and any other UTF-16 unit one.</summary>
    public static int GetStrByteLen(string name) => name.Length + name.Count(isChineseChar);

    /// <summary>As much of a name's start as fits the width, in whole characters.</summary>
    public static string Cut(string name)
    {
        var end = 0;
        while (end < name.Length)
        {
            var next = end + StringInfo.GetNextTextElementLength(name, end);
            if (GetStrByteLen(name[..next]) > NAME_LIMIT_LEN)
            {
                break;
            }

            end = next;
        }

        return name[..end];
    }

    /// <summary>Makes a name that came from the cloud fit for one line of a screen.</summary>
    public static string Tidy(string? name) => string.Concat(Cut(name ?? "").Where(unit => !char.IsControl(unit)));

    /// <summary>
    /// A name that shows nothing, even once control and format characters such as zero-width spaces are taken out:
    /// it counts as no name at all.
    /// </summary>
    public static bool IsBlank(string? name) => string.IsNullOrWhiteSpace(string.Concat((name ?? "").Where(unit =>
        !char.IsControl(unit) && char.GetUnicodeCategory(unit) != UnicodeCategory.Format)));

    /// <summary>A name of a cloud copy, tidied; null when it is blank, so that the player is given one.</summary>
    public static string? Carried(string name) => Tidy(name) is var tidy && !IsBlank(tidy) ? tidy : null;

    private static bool isChineseChar(char unit) => unit is >= '\u4E00' and <= '\u9FA5';
}
