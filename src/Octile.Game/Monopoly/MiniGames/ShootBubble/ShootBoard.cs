namespace Octile.Game;

/// <summary>
/// The play field of the bubble game: fifteen seconds of falling cash bubbles, a clock and the score. When the time is
/// up it waits for the last bubble to go, then reports the score.
/// </summary>
public sealed class ShootBoard : Node
{
    private const int PlaySeconds = 15;
    private const float fireInterval = 0.5f;
    private const float EdgeMargin = 60;

    /// <summary>The row of the clock and the score at the top of the sky.</summary>
    private const float CountersY = Kit.HeaderY - 90;

    /// <summary>How far beneath the counters a bubble comes into being, room for the note it holds.</summary>
    private const float EntryGap = 16;

    private readonly (int Kind, int Weight)[] randomSize = [(0, 25), (1, 25), (2, 25), (3, 25)];
    private readonly int[] mCashValue = [10, 20, 30, 50];
    private readonly Picture?[] mCashSprites;
    private readonly ObjectPool<ShootBubbleItem> bubbleItemPool = new(() => new ShootBubbleItem());
    private readonly ObjectPool<NumAnimTpl> numAniPool = new(() => new NumAnimTpl());
    private readonly List<ShootBubbleItem> mBubbles = [];
    private readonly CounterPill mTimeText = new(Art.Clock, 170, MiniGameLook.SkyTheme);
    private readonly CounterPill mScoreText = new(MiniGameLook.Cash, 230, MiniGameLook.SkyTheme);
    private readonly TapHint hint = new TapHint().At(0, -120);
    private readonly float leftBounds;
    private readonly float rightBounds;
    private Routine? mPopCoro;
    private TimedCall? timer;
    private bool ended;

    public ShootBoard()
    {
        Size = Stage.Size;
        mCashSprites = [.. MiniGameLook.CashNotes.Select(name => Stage.Art[name])];
        leftBounds = EdgeMargin - Stage.Size.X / 2;
        rightBounds = Stage.Size.X / 2 - EdgeMargin;
        bubbleItemPool.Size = numAniPool.Size = Size;

        // Bubbles come into being just beneath the counters and grow as they fall away from them, so that none is
        // ever drawn over the clock or the score.
        var entry = new Vector2(0, CountersY - mTimeText.Height / 2 - EntryGap);
        Add(bubbleItemPool.At(entry), numAniPool.At(entry), hint);
        Add(mTimeText.At(-150, CountersY), mScoreText.At(130, CountersY));
        mTimeText.Show(PlaySeconds);
    }

    /// <summary>Is told the score when the game stops.</summary>
    public Action<int>? mGameEnd { get; set; }

    /// <summary>Is told the score when play begins and whenever a bubble adds to it.</summary>
    public Action<int>? mScoreChanged { get; set; }

    public bool mGameRunning { get; private set; }

    public int mTotalScore { get; private set; }

    public int mTotalSeconds { get; private set; } = PlaySeconds;

    public IReadOnlyList<ShootBubbleItem> Bubbles => mBubbles;

    public void StartGame()
    {
        Scale = 1;
        mBubbles.Clear();
        mPopCoro = Run(PopBubbles());
        timer?.Kill();
        timer = Every(1, FlushTime);
        mTotalScore = 0;
        mScoreText.Show(0);
        mGameRunning = true;
        hint.Begin();
        mScoreChanged?.Invoke(mTotalScore);
    }

    public void StopGame()
    {
        if (ended)
        {
            return;
        }

        ended = true;
        mGameRunning = false;
        hint.Dismiss();
        mPopCoro?.Kill();
        timer?.Kill();
        mGameEnd?.Invoke(mTotalScore);
    }

    public void GenereateBubble()
    {
        var kind = GameUitl.RandomWithWeight(randomSize);
        var value = kind < mCashValue.Length ? mCashValue[kind] : 0;
        if (kind >= mCashSprites.Length || mCashSprites[kind] is not { } sprite || value <= 0)
        {
            return;
        }

        var bubble = bubbleItemPool.GetObject();
        bubble.Position = new(Stage.Random.Between(leftBounds, rightBounds), 0);
        bubble.BindData(sprite, value, OnShoot);
        mBubbles.Add(bubble);
        bubble.Fire(OnBubbleItemRecycle);
    }

    public void OnShoot(Node tf, int value)
    {
        var pop = numAniPool.GetObject();
        pop.Position = tf.Position;
        pop.Scale = 0.4f;
        pop.SetNum(value);
        pop.DoAnim(numAniPool);
        mTotalScore += value;
        mScoreText.Show(mTotalScore);
        mScoreChanged?.Invoke(mTotalScore);
        mScoreText.Icon.Sequence().Pulse(1.2f, 0.08f);
    }

    public void OnBubbleItemRecycle(ShootBubbleItem item)
    {
        mBubbles.Remove(item);
        bubbleItemPool.ReturnObject(item);
    }

    public void FlushTime()
    {
        mTotalSeconds--;
        mTimeText.Show(Math.Max(mTotalSeconds, 0));
        if (mTotalSeconds <= 3 && mTotalSeconds > 0)
        {
            mTimeText.Sequence().Pulse(1.15f, 0.12f);
        }

        if (mTotalSeconds <= 0)
        {
            Run(EndGame());
        }
    }

    protected override void OnDestroy()
    {
        timer?.Kill();
        mBubbles.Clear();
    }

    private IEnumerable<Wait> PopBubbles()
    {
        while (true)
        {
            yield return Wait.Seconds(fireInterval);
            GenereateBubble();
        }
    }

    private IEnumerable<Wait> EndGame()
    {
        mPopCoro?.Kill();
        timer?.Kill();
        yield return Wait.Until(() => mBubbles.Count == 0);
        StopGame();
    }
}
