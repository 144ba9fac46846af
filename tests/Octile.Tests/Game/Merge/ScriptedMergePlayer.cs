/*
 * Picks one move for each call of Act from what the merge screen shows, so the screen must be
 * open. A popup is answered first, then a guide step, and only when neither is there does the
 * player turn to the board. The branches of Act are in order of preference, and the first that
 * applies is taken. A caller repeats Act until its own goal is met, then reads StepsMet and the
 * counters.
 */
namespace Octile.Tests;

/// <summary>
/// A keen player: opens boxes until the board is full, then merges, collects and bursts, and plays a classic game
/// whenever the boxes run out. Every popup and guide step is answered as it comes, through the screen.
/// </summary>
public sealed class ScriptedMergePlayer(GameDriver game)
{
    public int ClassicGames { get; private set; }

    public int Actions { get; private set; }

    public HashSet<MergeGuide> StepsMet { get; } = [];

    private MergeView View => game.Merge;

    /// <summary>Plays one action, or answers whatever is on show.</summary>
    public void Act()
    {
        Actions++;
        if (AnswerPopup() || AnswerGuide())
        {
            return;
        }

        var cells = View.Cells;
        if (FindPair(cells) is var (from, to))
        {
            game.DragCell(from, to);
        }
        else if (cells.FirstOrDefault(IsReadyToCollect) is { } ready)
        {
            game.TapCell(ready.gridID);
            game.TapCell(ready.gridID);
            game.Wait(0.2f);
        }
        else if (View.BagCount > 0 && !View.board.IsFull)
        {
            game.Tap("bag");
            game.Wait(0.5f);
        }
        else if (LocalData.MergeNum > 0 && !View.board.IsFull)
        {
            game.Tap("box");
            game.Wait(0.5f);
        }
        else if (cells.FirstOrDefault(cell => cell.isHaveAD) is { } bubble)
        {
            // Reached only when the board is full, or when bag and boxes are both empty, so a
            // bubble is burst just when nothing simpler is left.
            game.TapCell(bubble.gridID);
            game.Wait(0.3f);
            game.Tap("burst");
            game.Wait(0.3f);
            game.Tap(LanguageKey.Merge_Bubble_Break);
            game.Wait(0.5f);
        }
        else if (cells.FirstOrDefault(cell => cell.iconID is >= MergeIds.Coin and < MergeIds.TopCoins) is { } coins)
        {
            // Coins below the top could still be merged into better ones, so they are cashed in
            // only when no other board move is left.
            game.TapCell(coins.gridID);
            game.TapCell(coins.gridID);
            game.Wait(0.2f);
        }
        else
        {
            PlayClassicGame();
        }
    }

    /// <summary>
    /// The "or" joins the ids inside the pattern, so isHaveAD rules out all three of them, not only
    /// the submarine.
    /// </summary>
    private static bool IsReadyToCollect(MergeItem cell) =>
        !cell.isHaveAD && cell.iconID is MergeIds.Submarine or MergeIds.TopCoins or MergeIds.TopRotate;

    // The boxes that a classic game of some 2500 points would have earned.
    private void PlayClassicGame()
    {
        ClassicGames++;
        // No classic game is run: its five boxes are written straight into the record for later
        // calls to open.
        game.Do(() => LocalData.MergeNum += 5);
        game.Step();
    }

    private (int, int)? FindPair(IReadOnlyList<MergeItem> cells)
    {
        // Holds merging back while a box can still be opened. Up to level 1 pairs are given at
        // once, which the Move guide step needs while boxes remain.
        if (LocalData.MergeNum > 0 && !View.board.IsFull && LocalData.MergeLevel > 1)
        {
            return null;
        }

        // Takes the lowest id that occurs twice: ids 5, 3, 5, 3 give the two cells with 3.
        // Bubbles, empty cells and items marked Highest are left out.
        var pair = cells.Where(cell => cell is { isHaveAD: false, iconID: > 0, mergeItemVo.Highest: not 1 })
            .GroupBy(cell => cell.iconID)
            .OrderBy(group => group.Key)
            .FirstOrDefault(group => group.Count() > 1)?
            .ToList();
        return pair is [var from, var to, ..] ? (from.gridID, to.gridID) : null;
    }

    private bool AnswerPopup()
    {
        if (game.View<MergeTipView>() is not null)
        {
            game.Wait(1.5f);
            game.Tap("close");
        }
        else if (game.View<RewardView>() is not null)
        {
            game.Wait(1.1f);
            game.Tap(LanguageKey.WORD_COLLECT);
        }
        else if (game.View<NewAvatarView>() is not null)
        {
            game.PressBack();
        }
        else if (game.Nodes.OfType<NewLevelPage>().FirstOrDefault() is { } page)
        {
            // The button does not take presses from the start, so it is polled for up to three
            // seconds before the tap.
            game.WaitUntil(() => page.newPageBtn.Interactable, seconds: 3);
            game.Tap("continue");
            game.Wait(1.5f);
        }
        else
        {
            return false;
        }

        game.Wait(0.3f);
        return true;
    }

    private bool AnswerGuide()
    {
        var guide = View.mergeGuide;
        var step = guide.GetCurGuide();
        if (step == MergeGuide.None)
        {
            return false;
        }

        // Noted before the answer, and in a set, so a step that takes several calls counts once.
        StepsMet.Add(step);
        switch (step)
        {
            case MergeGuide.Box:
                game.Tap("box");
                game.Wait(1.2f);
                break;
            // Without a pair the guard fails and the step falls to the default answer, as the gold
            // and avatar steps do without a target item.
            case MergeGuide.Move when FindPair(View.Cells) is var (from, to):
                game.DragCell(from, to);
                break;
            case MergeGuide.Gold or MergeGuide.GoldHigh or MergeGuide.MergeAvatar when guide.mergeItem is { } target:
                game.TapCell(target.gridID);
                break;
            default:
                // A live "guide" node is tapped if there is one; otherwise the step is left
                // through its Skip button.
                var catcher = game.Nodes.Any(node => node is { Name: "guide", IsLive: true });
                game.Tap(catcher ? "guide" : LanguageKey.Merge_Skip);
                break;
        }

        game.Wait(0.3f);
        return true;
    }
}
