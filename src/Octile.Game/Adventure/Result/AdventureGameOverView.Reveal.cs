namespace Octile.Game;

// The result comes in step by step: title, goal, chest, a new star, the chest opening, and the buttons.
public sealed partial class AdventureGameOverView
{
    private const float Step = 0.2f;
    private const float FadeStep = 0.3f;
    private const float ChestOpening = 0.5f;
    private const float TipScale = 0.5f;

    /// <summary>Half the chest's drawn width, and the room the tip's point takes beside it.</summary>
    private const float ChestReach = 66;
    private const float TipGap = 22;

    /// <summary>The tip's right edge stays this far in from the screen's.</summary>
    private const float TipRightmost = Globals.DESIGN_WIDTH / 2f - 16;

    /// <summary>The counts hang below the icons, so the row sits a little high.</summary>
    private const float TipLift = 6;

    private IEnumerable<Wait> corShow(bool isTargetScore, bool isSuc)
    {
        Node[] later = [tranLevelBox, tranBtnPlay, goCompleteTip, tranBtnClose];
        Panel.Scaled(0);
        (txtScoreTitle.Alpha, txtPieceTitle.Alpha) = (0, 0);
        foreach (var node in later.Append(goTargetSocre).Append(goTargetPiece))
        {
            node.Scale = 0;
        }

        if (!isTargetScore && isSuc)
        {
            pieceList.ToList().ForEach(counter => counter.HideNumber());
        }

        yield return Wait.Frame;
        Panel.Sequence().ScaleTo(1, Step, Ease.OutBack);
        yield return Wait.Seconds(Step);
        txtScoreTitle.Sequence().FadeTo(1, FadeStep);
        txtPieceTitle.Sequence().FadeTo(1, FadeStep);
        yield return Wait.Seconds(FadeStep);
        goTargetSocre.Sequence().ScaleTo(1, Step);
        goTargetPiece.Sequence().ScaleTo(1, Step);
        yield return Wait.Seconds(Step);
        if (isTargetScore)
        {
            yield return Wait.Seconds(AfterPanelIn(isSuc));
        }
        else if (isSuc)
        {
            foreach (var counter in pieceList.Where(counter => counter.Active))
            {
                counter.ShowFinishAni();
                yield return Wait.Seconds(Step);
            }
        }

        tranLevelBox.Sequence().ScaleTo(1, Step, Ease.OutBack);
        yield return Wait.Seconds(Step);
        if (isSuc)
        {
            tranLevelBox.Light((playedLevel - 1) % StarChest.GroupSize);
            yield return Wait.Seconds(Step);
        }

        if (isSuc && playedLevel % StarChest.GroupSize == 0)
        {
            tranLevelBox.Animator.Play("StarChest_open");
            confetti.Burst(60, new(0, 80));
            yield return Wait.Seconds(ChestOpening);
            if (paidChest.Count > 0)
            {
                RewardView.Show(paidChest);
            }
        }

        foreach (var node in later)
        {
            node.Sequence().ScaleTo(1, Step, Ease.OutBack);
        }

        yield return Wait.Seconds(Step);
        _canClose = true;
    }

    /// <returns>How long the count takes: a win counts briskly, a loss as far as it got.</returns>
    private float AfterPanelIn(bool isSuc)
    {
        var duration = isSuc ? 0.5f : (float)_curScore / Math.Max(_scoreNeed, 1);
        SoundManager.PlaySound("audio_increase_score");
        _scoreTweener = Sequence().Value(0, _curScore, duration, value =>
        {
            txtScoreCur.Text = $"{(int)value}";
            sliderScore.Show((int)value, Math.Max(_scoreNeed, 1));
        }, Ease.Linear);
        return duration;
    }

    /// <summary>Fills the tip with the rewards of the chest that the current group leads to.</summary>
    private void SetBoxTipReward(int level)
    {
        var chestLevel = (level + StarChest.GroupSize - 1) / StarChest.GroupSize * StarChest.GroupSize;
        var rewards = AdventureCFG.items.GetValueOrDefault(chestLevel)?.Rewards ?? "";
        RewardItems.DestroyChildren();
        if (rewards.Length > 0)
        {
            RewardItems.Add(GameUitl.GetItemDatasByProductStr(rewards).Select(item => new ItemNum(item, 72)));
        }

        // Beside the chest, so that the goal's well above stays in sight; a long row may reach over the chest's edge.
        var width = tranBoxTip.Fit().Width;
        var x = Math.Min(ChestReach + TipGap + width / 2, TipRightmost - width / 2);
        tranBoxTip.At(x, tranLevelBox.Y).PointAt(tranLevelBox.Position);
    }

    private void OnClickBox()
    {
        if (tranBoxTip.Active)
        {
            HideBoxTip();
        }
        else
        {
            ShowBoxTip();
        }
    }

    /// <summary>A press anywhere but on the chest puts the open tip away.</summary>
    private void OnAnyPress()
    {
        var input = Stage.Input;
        if (tranBoxTip.Active && input.HitTest(input.PointerPosition) is var hit
            && (hit is null || !tranLevelBox.Chest.Parent!.SelfAndDescendants().Contains(hit)))
        {
            HideBoxTip();
        }
    }

    private void ShowBoxTip()
    {
        tranBoxTip.KillTweens();
        tranBoxTip.Scaled(TipScale).Active = true;
        tranBoxTip.Sequence().ScaleTo(1, FadeStep, Ease.OutBack);
    }

    private void HideBoxTip()
    {
        tranBoxTip.KillTweens();
        tranBoxTip.Scaled(1).Sequence().ScaleTo(TipScale, FadeStep, Ease.InBack).Hide();
    }
}
