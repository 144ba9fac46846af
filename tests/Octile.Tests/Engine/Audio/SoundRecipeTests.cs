/*
 * Parses recipe texts and checks the timed notes they give, or that the exception's message quotes
 * the faulty word.
 */
namespace Octile.Tests;

public sealed class SoundRecipeTests
{
    [Fact]
    public void ARowIsRepeatedWithWideningGaps()
    {
        var recipe = SoundRecipe.Parse("# a run\r\ntrim -3\r\nbell at=1 every=0.25 slow=2 times=2 A4 A5>A3 # up\r\n");

        Assert.Equal(-3, recipe.Trim);
        // The gap starts at 0.25 and doubles after each note: 0.25, 0.5, 1. A note without ">"
        // ends on the pitch it began with.
        Assert.Equal(
            [(1f, 440f, 440f), (1.25f, 880f, 220f), (1.75f, 440f, 440f), (2.75f, 880f, 220f)],
            recipe.Notes.Select(note => (note.Start, note.Pitch, note.EndPitch)));
    }

    [Theory]
    [InlineData("kazoo C4", "kazoo")]
    [InlineData("bell H4", "H4")]
    [InlineData("bell lenght=1 C4", "lenght")]
    [InlineData("bell at=-1 C4", "at=-1")]
    [InlineData("bell at=soon C4", "soon")]
    [InlineData("trim -3", "no notes")]
    public void AMistakeIsNamed(string text, string named) =>
        Assert.Contains(named, Assert.Throws<FormatException>(() => SoundRecipe.Parse(text)).Message);
}
