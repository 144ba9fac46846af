namespace Octile.Game;

/// <summary>The five lanes of the race up to the finish line, with stars that rush past while a race is on.</summary>
public sealed class RaceTrack : Node
{
    private const float TrackHeight = 760;
    private const float StreakTravel = 380;

    private readonly Node streaks = new();

    public RaceTrack()
    {
        Size = new(680, TrackHeight);
        Add(new Image("online/race/track") { Underlay = true }, streaks, Kit.Icon("online/race/finish", 150).At(0, FinishY + 46));
        foreach (var (i, x) in new[] { -264f, -132, 0, 132, 264 }.Index())
        {
            streaks.Add(Kit.Icon(Art.Sparkle, 26).At(x + 40, -300 + (i * 130 % 520)).Faded(0.7f));
        }

        Animator
            .Add("track_rush_ide", clip => clip.On(streaks).MoveYTo(0, 0.3f).Join().FadeTo(0.35f, 0.3f))
            .Add("track_rush", clip => clip.On(streaks).FadeTo(1, 0.2f)
                .MoveYTo(0, 0).MoveYTo(-StreakTravel, 0.9f)
                .Loop());
    }

    /// <summary>The finish line's height in the track's own space.</summary>
    public float FinishY => (TrackHeight / 2) - 60;

    public void Rush(bool on)
    {
        var clip = on ? "track_rush" : "track_rush_ide";
        if (Animator.Current != clip)
        {
            Animator.Play(clip);
        }
    }
}
