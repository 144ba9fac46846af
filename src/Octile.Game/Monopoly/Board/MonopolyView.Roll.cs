/*
 * Turns a press on the dice button into one of three outcomes: a move, the effect of the slot the
 * token already stands on, or the offer of more dice. For a move, Rules.UseDice hands over a list
 * of steps first, and PlayerMove then only plays that list, setting curStandSlot as it goes. Both
 * a landing and a slot executed in place end in OnExcuteSuccess, which shows the reward or unlocks
 * the board. A new press counts only when inMove is back at zero and moveRoutine has stopped.
 */
namespace Octile.Game;

// A turn: the roll, the die, the hops and the hand-off to the tile where the token lands.
public sealed partial class MonopolyView
{
    private const float playerPreJumpTime = 0.15f;
    private const float playerJumpScale = 0.5f;
    private const float playerJumpTime = 0.25f;
    private const float slotDownAndUpTime = 0.15f;
    private const float playerJumpDownDis = 0.1f;
    private const float mPlayerJumpPower = 46;

    private static readonly Vector2 Squashed = new(1, playerJumpScale);

    private Routine? moveRoutine;
    private Routine? diceRoutine;

    public void OnClickDice()
    {
        // Resetting tweens and scale first lets quick presses restart the bounce from full size.
        // This comes before the guard, so an ignored press still bounces.
        mDiceBtn.KillTweens();
        mDiceBtn.Scaled(1).Sequence().ScaleTo(0.88f, 0.06f).ScaleTo(1.06f, 0.1f).ScaleTo(1, 0.08f);
        // A landing may end the turn while the token still sinks into its tile; the next roll waits for it.
        if (inMove > 0 || moveRoutine?.IsRunning == true)
        {
            return;
        }

        if (Rules.CurSlotCanMove())
        {
            if (Rules.UseDice(out var steps))
            {
                RefreshDiceText(-1, false);
                moveRoutine = Run(PlayerMove(steps));
            }
            else
            {
                OnClickAddDice();
            }
        }
        else if (!IsOnPrison || LocalData.MonopolyCurDice > 0)
        {
            ExcuteSlot();
            RefreshDiceText(-1, true);
        }
        else
        {
            OnClickAddDice();
        }
    }

    private bool IsOnPrison => Rules.CurSlot.SlotType == MonopolySlotType.Prison;

    /// <summary>
    /// The guide step is stored even when OnClickDice ignores the press.
    /// </summary>
    private void OnClickGuide()
    {
        goGuide.Active = false;
        OnClickDice();
        LocalData.MonopolyGuide = 2;
        MonopolyAnalytics.Report(2, "Mono_Guide");
    }

    /// <summary>
    /// The slot is read when the callback runs, and isLast is true, so a null effect unlocks the
    /// board at once.
    /// </summary>
    private void ExcuteSlot() => Rules.ExcuteSlot(effect => OnExcuteSuccess(effect, mSlots[Rules.CurSlot.Index], true));

    private void OnExcuteSuccess(MonopolyExcuteReward? effect, MonopolySlot tile, bool isLast)
    {
        if (effect is not null)
        {
            tile.ShowPlayerStop(effect, isLast, getReward: true);
        }
        else if (isLast)
        {
            UnLock();
        }
    }

    /// <summary>Shows the die, then one hop a tile, each tile sinking under the token and rising behind it.</summary>
    private IEnumerable<Wait> PlayerMove(List<MonopolySlotReward> steps)
    {
        inMove++;
        // The face index is one less than the number of steps: four steps show face 3.
        yield return Wait.For(PlayDice(steps.Count - 1));
        // Kept in a local because the loop below moves curStandSlot on, while the callback must
        // restore the tile being left.
        var leaving = curStandSlot;
        yield return Wait.For(mPlayer.Sequence()
            .ScaleTo(Squashed, playerPreJumpTime, Ease.OutSine)
            .ScaleTo(1, playerPreJumpTime * 0.7f, Ease.OutSine)
            .Then(() =>
            {
                leaving.Restore();
                SoundManager.PlaySound("audio_monopoly_move");
            }));
        foreach (var step in steps)
        {
            var tile = curStandSlot = mSlots[step.index];
            // The step's state marks the landing, not its place in the list.
            var isLast = step.moveState != MonoPolyPlayerMoveState.PassBy;
            var anchor = mPlayerContent.PositionOf(tile.mPlayerPos);
            yield return Wait.For(mPlayer.Sequence().JumpTo(anchor, mPlayerJumpPower, playerJumpTime, Ease.OutSine));
            OnExcuteSuccess(step.reward, tile, isLast);
            tile.GetSlotDownSeq(slotDownAndUpTime);
            var sunk = anchor.Y - playerJumpDownDis * Globals.WORLD_UNIT;
            var sink = mPlayer.Sequence().MoveYTo(sunk, slotDownAndUpTime, Ease.Linear);
            // A rewarded landing squashes the token instead of playing the hop sound; imprisonment
            // keeps the sound.
            if (isLast && step.reward is not null && step.moveState != MonoPolyPlayerMoveState.imprisonment)
            {
                mPlayer.Sequence().ScaleTo(Squashed, 0.12f, Ease.OutSine).ScaleTo(1, 0.12f, Ease.OutSine);
            }
            else
            {
                sink.Then(() => SoundManager.PlaySound("audio_monopoly_move"));
            }

            yield return Wait.For(sink);
            // Not waited for: a passed tile rises while the token already jumps on.
            tile.GetSlotUpSeq(slotDownAndUpTime);
            if (isLast)
            {
                yield return Wait.For(mPlayer.Sequence().MoveYTo(anchor.Y, slotDownAndUpTime, Ease.Linear));
            }
        }

        mInShowOpenAni = false;
    }

    private Routine PlayDice(int faceIndex)
    {
        // Stops a die still rolling, so that two routines never drive it together.
        diceRoutine?.Kill();
        return diceRoutine = dice.Run(dice.PlayDice(faceIndex));
    }
}
