namespace Octile.Tests;

/// <summary>Plays the dice board as a player does: rolls, puts the cards away and collects what the pass pays.</summary>
public sealed class DicePlayer(GameDriver game, MonopolyView board)
{
    private const float Settling = 1.5f;

    private readonly MonopolyEventCard card = board.SelfAndDescendants().OfType<MonopolyEventCard>().Single();
    private readonly MonopolyDie die = board.SelfAndDescendants().OfType<MonopolyDie>().Single();

    public bool SawNewAvatar { get; private set; }

    /// <summary>Taps the die, a frame apart, then plays on until the turn is over.</summary>
    public void Roll(int taps = 1)
    {
        for (var i = 0; i < taps && !board.IsDestroyed; i++)
        {
            game.Tap(LocalData.MonopolyGuide == 1 ? "guide" : "dice");
            game.Step();
        }

        game.WaitUntil(() => board.IsDestroyed || Settled(), seconds: 60);
        if (!board.IsDestroyed)
        {
            game.Wait(Settling);
        }
    }

    /// <summary>Collects the popups the pass leaves behind once the board has closed itself.</summary>
    public void CollectRewards() => game.WaitUntil(() => !Answer(), seconds: 10);

    public void AssertMatchesRecord()
    {
        var rules = MonopolyActivityData.mSelfData;
        Assert.Equal(0, board.MoveLock);
        Assert.Equal(LocalData.MonopolyCurSlot, rules.CurSlot.Index);
        Assert.Same(rules.MapSlotData[LocalData.MonopolyCurSlot], board.CurStandSlot.slotData);
        Assert.Equal(board.Token.Parent!.PositionOf(board.CurStandSlot.mPlayerPos), board.Token.Position);
        Assert.Equal(LocalData.MonopolyImprisonment ? 0 : 1, board.Token.Scale, 0.01f);
        Assert.Contains($"x{LocalData.MonopolyCurDice}", game.Texts);
        Assert.Equal((LocalData.MonopolyMoney, LocalData.MonopolyCurLevel), (board.Shown.Money, board.Shown.Level));
    }

    private bool Settled() =>
        !Answer() && board.MoveLock == 0 && die.Face == 0 && !card.isOpen;

    /// <summary>Answers the card or popup in front, if there is one.</summary>
    private bool Answer()
    {
        var views = GameSession.Current.ActiveScene!.Views;
        if (views.GetUI<NewAvatarView>() is { Active: true })
        {
            SawNewAvatar = true;
            Tap("close");
            return true;
        }

        if (views.GetUI<RewardView>() is { Active: true })
        {
            Tap(LanguageKey.WORD_COLLECT);
            return true;
        }

        if (card.isOpen)
        {
            Tap("card");
            return true;
        }

        return PlayMiniGame(views);
    }

    /// <summary>Starts the bubbles or turns a card, and claims the prize once it has been counted.</summary>
    private bool PlayMiniGame(UIManager views)
    {
        var bubbles = views.GetUI<ShootBubbleView>();
        var treasure = views.GetUI<TreasureHouseView>();
        if (bubbles is null && treasure is null)
        {
            return false;
        }

        if (game.Nodes.OfType<MiniGameSettleBoard>().Any(settle => settle.CanClaim))
        {
            Tap(LanguageKey.WORD_CLAIM);
        }
        else if (treasure?.Boxes.FirstOrDefault(box => box.mCardIndex < 0 && game.CanReach(box)) is { } box)
        {
            game.Tap(box);
        }
        else
        {
            game.Tap(Vector2.Zero);
        }

        game.Wait(0.2f);
        return true;
    }

    private void Tap(string name)
    {
        if (game.Nodes.LastOrDefault(node => node.Name == name) is { } node && game.CanReach(node))
        {
            game.Tap(node);
        }
    }
}
