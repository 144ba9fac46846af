/*
 * Builds the dice board's screen once, in the constructor, and puts it back to a starting state
 * whenever Open shows it. Counts and amounts come from the saved record, while a separate shown
 * dice count lets the label change in step with the animations. Close passes through CanClose,
 * which refuses while the opening, a move or the slider animation is under way. A one-second timer
 * asks for that same Close once the event has ended. Flying tokens come from pools and return to
 * them through Recycle.
 */
namespace Octile.Game;

/// <summary>
/// The dice board: a ring of 24 tiles around a small town, the token, the die, the pass bar with its chest and the
/// time left. The rules have applied a roll before anything moves; this screen only shows it, and holds its move
/// lock until the last tile's effect has run into the progress step.
/// </summary>
public sealed partial class MonopolyView : EventView
{
    private const float BoardY = -226;
    /// <summary>
    /// The die, its add button, the pass and shop buttons and the guide's hand and prompt are all
    /// placed from this height, so changing it moves them together.
    /// </summary>
    private const float BottomRowY = Kit.FloorY + 78;
    private const float PassBarY = -352;
    private const float AddDiceSide = 58;

    /// <summary>Beside the die's top corner, clear of the die and of its count.</summary>
    private static readonly Vector2 AddDiceAt = new(112, BottomRowY + 26);

    private readonly Node board;
    private readonly Node mMapContent;
    private readonly Node mMonopolyMoneyFlyContent;
    private readonly Node mPlayer;
    private readonly Image playerIcon;
    private readonly UIButtonTransition mDiceBtn;
    private readonly Label mDiceText;
    private readonly MonopolyDie dice;
    private readonly MonopolyEventCard mEventCard;
    private readonly Image mShaozi;
    private readonly Node mEnterPrison;
    private readonly Node mExitPrison;
    private readonly Image goGuideHand;
    private readonly Node goGuide;
    private readonly ObjectPool<MonopolyFlyToken> flyMoneyPool;
    private readonly ObjectPool<MonopolyFlyToken> flyDicePool;
    private readonly ObjectPool<MonopolyFlyToken> flyGoldPool;
    private readonly ObjectPool<BombAnimTpl> bombPool;
    /// <summary>
    /// The length is fixed by the rules' slot count; entries are null until the map is filled in.
    /// </summary>
    private readonly MonopolySlot[] mSlots = new MonopolySlot[MonopolyActivityData.SlotCount];
    /// <summary>
    /// Null until a tile is assigned, although the type says otherwise, so CurStandSlot must not be
    /// relied on before then.
    /// </summary>
    private MonopolySlot curStandSlot = null!;
    /// <summary>
    /// A count rather than a flag: overlapping holds must all be released through UnLock before
    /// CanClose can pass.
    /// </summary>
    private int inMove;
    private bool mInShowOpenAni;
    /// <summary>
    /// The count on the label, which may differ from the saved one until a forced refresh brings
    /// them together.
    /// </summary>
    private int uiDiceNum;

    public MonopolyView()
        : base(
            UIType.MonopolyView,
            MonopolyLook.Backdrop,
            LanguageKey.Mono_Title,
            MonopolyLook.Theme,
            () => Globals.MONOPOLY_END_DATE)
    {
        // Adding order matters here: the town goes in first, then the tiles, the floating amounts
        // and the token's layer, which keeps the last two above the tiles.
        board = Body.Add(new Node().At(0, BoardY));
        board.Add(Kit.Icon(MonopolyLook.Town, 330).At(0, 6.2f * MonopolyLook.TileHalf.Y));
        mMapContent = board.Add(new Node());
        mRewardContent = board.Add(new Node());
        mPlayerContent = board.Add(new Node());
        playerIcon = new Image(MonopolyLook.Token).Fit(74).Pivoted(Anchors.Bottom);
        mPlayer = new Node().With(playerIcon).Named("token");

        mDiceText = Kit.Label("", 40, 110).At(82, -34);
        mDiceBtn = Kit.Pressable(Kit.Icon(Art.Die, 132), OnClickDice).Named("dice").At(0, BottomRowY);
        mDiceBtn.Add(mDiceText);
        mDiceBtn.Sequence().Wait(2).ScaleTo(1.08f, 0.15f).ScaleTo(1, 0.15f).Loop();
        Body.Add(BuildPassBar().At(0, PassBarY), mDiceBtn);
        Body.Add(Kit.IconButton(Tone.Green, Art.Plus, OnClickMoreDice, AddDiceSide).Named("add-dice").At(AddDiceAt));
        Body.Add(
            Kit.IconButton(Tone.Orange, Art.Star, OnClickPass, 84).Named("pass").At(-250, BottomRowY),
            Kit.IconButton(Tone.Yellow, Art.Coin, OnClickShop, 84).Named("shop").At(250, BottomRowY));
        Header.Add(Kit.InfoButton(OnClickHelp).At(290, CountdownY));

        mShaozi = Add(Kit.Icon(MonopolyLook.Whistle, 150).At(0, 40).Hidden());
        mEnterPrison = Add(Banner(LanguageKey.Mono_Jailed, Tone.Red).Hidden());
        mExitPrison = Add(Banner(LanguageKey.Mono_Freed, Tone.Green).Hidden());
        goGuideHand = Add(Kit.Icon(Art.Hand, 110).Pivoted(Art.HandTip).At(40, BottomRowY - 10).Bobbing().Hidden());
        goGuide = Add(BuildGuide().Hidden());
        mMonopolyMoneyFlyContent = Add(new Node());
        // Every token is built with Recycle as its callback, so it can hand itself back without
        // knowing its pool. Bombs have a pool of their own type and do not pass through Recycle.
        flyMoneyPool = TokenPool(() => new MonoployMoneyAnimTpl(Recycle));
        flyGoldPool = TokenPool(() => new MonoployGoldAnimTpl(Recycle));
        flyDicePool = TokenPool(() => new MonoployDiceFlyAnim(Recycle));
        bombPool = mMonopolyMoneyFlyContent.Add(new ObjectPool<BombAnimTpl>(() => new BombAnimTpl()));
        dice = Add(new MonopolyDie());
        mEventCard = Add(new MonopolyEventCard());
        getBoxView = Add(new MonopolyGetDicePopup(this));
        Every(1, UpdateTime);
    }

    /// <summary>Holds the token and the glow under it, above every tile.</summary>
    public Node mPlayerContent { get; }

    /// <summary>Holds the tiles' floating amounts, above every tile.</summary>
    public Node mRewardContent { get; }

    public Node Token => mPlayer;

    /// <summary>The token stands on it.</summary>
    public MonopolySlot CurStandSlot => curStandSlot;

    /// <summary>While above zero, the dice button does nothing and the board can't be closed.</summary>
    public int MoveLock => inMove;

    private static MonopolyActivityData Rules => MonopolyActivityData.mSelfData;

    public override void Open()
    {
        // A repeated Open on a shown board must not run the resets below, which would raise the
        // opening flag and overwrite the shown dice count in mid-animation.
        if (Active)
        {
            return;
        }

        base.Open();
        BoxRewardTip.Scale = 0;
        dice.Active = true;
        mEnterPrison.Active = mExitPrison.Active = false;
        // Raised before the map is set up; as long as it stays set, CanClose is false.
        mInShowOpenAni = true;
        Backdrop.Faded(0).Sequence().FadeTo(1, 0.3f);
        InitMap();
        // Forced, so a difference left from an earlier showing is dropped and the saved count is
        // shown.
        RefreshDiceText(0, true);
        RefreshMoney();
        RefreshPassReward();
        UpdateTime();
        if (LocalData.MonopolyGuide == 1)
        {
            goGuide.Active = true;
        }
    }

    public bool CanClose() => !mInShowOpenAni && inMove <= 0 && !freezeforSliderAni;

    /// <summary>
    /// A refused request is dropped without a signal, so a caller that needs to know should ask
    /// CanClose first.
    /// </summary>
    public override void Close()
    {
        if (CanClose())
        {
            base.Close();
        }
    }

    /// <summary>
    /// Releases one hold and stops at zero. Without the floor, a spare release would leave −1, the
    /// next hold would raise it to 0, and the board could close during that move.
    /// </summary>
    public void UnLock() => inMove = Math.Max(inMove - 1, 0);

    /// <param name="ForceRefresh">Shows the record's count, not the shown one plus <paramref name="num"/>.</param>
    public void RefreshDiceText(int num, bool ForceRefresh)
    {
        // With 5 shown, a num of −1 gives 4; a forced call ignores num and takes the record's
        // count.
        uiDiceNum = ForceRefresh ? LocalData.MonopolyCurDice : uiDiceNum + num;
        // The floor applies to the text alone. At −1 the label reads x0, and adding 3 then gives
        // x2, so the running sum stays right.
        mDiceText.Text = $"x{Math.Max(uiDiceNum, 0)}";
    }

    private void UpdateTime()
    {
        // If Close is refused in mid-move, the next tick asks again, so an ended event closes soon
        // after the board is free.
        if (ServerTime.Now >= Globals.MONOPOLY_END_DATE)
        {
            Close();
        }
    }

    private Node Banner(string key, Tone tone)
    {
        var ribbon = new Ribbon(key, tone, 540);
        // Repeats the town's height, −226 + 6.2 × 38 = 9.6, with BoardY written in because banners
        // are added to the view and not to the board node.
        return new Node().With(ribbon).At(0, BoardY + 6.2f * MonopolyLook.TileHalf.Y);
    }

    private Node BuildGuide()
    {
        var prompt = Kit.Card(250, 110, MonopolyLook.Theme).With(Kit.Text(LanguageKey.Mono_Dice_Click_Roll, 32, 220)
            .Set(text => text.MaxHeight = 90));
        var hand = Kit.Icon(Art.Hand, 110).Pivoted(Art.HandTip).At(30, BottomRowY - 10).Bobbing();
        var dim = new Solid(Kit.Night) { Size = Stage.Size, Alpha = 0.35f };
        // The tap catcher spans the guide above the dimming, so a tap goes to OnClickGuide.
        return new Node().With(
            dim, new Empty4Raycast(OnClickGuide).Named("guide"), prompt.At(-200, BottomRowY).Breathing(1.04f), hand);
    }

    private ObjectPool<MonopolyFlyToken> TokenPool(Func<MonopolyFlyToken> create) =>
        mMonopolyMoneyFlyContent.Add(new ObjectPool<MonopolyFlyToken>(create));

    private void Recycle(MonopolyFlyToken token)
    {
        // Money is the fallback, so a new token type with its own pool needs an arm here or it
        // would be returned among the money tokens.
        var pool = token switch
        {
            MonoployGoldAnimTpl => flyGoldPool,
            MonoployDiceFlyAnim => flyDicePool,
            _ => flyMoneyPool,
        };
        pool.ReturnObject(token);
    }
}
