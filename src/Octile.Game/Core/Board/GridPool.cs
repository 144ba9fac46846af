namespace Octile.Game;

/// <summary>Keeps the idle cells of a play scene, so that steady play builds none.</summary>
public sealed class GridPool(GameManager scene) : Node
{
    private const int InitSize = 40;

    private readonly Queue<Grid> idle = new();

    public Grid Get()
    {
        var grid = idle.Count > 0 ? idle.Dequeue() : CreateGrid();
        grid.Active = true;
        return grid;
    }

    public void Put(Grid grid)
    {
        grid.Active = false;
        idle.Enqueue(Add(grid));
    }

    protected override void OnEnable()
    {
        while (idle.Count < InitSize)
        {
            Put(CreateGrid());
        }
    }

    private Grid CreateGrid() => Add(new Grid(this, scene));
}
