namespace Octile.Game;

/// <summary>
/// A coin, note or die that bursts out of a tile and flies along a curve to its counter, landing in a small
/// explosion. The board takes it from a pool and it returns itself there.
/// </summary>
public abstract class MonopolyFlyToken : Node
{
    private const int PathPoints = 10;
    private const float BurstSeconds = 0.35f;
    private const float FlightSeconds = 0.7f;

    private readonly Action<MonopolyFlyToken> recycle;
    private Sequence? scaleSeq;
    private Sequence? tween;

    protected MonopolyFlyToken(string picture, float side, Action<MonopolyFlyToken> recycle)
    {
        this.recycle = recycle;
        Add(Kit.Icon(picture, side));
    }

    protected abstract float BurstScale { get; }

    /// <summary>Flies from where the token stands, via the burst point, to the end point.</summary>
    /// <param name="interval">An extra wait before the flight.</param>
    /// <param name="isFirst">This token's landing runs the callback.</param>
    public void DoFly(
        Vector2 startPos, float interval, Vector2 endPos, MonopolyView mainUI, bool isFirst, Action? callback)
    {
        SendToBack();
        scaleSeq?.Kill();
        scaleSeq = Sequence().MoveTo(startPos, BurstSeconds, Ease.InSine).Join().ScaleTo(BurstScale, 0.2f);
        tween?.Kill();
        tween = Sequence().Wait(interval + 0.4f).Then(() =>
        {
            var random = Stage.EffectRandom;
            var (a, b) = (random.Next(-120, 150), random.Next(-200, 200));
            var path = Bezier.Bezier2Path(Position, new(endPos.X - a, Position.Y - b), endPos, PathPoints);
            OnFlightStart(interval);
            tween = FlightScale(Sequence().MoveAlong(path, FlightSeconds, Ease.InQuart).At(0)).Then(() =>
            {
                mainUI.ShowBombEff(WorldPosition);
                OnLanding();
                if (isFirst)
                {
                    callback?.Invoke();
                }

                recycle(this);
            });
        });
    }

    protected virtual void OnFlightStart(float interval)
    {
    }

    protected virtual void OnLanding()
    {
    }

    /// <summary>Adds the change of scale that goes with the flight; the sequence stands at its start.</summary>
    protected abstract Sequence FlightScale(Sequence flight);
}

/// <summary>Gold from a gold tile, to the gold counter.</summary>
public sealed class MonoployGoldAnimTpl(Action<MonopolyFlyToken> recycle) : MonopolyFlyToken(Art.Coin, 52, recycle)
{
    protected override float BurstScale => 1.3f;

    protected override void OnFlightStart(float interval) => SoundManager.PlaySound("audio_get_coins");

    protected override Sequence FlightScale(Sequence flight) => flight.Wait(0.1f).ScaleTo(1, 0.3f, Ease.InSine);
}

/// <summary>Pass money, to the pass bar.</summary>
public sealed class MonoployMoneyAnimTpl(Action<MonopolyFlyToken> recycle)
    : MonopolyFlyToken(MonopolyLook.Money, 58, recycle)
{
    protected override float BurstScale => 1.3f;

    protected override void OnLanding() => SoundManager.PlaySound("audio_get_coins");

    protected override Sequence FlightScale(Sequence flight) => flight.Wait(0.1f).ScaleTo(1, 0.3f, Ease.InSine);
}

/// <summary>Dice from a chance card, to the dice button.</summary>
public sealed class MonoployDiceFlyAnim(Action<MonopolyFlyToken> recycle) : MonopolyFlyToken(Art.Die, 56, recycle)
{
    protected override float BurstScale => 1;

    protected override void OnFlightStart(float interval)
    {
        if (interval == 0)
        {
            SoundManager.PlaySound("audio_monopoly_Dice_fly");
        }
    }

    protected override Sequence FlightScale(Sequence flight) => flight.ScaleTo(2 * Scale, 0.3f, Ease.InSine);
}
