/*
 * Wraps a Japanese and a German text at several widths in a running game and judges each break by
 * the characters on either side of it. The label's lines are matched back to the text in order, so
 * a lost, repeated or altered character fails the test as surely as a bad break.
 */
namespace Octile.Tests;

/// <summary>Paragraphs wrap between words, in Japanese as in the languages that put spaces between them.</summary>
public sealed class LineBreakingTests : IDisposable
{
    private const string Japanese = "12の国をめぐって各レベルの目標を達成し、5レベルごとに宝箱を開けよう！";
    private const string German = "Reise durch zwölf Länder, erreiche in jedem Level das Ziel und öffne alle fünf Level eine Truhe!";

    private readonly GameDriver game = GameDriver.Start(new GameSetup());

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Japanese, 300)]
    [InlineData(Japanese, 420)]
    [InlineData(Japanese, 560)]
    [InlineData(German, 300)]
    [InlineData(German, 480)]
    public void ALineEndsOnlyWhereAWordDoes(string text, float width)
    {
        var lines = game.Do(() => new Label(text, Kit.Style(30)) { MaxWidth = width, MaxHeight = 400 }.Lines);

        Assert.True(lines.Count > 1, "the text did not wrap");
        var at = 0;
        foreach (var line in lines.SkipLast(1))
        {
            Assert.Equal(at, text.IndexOf(line, at, StringComparison.Ordinal));
            at += line.Length;
            var spaced = text[at] == ' ';
            // A space at a break belongs to neither line and is stepped over, so the next line has
            // to begin exactly at this index.
            at += spaced ? 1 : 0;
            var (end, start) = (text[at - 1], text[at]);
            Assert.True(spaced || IsJapanese(end) || IsJapanese(start), $"a word split at {end}|{start}");
            Assert.False(IsKanji(end) && IsKanji(start), $"a kanji word split at {end}|{start}");
            Assert.False(IsKatakana(end) && IsKatakana(start), $"a katakana word split at {end}|{start}");
            Assert.DoesNotContain(start, "、。！");
        }

        Assert.Equal(text[at..], lines[^1]);
    }

    /// <summary>
    /// Kana, kanji, 、 and the full-width ！ all count, so the break in "し、|5" passes by its left
    /// side alone.
    /// </summary>
    private static bool IsJapanese(char c) => c >= '\u3000';

    private static bool IsKanji(char c) => c is >= '\u4E00' and <= '\u9FFF';

    private static bool IsKatakana(char c) => c is >= '\u30A1' and <= '\u30FF';
}
