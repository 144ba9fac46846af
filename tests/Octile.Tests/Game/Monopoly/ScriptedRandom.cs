namespace Octile.Tests;

/// <summary>Hands out the numbers it is given, in order, each as the value drawn, and checks they could be drawn.</summary>
public sealed class ScriptedRandom(params int[] draws) : Random
{
    private readonly Queue<int> draws = new(draws);

    /// <summary>The exclusive upper bound of each draw made.</summary>
    public List<int> Bounds { get; } = [];

    public override int Next(int maxValue) => Next(0, maxValue);

    public override int Next(int minValue, int maxValue)
    {
        Bounds.Add(maxValue);
        var value = draws.Dequeue();
        Assert.InRange(value, minValue, maxValue - 1);
        return value;
    }
}
