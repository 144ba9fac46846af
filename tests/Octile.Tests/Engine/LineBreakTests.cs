/*
 * Lays out each text at many widths and checks the lines that come out, so a rule has to hold
 * wherever the width happens to force a break. AtEveryWidth starts a game, makes one label per
 * width and returns its lines; the tests then look at line ends and starts. The last line is left
 * out where a rule concerns a break, as none follows it.
 */
namespace Octile.Tests;

/// <summary>A paragraph breaks where a reader expects it at every width it may be given.</summary>
public sealed class LineBreakTests
{
    [Theory]
    [InlineData("12の国をめぐって各レベルの目標を達成し、5レベルごとに宝箱を開けよう！")]
    [InlineData("Reise durch zwölf Länder, erreiche in jedem Level das Ziel und öffne alle fünf Level eine Truhe!")]
    public void ALineEndsOnlyWhereAWordDoes(string text)
    {
        var widths = AtEveryWidth(text);
        // Guards against a pass in which no width broke the text often enough to test anything.
        Assert.Contains(widths, lines => lines.Count > 2);
        foreach (var lines in widths)
        {
            var at = 0;
            foreach (var line in lines.SkipLast(1))
            {
                // Each line must start exactly where the last one ended, so no character is lost
                // or repeated. A break swallows one space at most: "Reise durch" ends at 11, the
                // space moves the position to 12, and the next line starts with "zwölf".
                Assert.Equal(at, text.IndexOf(line, at, StringComparison.Ordinal));
                at += line.Length;
                var spaced = text[at] == ' ';
                at += spaced ? 1 : 0;
                // After a swallowed space, end is that space, so the kanji and katakana checks
                // below concern only breaks without one.
                var (end, start) = (text[at - 1], text[at]);
                Assert.True(spaced || IsJapanese(end) || IsJapanese(start), $"a word split at {end}|{start}");
                Assert.False(IsKanji(end) && IsKanji(start), $"a kanji word split at {end}|{start}");
                Assert.False(IsKatakana(end) && IsKatakana(start), $"a katakana word split at {end}|{start}");
                Assert.DoesNotContain(start, "、。！");
            }

            Assert.Equal(text[at..], lines[^1]);
        }
    }

    [Theory]
    [InlineData("Touche deux fois les pièces pour les récupérer, ou fusionne-les pour gagner plus !", "fusionne-")]
    [InlineData("Pas de place ? Garde-la pour plus tard !", "Garde-")]
    [InlineData("Nimm dein U-Boot und tauche ab!", "U-")]
    public void AShortWordAfterAHyphenStaysWithIt(string text, string neverLast)
    {
        foreach (var lines in AtEveryWidth(text))
        {
            Assert.DoesNotContain(lines, line => line.EndsWith(neverLast, StringComparison.Ordinal));
        }
    }

    [Theory]
    [InlineData("Получайте сундуки в «Классике» и «Приключении»")]
    [InlineData("¡Juega al Clásico para ganar caramelos o mira un vídeo y consigue 5000!")]
    public void AOneLetterWordStaysWithTheNext(string text)
    {
        foreach (var lines in AtEveryWidth(text))
        {
            Assert.DoesNotContain(lines.SkipLast(1), line => line.Split(' ')[^1].Length == 1);
        }
    }

    [Fact]
    public void ACompoundStillBreaksAfterItsHyphen() =>
        Assert.Contains(AtEveryWidth("Dein Cloud-Spielstand ist gesichert"), lines => lines.Contains("Dein Cloud-"));

    private static List<IReadOnlyList<string>> AtEveryWidth(string text)
    {
        using var game = GameDriver.Start(new GameSetup());
        // Steps 4 to 43 give widths from 60 to 645. ToList runs the lazy query inside Do, where
        // the labels have to be made.
        return game.Do(() => Enumerable.Range(4, 40).Select(step =>
        {
            var label = new Label(text, new TextStyle(30)) { MaxWidth = step * 15, MaxHeight = 1000 };
            game.Game.Overlay.Add(label);
            var lines = label.Lines;
            label.Destroy();
            return lines;
        }).ToList());
    }

    /// <summary>
    /// Takes in kana, kanji and full-width signs such as ！, as all lie above this bound.
    /// </summary>
    private static bool IsJapanese(char c) => c >= '\u3000';

    private static bool IsKanji(char c) => c is >= '\u4E00' and <= '\u9FFF';

    private static bool IsKatakana(char c) => c is >= '\u30A1' and <= '\u30FF';
}
