namespace Octile.Game;

/// <summary>The cells of one piece, which move, grow and turn together, and the shadow they cast when lifted.</summary>
public sealed class PieceBody : Node
{
    private static readonly Vector2 ShadowOffset = new(5, -16);

    private readonly GridPool pool;
    private readonly Node shadow = new Node().At(ShadowOffset).Hidden();
    private readonly List<Grid> grids = [];

    public PieceBody(GridPool pool)
    {
        this.pool = pool;
        Add(shadow);
    }

    /// <summary>In the order of the shape's cells.</summary>
    public IReadOnlyList<Grid> Grids => grids;

    public bool CastsShadow
    {
        get => shadow.Active;
        set => shadow.Active = value;
    }

    public void Build(TypeData shape, int color, IReadOnlyList<int> collectibles)
    {
        while (shadow.Children.Count < shape.coords.Count)
        {
            shadow.Add(new Image("core/cells/shadow"));
        }

        foreach (var (index, cell) in shape.coords.Index())
        {
            var grid = Add(pool.Get()).At(shape.PositionOf(cell));
            grid.Load(new CellState(color, collectibles.ElementAtOrDefault(index)));
            grids.Add(grid);
        }

        foreach (var (index, patch) in shadow.Children.Index())
        {
            patch.Active = index < grids.Count;
            patch.Position = grids.ElementAtOrDefault(index)?.Position ?? default;
        }
    }

    /// <summary>Gives the cells up, to the board or to the pool.</summary>
    public Grid[] TakeGrids()
    {
        Grid[] taken = [.. grids];
        grids.Clear();
        return taken;
    }
}
