namespace Octile.Game;

/// <summary>Points on quadratic and cubic curves.</summary>
public static class Bezier
{
    public static Vector2 Bezier2(Vector2 start, Vector2 control, Vector2 end, float t) =>
        Vector2.Lerp(Vector2.Lerp(start, control, t), Vector2.Lerp(control, end, t), t);

    public static Vector2 CalculateCubicBezierPoint(float t, Vector2 p0, Vector2 p1, Vector2 p2) => Bezier2(p0, p1, p2, t);

    public static Vector2 CalculateCubicBezierPoint(float t, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3) =>
        Vector2.Lerp(Bezier2(p0, p1, p2, t), Bezier2(p1, p2, p3, t), t);

    /// <summary>Points at even steps of the curve, without its start and with its end.</summary>
    public static Vector2[] Bezier2Path(Vector2 start, Vector2 control, Vector2 end, int pointCount) =>
        [.. Enumerable.Range(1, Math.Max(pointCount, 0)).Select(i => Bezier2(start, control, end, (float)i / pointCount))];
}
