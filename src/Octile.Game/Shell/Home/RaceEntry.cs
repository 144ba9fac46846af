namespace Octile.Game;

/// <summary>The star race's button. Its saucer hovers, and darts about while the player is in a race.</summary>
public sealed class RaceEntry : EntryButton
{
    private readonly Vector2 rest;

    public RaceEntry(Action onClick)
        : base("online/home/race", onClick)
    {
        rest = Icon.Position;
        Animator.Add("icon_UFO", Hover).Add("icon_UFO_Matching", Dart);
    }

    public void Show(bool isMatching) => Animator.Play(isMatching ? "icon_UFO_Matching" : "icon_UFO");

    private void Hover(Sequence clip) =>
        clip.On(Icon.At(rest).Rotated(0)).MoveBy(new(0, 6), 1.1f, Ease.InOutSine).Loop(LoopMode.Yoyo);

    private void Dart(Sequence clip) => clip
        .On(Icon.At(rest.X - 9, rest.Y).Rotated(12))
        .MoveBy(new(18, 0), 0.45f, Ease.InOutSine).Join().RotateTo(-12, 0.45f, Ease.InOutSine)
        .Loop(LoopMode.Yoyo);
}
