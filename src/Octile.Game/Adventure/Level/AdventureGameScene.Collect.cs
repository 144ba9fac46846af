/*
 * Counts collectibles into the goal and animates them apart from that. FlyPiece counts at once and
 * starts corFlyPiece, which pops the icons up, sends them off one by one and opens the completion
 * overlay when they have settled. StopFlights cuts this short for a replay or an early result.
 */
namespace Octile.Game;

// Collectibles that leave the board fly to their counters; the goal counts them at once.
public sealed partial class AdventureGameScene
{
    private const float PopTime = 0.2f;
    private const float FlyTime = 0.5f;
    private const float FlyGap = 0.05f;
    private const float SettleTime = 0.8f;

    private readonly Node flights = new();

    public override void FlyPiece(IReadOnlyDictionary<Vector2, int> preFlyPiece)
    {
        if (IsGameOver)
        {
            return;
        }

        if (flights.Parent is null)
        {
            TranEff.Add(flights);
        }

        // Works on a copy, as the routine runs on after this call returns.
        flights.Run(corFlyPiece([.. preFlyPiece]));
        foreach (var kind in preFlyPiece.Values)
        {
            goal.Collect(kind);
        }

        if (CheckPieceAllFinish())
        {
            // Later calls are now turned away, while the overlay still waits for the flight.
            IsGameOver = true;
        }
    }

    public void CollectPiece(int pieceID, int num)
    {
        goals.UpdateTargetPiece();
        SoundManager.PlaySound("AdventurePiece");
    }

    public bool CheckPieceAllFinish() => goal.IsReached(score);

    private IEnumerable<Wait> corFlyPiece(List<KeyValuePair<Vector2, int>> preFlyPiece)
    {
        List<Image> icons = [];
        foreach (var (position, kind) in preFlyPiece)
        {
            var icon = flights.Add(new Image(CellArt.Collectible(kind)).At(position).Scaled(0.2f));
            icon.SortingOrder = 1;
            icon.Sequence().ScaleTo(1.5f, PopTime, Ease.OutBack);
            icons.Add(icon);
        }

        yield return Wait.Seconds(0.3f);
        foreach (var (icon, kind) in icons.Zip(preFlyPiece.Select(entry => entry.Value)))
        {
            ShowAnimation(icon, kind);
            yield return Wait.Seconds(FlyGap);
        }

        // Four icons set off from 0.3 to 0.45 seconds and fly for 0.5, so the last lands at 0.95;
        // the check comes at about 1.3.
        yield return Wait.Seconds(SettleTime);
        // Another flight may have opened the overlay already, or the attempt may have ended
        // meanwhile.
        if (CheckPieceAllFinish() && !completeView.Active && !HasEnded)
        {
            completeView.Show(score, goal);
        }
    }

    /// <summary>The icon spins into its counter, which bounces; a kind the goal does not want just fades.</summary>
    private void ShowAnimation(Image icon, int pieceID)
    {
        var index = goal.IndexOf(pieceID);
        if (index < 0)
        {
            icon.Sequence().FadeTo(0, 0.3f).Destroy();
            return;
        }

        var counter = goals.pieceList[index];
        icon.Sequence()
            .ScaleTo(1, FlyTime).Join().RotateTo(180, FlyTime, Ease.InBack)
            .Join().MoveTo(flights.PositionOf(counter.csIcon), FlyTime, Ease.InBack)
            .Then(() =>
            {
                counter.ShowCollectAni();
                CollectPiece(pieceID, 1);
            })
            .Destroy();
    }

    private void StopFlights()
    {
        // Stopped first, so that no routine goes on to animate a destroyed icon or open the
        // overlay.
        flights.StopRoutines();
        flights.DestroyChildren();
    }
}
