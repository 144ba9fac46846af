namespace Octile.Game;

/// <summary>
/// Where the road runs through a land of the map, and where its five levels stand on it. Every land draws the same
/// road, bending left first or, mirrored, right first; the points are spread evenly along it.
/// </summary>
public static class MapPath
{
    public const float RowHeight = 800;

    private static readonly string[] Lands =
    [
        "meadow", "forest", "beach", "jungle", "canyon", "desert",
        "marsh", "crystals", "snowfield", "glacier", "volcano", "clouds",
    ];

    /// <summary>The lands that bend right first.</summary>
    private static readonly HashSet<string> Mirrored = ["clouds", "crystals", "desert", "forest", "glacier", "jungle"];

    private static readonly Vector2[] Nodes =
        [new(-58, -299), new(-175, -133), new(69, -68), new(183, 100), new(5, 273)];

    private static readonly Vector2[] Steps =
    [
        new(0, -379), new(-8, -337), new(-40, -310), new(-77, -288), new(-113, -267), new(-151, -248), new(-187, -226),
        new(-203, -188), new(-188, -149), new(-159, -119), new(-119, -103), new(-78, -93), new(-36, -85), new(5, -77),
        new(48, -71), new(89, -65), new(130, -54), new(166, -32), new(193, 1), new(205, 41), new(194, 82),
        new(171, 117), new(140, 146), new(104, 167), new(67, 189), new(37, 219), new(14, 254), new(0, 294),
        new(0, 336), new(0, 379),
    ];

    public static int StepCount => Steps.Length;

    /// <summary>The picture of a row's land; the lands come round again after the twelfth row.</summary>
    public static string Land(int row) => $"adventure/map/lands/{Lands[row % Lands.Length]}";

    public static Vector2 Node(int row, int index) => Bend(row, Nodes[index]);

    public static Vector2 Step(int row, int index) => Bend(row, Steps[index]);

    /// <summary>How far along the road a step lies, from 0 to 1.</summary>
    public static float Along(int index) => (index + 0.5f) / Steps.Length;

    private static Vector2 Bend(int row, Vector2 point) =>
        Mirrored.Contains(Lands[row % Lands.Length]) ? point with { X = -point.X } : point;
}
