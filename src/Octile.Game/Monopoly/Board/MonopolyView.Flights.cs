namespace Octile.Game;

// What the tiles ask of the board: flights of notes, coins and dice, the chance card and its back move.
public sealed partial class MonopolyView
{
    private const int TokensAFlight = 8;
    private const float TokenGap = 0.1f;
    private const float BurstSpread = 100;
    private const float BurstDrop = 90;

    private readonly List<Vector2> offsets = new(TokensAFlight);
    private Sequence? backSeq;

    public void FlyMoney(Node startTf, Action? callback = null) =>
        Fly(flyMoneyPool, startTf, mSliderMoney, callbackToken: 0, callback);

    public void FlyGold(Node startTf, Action? callback = null) =>
        Fly(flyGoldPool, startTf, goldBar.tranGoldIcon, callbackToken: 0, callback);

    public void FlyDice(Node startTf, Action? callback = null) =>
        Fly(flyDicePool, startTf, mDiceBtn, callbackToken: TokensAFlight - 1, callback);

    /// <param name="position">In world space.</param>
    public void ShowBombEff(Vector2 position)
    {
        var bomb = bombPool.GetObject();
        bomb.DoAnim(position, () => bombPool.ReturnObject(bomb));
    }

    /// <param name="callback">Runs once the player has put the card away.</param>
    public void ShowEventCard(MonoPolyEventType type, int num, Action callback)
    {
        mEventCard.SetCard(type, num, callback);
        mEventCard.ShowCard();
    }

    /// <summary>After a Back card the token fades out, and flickers back in where the roll began.</summary>
    /// <param name="index">Unused: the rules already know where the roll began.</param>
    public void BackSlot(int index)
    {
        Rules.CurSlot = Rules.LastSlot;
        var tile = curStandSlot = mSlots[Rules.CurSlot.Index];
        backSeq?.Kill();
        backSeq = mPlayer.Sequence()
            .ScaleTo(new Vector2(1.5f, 0.7f), 0.2f, Ease.OutSine)
            .On(playerIcon).Join().FadeTo(0.1f, 0.2f, Ease.InSine)
            .On(mPlayer).Wait(0.05f)
            .ScaleTo(new Vector2(0, 2), 0.2f)
            .Then(() => mPlayer.Position = mPlayerContent.PositionOf(tile.mPlayerPos))
            .Wait(0.1f)
            .Then(() => tile.ShowPlayerStop(null, isLast: true, getReward: false))
            .ScaleTo(1, 0.15f, Ease.OutBack)
            .On(playerIcon).Join().FadeTo(0.6f, 0.2f)
            .Then(() => SoundManager.PlaySound("audio_monopoly_kInvaildSoundPath"))
            .FadeTo(0.2f, 0.05f, Ease.OutCubic).FadeTo(0.8f, 0.05f, Ease.OutCubic)
            .FadeTo(0.4f, 0.1f, Ease.OutCubic).FadeTo(1, 0.1f, Ease.OutCubic)
            .Then(ShowSliderAni);
    }

    /// <summary>Eight tokens burst out of the source and fly one after another to the target.</summary>
    /// <param name="callbackToken">The token whose landing runs the callback.</param>
    private void Fly(ObjectPool<MonopolyFlyToken> pool, Node startTf, Node target, int callbackToken, Action? callback)
    {
        var start = mMonopolyMoneyFlyContent.PositionOf(startTf);
        var end = mMonopolyMoneyFlyContent.PositionOf(target);
        offsets.Clear();
        GameUitl.GenerateRandomDirsDownHalf(offsets, TokensAFlight);
        for (var i = 0; i < TokensAFlight; i++)
        {
            var token = pool.GetObject();
            token.Position = start;
            token.Scale = 1;
            var burst = start + new Vector2(BurstSpread * offsets[i].X, -BurstDrop + BurstSpread * offsets[i].Y);
            token.DoFly(burst, i * TokenGap, end, this, i == callbackToken, callback);
        }
    }
}
