namespace Octile.Game;

// The adventure's bombs: every drop counts them down, some drops bring a new one, and one that goes off makes ice.
public sealed partial class BlockBoard
{
    /// <summary>Turns a random plain cell into a bomb, if there is one.</summary>
    public void CreateBombByStep(int steps)
    {
        List<Grid> plain = [.. grids.OfType<Grid>().Where(grid => grid.Color != Globals.COLOR_ASHEN_ID)];
        if (plain.Count > 0)
        {
            Stage.Random.Pick(plain).CreateBomb(steps);
        }
    }

    /// <summary>Ices the cell at a point of the board and the eight around it.</summary>
    public void BombExplode(Vector2 pos)
    {
        var centre = Bitboard.Of(Cell.Under(pos));
        var column = centre | centre.Up | centre.Down;
        foreach (var cell in (column | column.Left | column.Right) & Occupied)
        {
            if (this[cell] is { IceLevel: < Globals.ICE_MAX_LEVEL } grid)
            {
                grid.AddIceLevel(1);
            }
        }
    }

    private void AdvanceBombs()
    {
        EventSystem.SendMessage(EventType.BombStepReduce);
        var step = ++LocalData.AdventureCurStep;
        if (AdventureCFG.items[LocalData.CurAdventureLevel] is { CreateBombByStep: > 0 } level
            && step % level.CreateBombByStep == 0)
        {
            CreateBombByStep(Stage.Random.Next(level.BombMinStep, level.BombMaxStep + 1));
        }
    }
}
