namespace Octile.Engine;

/// <summary>Breaks a paragraph into lines of about equal length. A word is never split, so it may stick out.</summary>
internal static class LineBreaker
{
    private const string NeverFirst = "、。，．！？：）」』ー…っゃゅょぁぃぅぇぉッャュョァィゥェォ!?:;%";
    private const string NeverLast = "（「『";
    private const float NarrowingStep = 0.95f;

    /// <summary>Fewer letters after a hyphen are a pronoun or an ending, as in "fusionne-les", and stay with the word.</summary>
    private const int LeastAfterHyphen = 5;

    public static List<string> Wrap(string paragraph, FontStack font, float size, float width)
    {
        var lines = Fill(paragraph, font, size, width);

        // Narrowing for as long as no line is added keeps a lone word off the last line.
        while (lines.Count > 1 && width > size)
        {
            width *= NarrowingStep;
            var narrower = Fill(paragraph, font, size, width);
            if (narrower.Count > lines.Count)
            {
                break;
            }

            lines = narrower;
        }

        return lines;
    }

    private static List<string> Fill(string text, FontStack font, float size, float width)
    {
        List<string> lines = [];
        var (start, lastBreak) = (0, 0);
        for (var end = 1; end <= text.Length; end++)
        {
            if (end < text.Length
                && (!CanBreak(text[end - 1], text[end]) || IsShortTail(text, end) || IsLoneLetter(text, end)))
            {
                continue;
            }

            if (lastBreak > start && font.Measure(text.AsSpan(start..end).TrimEnd(), size) > width)
            {
                lines.Add(text[start..lastBreak].TrimEnd());
                start = lastBreak;
            }

            lastBreak = end;
        }

        lines.Add(text[start..]);
        return lines;
    }

    private static bool CanBreak(char before, char after) => after != ' '
        && !NeverFirst.Contains(after)
        && !NeverLast.Contains(before)
        && !(IsKatakana(before) && IsKatakana(after))
        && !(IsKanji(before) && IsKanji(after))
        && (before is ' ' or '-' || (IsJapanese(before) && !IsHiragana(after)) || before is '、' or '。' or '！'
            || (IsHiragana(before) && before is 'を' or 'は' or 'が' or 'に'));

    private static bool IsShortTail(string text, int start)
    {
        if (text[start - 1] != '-')
        {
            return false;
        }

        var letters = 0;
        for (var i = start; i < text.Length && text[i] != ' ' && letters < LeastAfterHyphen; i++)
        {
            letters += char.IsLetterOrDigit(text[i]) ? 1 : 0;
        }

        return letters < LeastAfterHyphen;
    }

    // A word of one letter, as the Russian "в" or "и" is, reads as the start of the next and does not end a line.
    private static bool IsLoneLetter(string text, int start) => start >= 2 && text[start - 1] == ' '
        && char.IsLetter(text[start - 2]) && (start == 2 || text[start - 3] == ' ');

    private static bool IsJapanese(char c) => c is (>= '\u3000' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');

    private static bool IsHiragana(char c) => c is >= '\u3041' and <= '\u309F';

    private static bool IsKatakana(char c) => c is >= '\u30A1' and <= '\u30FF';

    // A run of kanji is mostly one word, as 目標 is, so it keeps together like a katakana word.
    private static bool IsKanji(char c) => c is (>= '\u4E00' and <= '\u9FFF') or '々';
}
