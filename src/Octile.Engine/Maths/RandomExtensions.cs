namespace Octile.Engine;

/// <summary>The draws that games keep needing.</summary>
public static class RandomExtensions
{
    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    /// <summary>A point in the box that reaches <paramref name="reach"/> to either side of the origin.</summary>
    public static Vector2 Within(this Random random, Vector2 reach) =>
        new(random.Between(-reach.X, reach.X), random.Between(-reach.Y, reach.Y));
}
