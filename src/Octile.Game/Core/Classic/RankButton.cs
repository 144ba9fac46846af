/*
 * Shows a place as a number with a cup or crown above it, both set together by ShowPlace, and
 * registers a level-up clip that moves the button, its glow and its icon.
 */
namespace Octile.Game;

/// <summary>The player's place in the weekly leaderboard, beside the classic game's task bar.</summary>
public sealed class RankButton : GlossyButton
{
    private const int BeyondThePodium = 3;

    private readonly ChangeSprite csRankIcon = new("shell/cup-gold", "shell/cup-silver", "shell/cup-bronze", Art.Crown);
    private readonly Label txtRank = Kit.Label("--", 34, 64).At(0, -10);
    private readonly Image glow = Kit.Glow(200, Tone.Gold.Top).Faded(0);

    public RankButton(Action onClick)
        : base(Tone.Yellow, 92, 76, onClick)
    {
        Name = "rank";
        Add(glow).SendToBack();
        Add(csRankIcon.Fit(34).At(0, 22), txtRank);
        Animator.Add("GameRankLevelUp3", LevelUp);
    }

    /// <summary>Shows a place counted from 0, or "--" for none.</summary>
    public void ShowPlace(int? index)
    {
        txtRank.Text = index is { } place ? $"{place + 1}" : "--";
        // Indexes 0, 1 and 2 pick gold, silver and bronze; 7 is cut to 3, the crown, and so is no
        // place at all.
        csRankIcon.ChangeImageToIndex(Math.Min(index ?? BeyondThePodium, BeyondThePodium));
    }

    /// <summary>
    /// The glow is full from 0.2 to 1.2 seconds and gone at 1.6.
    /// </summary>
    private void LevelUp(Sequence clip) => clip
        .Pulse(1.25f, 0.15f).Pulse(1.1f, 0.1f)
        .On(glow).At(0).FadeTo(1, 0.2f).At(1.2f).FadeTo(0, 0.4f)
        .On(csRankIcon).At(0.1f).RotateTo(-15, 0.1f).RotateTo(15, 0.2f).RotateTo(0, 0.1f);
}
