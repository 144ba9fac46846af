namespace Octile.Tools;

/// <summary>Plays whichever play mode is running, with nothing but the pointer.</summary>
public sealed class Bot(GameDriver game, Skill skill = Skill.Casual, int seed = 1)
{
    private readonly MoveChooser chooser = new(skill, new Random(seed));

    public GameManager Scene => game.Game.Scene as GameManager ?? throw new InvalidOperationException(game.Describe());

    /// <summary>Seconds that pass after each move.</summary>
    public float Pause { get; init; } = 0.1f;

    public int Moves { get; private set; }

    private bool CanMove => Scene.CanClick && !Scene.Tray.NeedsDeal && !Scene.Tray.Pieces.Any(block => block.IsMoving);

    /// <summary>Moves until play stops: no space is left, or the mode has ended the game.</summary>
    public void PlayToEnd() => PlayUntil(() => false);

    public void PlayUntil(Func<bool> done)
    {
        while (!done() && Move())
        {
        }
    }

    /// <summary>Waits for its turn and makes one move; false when play has stopped instead.</summary>
    public bool Move()
    {
        game.WaitUntil(() => Scene.IsGameOver || CanMove);
        if (Scene.IsGameOver)
        {
            return false;
        }

        var board = Scene.BlockBoard;
        var blocked = Scene.GuideManager.AllowedCells is { } allowed ? ~allowed : board.Occupied;
        if (chooser.Choose(blocked, [.. Scene.BlockList.Select(block => block.Shape)], Collectibles(board)) is { } move)
        {
            Place(move.Slot, move.Anchor);
        }
        else
        {
            Park(Scene.Tray.Pieces.Single().Index);
        }

        Moves++;
        game.Wait(Pause);
        return true;
    }

    /// <summary>Drags a slot's piece until the first of its top cells lies over a cell of the board.</summary>
    public void Place(int slot, Cell anchor, bool release = true) =>
        Carry(slot, Scene.BlockBoard.ToWorld(anchor.Centre - Scene.BlockList[slot].Shape!.Head), release);

    public void Place(int slot, int row, int col, bool release = true) => Place(slot, new Cell(row, col), release);

    public void Park(int slot, bool release = true) => Carry(slot, Scene.Tray.HoldBox.WorldPosition, release);

    /// <summary>Drags a slot's piece until its centre is at a point.</summary>
    public void Carry(int slot, Vector2 centre, bool release = true)
    {
        var block = Scene.BlockList[slot];
        game.WaitUntil(() => Scene.IsGameOver || (Scene.CanClick && !block.IsMoving));
        game.Drag(block.WorldPosition, centre, frames: 3, release: false);

        // The piece hangs above the pointer; like a player, the bot sees by how much and makes up for it.
        var pointer = centre - (block.Target - centre);
        game.Game.Input.PointerMove(pointer);
        if (release)
        {
            game.Game.Input.PointerUp(pointer);
        }

        game.Step();
    }

    private static Bitboard Collectibles(BlockBoard board) => Bitboard.Of(
        Enumerable.Range(0, Bitboard.Area).Select(Cell.FromIndex).Where(cell => board[cell]?.PieceId > 0));
}
