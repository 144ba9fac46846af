using System.Globalization;

namespace Octile.Game;

/// <summary>How wide a nick name may be.</summary>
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

    private static bool isChineseChar(char unit) => unit is >= '\u4E00' and <= '\u9FA5';
}
