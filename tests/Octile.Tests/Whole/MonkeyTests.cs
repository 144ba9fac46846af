using Octile.Tools;

namespace Octile.Tests;

/// <summary>A few fixed monkeys: random play with every event open finds no exception, dead end or lost value.</summary>
public sealed class MonkeyTests
{
    private const double GameMinutes = 12;

    [Theory]
    [InlineData(101)]
    [InlineData(202)]
    [InlineData(303)]
    [InlineData(404)]
    public void RandomPlaySurvives(int seed)
    {
        var monkey = new Monkey(seed);
        using var played = monkey;
        monkey.Play(GameMinutes * 60);
        Assert.Contains(nameof(HomeScene), monkey.Reached);
    }
}
