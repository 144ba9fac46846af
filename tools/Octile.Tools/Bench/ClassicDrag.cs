namespace Octile.Tools;

/// <summary>A piece dragged round and round over a crowded classic board, its preview and line marks changing.</summary>
public sealed class ClassicDrag : IBusyScenes
{
    private const float Radius = 220;
    private const int FramesARound = 120;

    public IEnumerable<BusyScene> Scenes =>
    [
        new(Shot.All.Single(shot => shot.Name == "core/drag"), Drag),
    ];

    private static void Drag(GameDriver game, int frame)
    {
        var scene = (GameManager)game.Game.Scene!;
        var input = game.Game.Input;
        if (!input.IsPointerDown)
        {
            input.PointerDown(scene.BlockList[1].WorldPosition);
            return;
        }

        var angle = MathF.Tau * frame / FramesARound;
        input.PointerMove(GameManager.BoardCentre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Radius);
    }
}
