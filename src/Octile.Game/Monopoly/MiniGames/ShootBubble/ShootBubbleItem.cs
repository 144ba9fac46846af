/*
 * Moves a reusable bubble frame by frame and hands it back to its owner when it has dropped far
 * enough or been pressed. The owner sets Position, then calls BindData and Fire; Fire resets what
 * the last flight changed. Both endings clear mIsFloating first, which stops the motion and
 * further presses, and both finish in Recycle, which calls the callback given to Fire.
 */
namespace Octile.Game;

/// <summary>
/// One falling bubble with a cash note inside. It drifts down along a curve, bounces off the sides, and bursts when
/// the player presses it while it floats.
/// </summary>
public sealed class ShootBubbleItem : Node
{
    private const float EdgeMargin = 60;
    private const float GravityPerFrame = 4;
    private const float FallenBelow = -2000;

    private readonly Image bubble = new(MiniGameLook.Bubble);
    private readonly Image mIcon = new();
    private readonly ParticleEmitter mTrail = new(new ParticleStyle(Art.Sparkle)
    {
        Tints = [Rgba.White, 0xBFEFFF],
        Lifetime = (0.4f, 0.7f),
        Speed = (10, 40),
        Direction = (60, 120),
        Size = (10, 22),
        Area = new(70, 30),
        EndScale = 0.2f,
    })
    { Rate = 14 };

    private readonly ParticleEmitter pop = Kit.SparkBurst();
    private Action<Node, int>? mOnShoot;
    private Action<ShootBubbleItem>? mOnRecycle;
    private Sequence? mDropping;
    private Vector2 mPos;
    private float mSpeedX;
    private float mSpeedY;
    private float halfScreenWidth;
    private float mBoardSize;

    public ShootBubbleItem()
    {
        Size = bubble.Size;
        ReceivesPointer = true;
        Add(mTrail.At(0, 50), bubble, mIcon, pop);
        bubble.Animator
            .Add("pp_play", clip =>
            {
                bubble.ScaleXY = new(0.7f, 1.25f);
                clip.ScaleTo(new Vector2(1.15f, 0.88f), 0.15f).ScaleTo(Vector2.One, 0.2f, Ease.OutBack);
            })
            .Add("pp_loop", clip => clip.ScaleTo(new Vector2(1.05f, 0.95f), 0.45f, Ease.InOutSine)
                .ScaleTo(new Vector2(0.96f, 1.04f), 0.45f, Ease.InOutSine).Loop())
            .Add("pp_end", clip =>
            {
                pop.Burst(14);
                clip.ScaleTo(1.45f, 0.12f, Ease.OutQuad).Join().FadeTo(0, 0.12f);
            });
    }

    public bool mIsFloating { get; private set; } = true;

    public int mCashValue { get; private set; }

    public void BindData(Picture cashSprite, int cashValue, Action<Node, int> onShoot)
    {
        mIcon.Picture = cashSprite;
        mIcon.Fit(bubble.Width * 0.6f).Rotated(Stage.EffectRandom.Between(-15, 15));
        mCashValue = cashValue;
        mOnShoot = onShoot;
    }

    /// <summary>Launches the bubble downwards from where it stands.</summary>
    public void Fire(Action<ShootBubbleItem> recycle)
    {
        var random = Stage.Random;
        mOnRecycle = recycle;
        Scale = 0;
        Sequence().ScaleTo(random.Between(0.8f, 1.3f), 0.8f);
        // The angle lies between 30 and 150 degrees, so its sine is at least 0.5 and the bubble
        // always starts downwards, at 180 to 480 units a second, while the cosine sends it left or
        // right.
        var angle = random.Between(MathF.PI / 6, MathF.PI * 5 / 6);
        var speed = random.Between(360, 480);
        (mSpeedX, mSpeedY) = (speed * MathF.Cos(angle), speed * MathF.Sin(angle));
        // OnUpdate works on this copy, so Position must be set before Fire.
        mPos = Position;
        // The margin matches the one ShootBoard uses when it picks a starting X.
        halfScreenWidth = Stage.Size.X / 2 - EdgeMargin;
        mBoardSize = Parent?.Height ?? Stage.Size.Y;
        mIsFloating = true;
        (bubble.Alpha, bubble.Scale, mIcon.Alpha) = (1, 1, 0);
        mIcon.Sequence().FadeTo(1, 0.1f);
        // A press sets the rate to 0, so a reused bubble needs its trail turned on again.
        mTrail.Rate = 14;
        bubble.Animator.Play("pp_play", () => bubble.Animator.Play("pp_loop"));
    }

    public void Recycle() => mOnRecycle?.Invoke(this);

    protected override void OnUpdate(float deltaTime)
    {
        if (!mIsFloating)
        {
            return;
        }

        mPos.X += mSpeedX * deltaTime;
        if (mPos.X <= -halfScreenWidth || mPos.X >= halfScreenWidth)
        {
            mSpeedX = -mSpeedX;
        }

        mPos.Y -= mSpeedY * deltaTime;
        // A fixed gain for each update: sixty updates add 240 to the falling speed.
        mSpeedY += GravityPerFrame;
        Position = mPos;
        // With a parent 1280 high, the bubble is recycled once it is below -3280.
        if (mPos.Y < FallenBelow - mBoardSize)
        {
            mIsFloating = false;
            Recycle();
        }
    }

    protected override void OnPointerDown(PointerEvent pointer)
    {
        if (!mIsFloating)
        {
            return;
        }

        mIsFloating = false;
        bubble.Animator.Play("pp_end");
        mDropping?.Kill();
        mTrail.Rate = 0;
        // Recycling comes a full second after the press, 0.6 of fade and 0.4 of waiting, which
        // gives the burst and the last trail sparks time to finish. The score is reported at once
        // below, but ShootBoard's ending waits until this bubble has been recycled.
        mDropping = mIcon.Sequence().FadeTo(0, 0.6f).Wait(0.4f).Then(Recycle);
        mOnShoot?.Invoke(this, mCashValue);
        SoundManager.PlaySound("audio_monopoly_OpenBubble");
    }
}
