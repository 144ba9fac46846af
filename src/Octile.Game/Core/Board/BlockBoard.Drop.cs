/*
 * Carries a released piece from the pointer to the board. DropBlock relies on the landing that
 * PreShow found last; Place moves the grids into their cells, and ClearLine removes full lines and
 * scores. The combo count in scene.Hits is updated only after scoring, and bombs advance after
 * that.
 */
namespace Octile.Game;

// What a released piece does to the board: it lands, clears lines and scores.
public sealed partial class BlockBoard
{
    private const float PlainDropTime = 1;
    private const float ClearingDropTime = 1.55f;
    private const float AllClearDelay = 0.75f;
    private const float AllClearDelayInCombo = 1;
    private const float ComboReach = 120;

    public void DropBlock(Block block)
    {
        // Read before FinishPreShow hides the preview, because CanDrop looks at the preview's
        // cells.
        var lands = CanDrop();
        FinishPreShow();
        // A landed piece clears the hint; a failed one points to the cells the guide allows, if it
        // names some.
        ShowHint(lands ? default : scene.GuideManager.AllowedCells ?? default);
        if (lands)
        {
            Place(block);
        }
        else
        {
            scene.OnDropFailed(block.Index);
        }
    }

    private void Place(Block block)
    {
        scene.RotateMode.NoteMove();
        SoundManager.PlaySound("audio_drop_down");
        var color = block.Color;
        // landingAnchor was set by the same PreShow that filled the preview, so these cells match
        // what the player saw.
        List<Cell> cells = [.. block.Shape!.coords.Select(offset => landingAnchor + offset)];
        foreach (var (cell, grid) in cells.Zip(block.TakeGrids()))
        {
            // Measured before the grid takes its cell, so Land receives the offset from the cell's
            // centre to the point of release.
            var releasedAt = PositionOf(grid);
            this[cell] = grid;
            grid.Land(releasedAt - cell.Centre);
        }

        block.ClearBlock();
        var cleared = ClearLine(cells, color - 1) > 0;
        scene.OnDropSuc(cleared ? ClearingDropTime : PlainDropTime);
        // ClearLine has already scored with the old value: from 0, three clearing drops in a row
        // score with 0, 1 and 2 hits. A drop without a line resets it.
        scene.Hits = cleared ? scene.Hits + 1 : 0;
        TaskManager.Instance.ReportCombo(cleared);
        if (GameConfig.mGameType == GameType.Adventure)
        {
            // Lines are gone by now, so a new bomb is picked only from cells that survived the
            // drop.
            AdvanceBombs();
        }

        scene.OnDropSettled();
    }

    /// <param name="color">The effects count colours from 0.</param>
    /// <returns>The number of lines cleared.</returns>
    private int ClearLine(List<Cell> coordsList, int color)
    {
        var lines = FullLines.After(Occupied, Bitboard.Of(coordsList));
        Remove(lines.Cells);
        // Must follow Remove. An iced cell in a cleared line stays on the board and so prevents an
        // all-clear.
        var allClear = Occupied.IsEmpty && !scene.InTutorial;
        var score = new DropScore(coordsList.Count, lines.Count, scene.Hits, allClear);
        if (lines.Count > 0)
        {
            scene.ShowClearEffect(color, lines.ToList());
            Celebrate(score, coordsList.First(lines.Cells.Contains).Centre, color);
            StopAtRaceGoal(score);
            TaskManager.Instance.ReportLines(lines.Count);
        }

        // Runs without a cleared line too, as the score also takes the number of cells placed.
        scene.UpdateScore(score.Total);
        return lines.Count;
    }

    private void Remove(Bitboard cells)
    {
        var collected = new Dictionary<Vector2, int>();
        foreach (var cell in cells)
        {
            var grid = this[cell]!;
            // Only a grid without ice gives up its cell and its collectible; an iced one stays,
            // though Die is called on it as well.
            if (grid.IceLevel == 0)
            {
                this[cell] = null;
                if (grid.PieceId > 0)
                {
                    collected.Add(scene.TranEff.PositionOf(grid), grid.PieceId);
                }
            }

            grid.Die();
        }

        if (collected.Count > 0)
        {
            scene.FlyPiece(collected);
        }
    }

    private void Celebrate(DropScore score, Vector2 place, int color)
    {
        SoundManager.PlaySound(score.Sound);
        if (score.AllClear)
        {
            SoundManager.PlaySound("audio_clear_all");
            After(score.IsCombo ? AllClearDelayInCombo : AllClearDelay, scene.ShowAllClear);
        }

        scene.ShowScoreEffect(score.Lines, score.ClearPoints, place, color);
        if (score.IsCombo)
        {
            // Hits excludes the current drop, hence the 1 added. The clamp keeps the effect within
            // 120 of the centre sideways.
            scene.ShowComboEffect(score.Hits + 1, place with { X = Math.Clamp(place.X, -ComboReach, ComboReach) });
        }
    }

    private void StopAtRaceGoal(DropScore score)
    {
        const int PointsPerStar = 10;
        // Every 10 points count as one star, so 50 points add 5 to MatchScore; reaching the target
        // in this mode stops further clicks.
        var stars = LocalData.MatchScore + (score.ClearPoints + score.Bonus) / PointsPerStar;
        if (GameConfig.mGameType == GameType.Match5Man && stars >= Globals.MATCH_TARGET_SCORE)
        {
            scene.CanClick = false;
        }
    }
}
