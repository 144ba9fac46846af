/*
 * Plays the score pop-up 330 units to either side of the middle in four languages and checks a
 * quarter second later that its texts lie between -360 and 360.
 */
namespace Octile.Tests;

public sealed class ScorePopUpTests
{
    [Theory]
    [InlineData("en", 1, 330)]
    [InlineData("de", 2, 330)]
    [InlineData("ru", 4, -330)]
    [InlineData("ja", 3, 330)]
    public void APopUpAtTheBoardsEdgeStaysOnTheScreen(string language, int lines, float x)
    {
        using var game = GameDriver.Start(new() { Device = { SystemLanguage = language } });
        game.Do(() => game.Game.Scene!.Add(new FloatingEffect()).PlayEffect(lines, 60, new(x, 0), color: 2));
        game.Wait(0.25f);
        var texts = game.Find<FloatingEffect>().SelfAndDescendants().OfType<Label>().Where(label => label.Text.Length > 0);
        // Labels without text are filtered out above, so one cleared line leaves one text and
        // several leave two.
        Assert.Equal(lines > 1 ? 2 : 1, texts.Count());
        foreach (var text in texts)
        {
            Assert.InRange(text.WorldBounds.Min.X, -360, 360);
            Assert.InRange(text.WorldBounds.Max.X, -360, 360);
        }
    }
}
