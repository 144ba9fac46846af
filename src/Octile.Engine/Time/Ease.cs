namespace Octile.Engine;

/// <summary>How a tween spreads its change over its time. The default is <see cref="OutQuad"/>.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InSine,
    OutSine,
    InOutSine,
    InCubic,
    OutCubic,
    InQuart,
    InBack,
    OutBack,
    InOutBack,
    OutElastic,
    OutBounce,
}
