namespace Octile.Game;

/// <summary>A node that slides into place whenever it is shown.</summary>
public sealed class UIEnableMove(Vector2 startPos, Vector2 endPos) : Node
{
    public Ease Ease { get; init; } = Ease.Linear;

    public float Delay { get; init; }

    public float Duration { get; init; } = 0.5f;

    /// <summary>It stops short of a notch.</summary>
    public bool TopAjust { get; init; }

    public void StartMove(float delay)
    {
        var shift = new Vector2(0, TopAjust ? GameSession.Current.Services.Screen.TopShift : 0);
        ResetPos();
        KillTweens();
        Sequence().Wait(delay).MoveTo(endPos + shift, Duration, Ease);
    }

    public void ResetPos() => Position = startPos;

    protected override void OnEnable() => StartMove(Delay);
}
