namespace Octile.Game;

/// <summary>The 8 × 8 board of every play mode: which cells lie on it, and which pieces still fit.</summary>
public sealed partial class BlockBoard : Node
{
    private readonly GameManager scene;
    private readonly Grid?[] grids = new Grid?[Bitboard.Area];
    private readonly Node sockets = new();
    private readonly Node blockNode = new() { IsLayer = true };

    public BlockBoard(GameManager scene)
    {
        this.scene = scene;
        Size = new(Bitboard.Side * Cell.Pitch);
        foreach (var cell in ~default(Bitboard))
        {
            sockets.Add(new Image("core/cells/socket").At(cell.Centre));
        }

        Add(new Image("core/board"), sockets, hints, blockNode, preview);
    }

    public Bitboard Occupied { get; private set; }

    public Grid? this[Cell cell]
    {
        get => grids[cell.Index];
        private set
        {
            grids[cell.Index] = value is null ? null : blockNode.Add(value).At(cell.Centre);
            Occupied = value is null ? Occupied - Bitboard.Of(cell) : Occupied | Bitboard.Of(cell);
        }
    }

    public bool CanPlaceByCoords(Cell cell) => cell.IsOnBoard && !Occupied.Contains(cell);

    public bool CanPlace(Block block) => block.Shape?.FitsOn(Occupied) ?? false;

    public bool RotatedAllCanPlace(int blockType) => BlockTypeConfig.Instance.RotatedAllCanPlace(Occupied, blockType);

    /// <summary>The empty board pops in, row by row.</summary>
    public void PlayBoardAni()
    {
        const float Pause = 0.1f;
        const float RowGap = 0.03f;
        sockets.KillTweens();
        var intro = sockets.Sequence();
        foreach (var (index, socket) in sockets.Children.Index())
        {
            (socket.Active, socket.Scale) = (false, 0.5f);
            intro.On(socket).At(Pause + RowGap * Cell.FromIndex(index).Row).Show().Join().ScaleTo(1, 0.3f);
        }
    }

    /// <param name="finishExplosions">
    /// A save has no way to tell of an explosion under way: it is finished first, or the board is saved again once
    /// the bomb has gone off.
    /// </param>
    public void SaveGameInfo(bool finishExplosions = true)
    {
        if (finishExplosions)
        {
            Array.ForEach(grids, grid => grid?.FinishExplosion());
        }

        scene.Saved.Board = BoardLayers.From([.. grids.Select(grid => grid?.State ?? default)]);
    }

    /// <summary>Lays out the saved board; cells that are already there stay.</summary>
    public void ReloadLastGrids() => Load(scene.Saved.Board);

    public void Load(BoardLayers layers)
    {
        foreach (var (index, state) in (layers.Read() ?? []).Index())
        {
            if (state.Color > 0 && grids[index] is null)
            {
                var grid = this[Cell.FromIndex(index)] = scene.GridPool.Get();
                grid.Load(state);
            }
        }
    }

    public void ClearBoard()
    {
        CancelCalls();
        FinishPreShow();
        HideHint();
        foreach (var cell in Occupied)
        {
            this[cell]!.OnDie();
            this[cell] = null;
        }

        scene.Saved.Board = new();
    }
}
