namespace Octile.Game;

/// <summary>Shakes the whole scene for half a second each time it is shown.</summary>
public sealed class ShakeCamera : Node
{
    private const float Seconds = 0.5f;
    private const float JoltsPerSecond = 45;
    private const float ShakeDelta = 0.005f;
    private const float ShakeLevel = 3;

    protected override void OnEnable()
    {
        Every(1 / JoltsPerSecond, () =>
            Stage.Scene?.Position = Stage.Size * ShakeDelta * (ShakeLevel * GameUitl.GetRandomV2() - Vector2.One));
        After(Seconds, () => Active = false);
    }

    protected override void OnDisable()
    {
        CancelCalls();
        Stage.Scene?.Position = Vector2.Zero;
    }
}
