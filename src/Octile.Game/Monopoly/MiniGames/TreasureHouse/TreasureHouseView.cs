namespace Octile.Game;

/// <summary>
/// The card mini-game of the dice board. Each flip turns up one of three treasures, drawn at the tap; the first
/// treasure found three times wins its line's prize. It is left only through Claim.
/// </summary>
public sealed class TreasureHouseView : BaseView
{
    private const int CardCount = 9;
    private const int CardsPerRow = 3;
    private const int FoundToWin = 3;

    private static readonly (int Kind, int Weight)[] RandomWeights = [(0, 39), (1, 35), (2, 26)];

    private readonly Picture?[] mTreasureSprites;
    private static readonly IReadOnlyList<int> RewardValues = MonopolyActivityData.TreasureLinePrizes;
    private readonly Node mBgTf = new();
    private readonly Node opening = new();
    private readonly Image door = Kit.Icon(MiniGameLook.VaultDoor, 440);
    private readonly Node mBoxRoot = new();
    private readonly Stack mLineRoot = Kit.Column(14);
    private readonly List<TreasureLine> mLines = [];
    private readonly List<TreasureBox> mBoxes = [];
    private readonly Dictionary<int, int> mRecord = [];
    private readonly MiniGameSettleBoard mSettleBoard = new(MiniGameLook.VaultTheme);
    private readonly TapHint hint = new TapHint().At(40, -240);
    private readonly Solid mBlackMask = new(0x0A0420) { Size = Stage.Current.Size, Alpha = 0, Touchable = false };
    private MiniGameState? mGetMoney;

    public TreasureHouseView()
        : base(UIType.TreasureHouseView)
    {
        ReceivesPointer = true;
        mTreasureSprites = [.. MiniGameLook.Treasures.Select(name => Stage.Art[name])];
        for (var i = 0; i < RewardValues.Count; i++)
        {
            mLines.Add(mLineRoot.Add(new TreasureLine()));
        }

        var cards = Kit.Column(18, Enumerable.Range(0, CardCount)
            .Select(i => new TreasureBox(i + 1))
            .Chunk(CardsPerRow)
            .Select(row => Kit.Row(18, row)));
        mBoxRoot.Add(cards.Scaled(0.92f));
        mBoxes.AddRange(mBoxRoot.SelfAndDescendants().OfType<TreasureBox>());
        mBgTf.Add(
            new Ribbon(LanguageKey.TreasureHouse_Title, Tone.Yellow, 460).At(0, Kit.HeaderY - 40),
            Kit.Paragraph(LanguageKey.TreasureHouse_Info, width: 560, maxHeight: 76, size: 27).At(0, Kit.HeaderY - 128));
        opening.Add(Kit.Glow(640, Kit.WarmLight).Faded(0.6f), door);
        Add(Kit.Backdrop(MiniGameLook.Vault), mBgTf, mLineRoot.At(0, 238), mBoxRoot.At(0, -250), hint);
        Add(opening, mBlackMask, mSettleBoard);
        mSettleBoard.Scale = opening.Scale = mBgTf.Scale = 0;
        mSettleBoard.Active = false;
        opening.Animator.Add("play", clip => clip.On(door).RotateBy(-200, 0.9f, Ease.InOutSine)
            .On(opening).ScaleTo(1.6f, 0.35f, Ease.InBack).Join().FadeTo(0, 0.35f));
    }

    /// <summary>Set from the first treasure found three times on; later taps do nothing.</summary>
    public bool IsCompeleted { get; private set; }

    public bool mGameRunning { get; private set; }

    /// <summary>What each line pays, the first treasure's line first.</summary>
    public static IReadOnlyList<int> LinePrizes => RewardValues;

    public IReadOnlyList<TreasureBox> Boxes => mBoxes;

    public override void Open()
    {
        base.Open();
        GameUitl.PutEvent("Monopoly", "event_3", "Mini_Game_1_Enter");
        Run(Reveal());
        opening.Animator.Play("play", OnOpeningPlayed);
        foreach (var kind in RewardValues.Select((_, kind) => kind))
        {
            mRecord[kind] = 0;
        }

        mBoxes.ForEach(box => box.Register(OnClickCard));
        for (var kind = 0; kind < mLines.Count; kind++)
        {
            mLines[kind].Init(mTreasureSprites[kind], RewardValues[kind], OnLineAnimOver);
        }

        mLineRoot.Active = false;
    }

    public void SetData(MiniGameState? callback)
    {
        mGetMoney = callback;
        mGetMoney?.Invoke(0, 0);
    }

    public void OnClickCard(TreasureBox box)
    {
        if (IsCompeleted)
        {
            return;
        }

        var kind = GameUitl.RandomWithWeight(RandomWeights);
        if (kind >= mTreasureSprites.Length || mTreasureSprites[kind] is not { } sprite)
        {
            return;
        }

        mRecord[kind]++;
        if (mRecord[kind] >= FoundToWin)
        {
            IsCompeleted = true;
            mGameRunning = false;
            hint.Dismiss();

            // The line is crowned a moment later, but it is won here: a stop before its panel pays it all the same,
            // so it goes to the disk at once.
            MonopolyActivityData.mSelfData.EarnMiniGame(RewardValues[kind]);
            LocalData.SaveData();
        }

        box.OpenBox(kind, mRecord[kind], sprite, OnOpenBoxAnimOver);
        mLines[kind].Compeleted();
    }

    public void OnOpenBoxAnimOver(int Index, int num)
    {
        if (num < FoundToWin)
        {
            return;
        }

        mBoxes.Where(box => box.mCardIndex == Index).ToList().ForEach(box => box.ShiningComplete());
        SoundManager.PlaySound("audio_monopoly_FilpAllCard");
    }

    public void OnLineAnimOver(bool isOver, int value)
    {
        if (!isOver)
        {
            return;
        }

        mBlackMask.Sequence().FadeTo(0.85f, 0.3f);
        mLines.ForEach(line => line.StepBack());
        mSettleBoard.Show(value, mGetMoney);
        GameUitl.PutEvent("Monopoly", "event_3", "Mini_Game_1_Over");
    }

    /// <summary>Takes the back key so that it reaches nothing beneath, and does nothing with it.</summary>
    public override void Escape() { }

    /// <summary>The view went without a Claim: the board still hears the end.</summary>
    public override void Close()
    {
        base.Close();
        mSettleBoard.ReportUnclaimed();
    }

    private IEnumerable<Wait> Reveal()
    {
        yield return Wait.Frame;
        opening.Scale = 1;
        yield return Wait.Seconds(0.8f);
        mBgTf.PopIn();
        mLineRoot.Active = true;
    }

    private void OnOpeningPlayed()
    {
        for (var i = 0; i < mBoxes.Count; i++)
        {
            mBoxes[i].Shining(i + 1);
        }

        mGameRunning = !IsCompeleted;
        opening.Active = false;
        if (mGameRunning)
        {
            hint.Begin();
        }
    }
}
