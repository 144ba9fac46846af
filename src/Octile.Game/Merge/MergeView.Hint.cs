/*
 * Counts the seconds since the last press and points an idle player at a move. OnUpdate runs the
 * timer and calls CreateGuide, which asks MergeHint for a cell or a pair and shows it with the
 * hand or through Guide on both cells. OnAnyPress starts the count again.
 */
namespace Octile.Game;

// An idle player is shown a useful move every three seconds, and the guide's steps come and go.
public sealed partial class MergeView
{
    private const float IdleSeconds = 3;
    private const float HandSeconds = 1.08f;

    private readonly Image goHand = new Image(Art.Hand).Pivoted(Art.HandTip).Named("hint").Hidden();
    private TimedCall? handHiding;

    /// <summary>Seconds without a press.</summary>
    public float timeDown { get; set; }

    public void ShowGuide(MergeGuide guide, MergeItem? target = null) => mergeGuide.Show(guide, target);

    public void HideMergeGuide()
    {
        if (mergeGuide.Active)
        {
            mergeGuide.OnClickGuide();
        }
    }

    /// <summary>One hint: the submarine, else a pair to merge, else a reward to collect, else the box.</summary>
    public void CreateGuide()
    {
        if (MergeHint.Find(board, Stage.EffectRandom) is { } hint)
        {
            var cell = mergeItems[hint.Cell];
            if (hint.Partner is { } partner)
            {
                var other = mergeItems[partner];
                // If either icon is hidden, this round shows nothing and does not fall back to the
                // box.
                if (cell.icon.Active && other.icon.Active)
                {
                    cell.Guide(other.WorldPosition);
                    other.Guide(cell.WorldPosition);
                }
            }
            else
            {
                ShowHand(cell);
            }
        }
        else if (LocalData.MergeNum > 0)
        {
            ShowHand(boxButton);
        }
    }

    public void ShowHand(Node at)
    {
        // Stops the earlier timer, which would otherwise hide the newly placed hand too soon.
        handHiding?.Kill();
        goHand.WorldPosition = at.WorldPosition;
        goHand.Active = true;
        goHand.Sequence().ScaleTo(0.85f, 0.12f).ScaleTo(1, 0.12f).ScaleTo(0.85f, 0.12f).ScaleTo(1, 0.12f);
        handHiding = After(HandSeconds, HideHand);
    }

    public void HideHand()
    {
        handHiding?.Kill();
        goHand.Active = false;
    }

    protected override void OnUpdate(float deltaTime)
    {
        // The count pauses here without being reset, so it resumes where it stopped.
        if (itemIsMoving || LocalData.MergeNeedGuide(MergeGuide.Box))
        {
            return;
        }

        timeDown += deltaTime;
        // Time still adds up while a guide step is showing, so without a press in between a hint
        // can follow as soon as the step closes.
        if (timeDown > IdleSeconds && !mergeGuide.Active)
        {
            timeDown = 0;
            CreateGuide();
        }
    }

    private void OnAnyPress()
    {
        HideTip();
        timeDown = 0;
    }
}
