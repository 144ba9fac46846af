namespace Octile.Tests;

/// <summary>A paragraph breaks where a reader expects it at every width it may be given.</summary>
public sealed class LineBreakTests
{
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

    [Fact]
    public void ACompoundStillBreaksAfterItsHyphen() =>
        Assert.Contains(AtEveryWidth("Dein Cloud-Spielstand ist gesichert"), lines => lines.Contains("Dein Cloud-"));

    private static List<IReadOnlyList<string>> AtEveryWidth(string text)
    {
        using var game = GameDriver.Start(new GameSetup());
        return game.Do(() => Enumerable.Range(4, 40).Select(step =>
        {
            var label = new Label(text, new TextStyle(30)) { MaxWidth = step * 15, MaxHeight = 1000 };
            game.Game.Overlay.Add(label);
            var lines = label.Lines;
            label.Destroy();
            return lines;
        }).ToList());
    }
}
