/*
 * Plays one of two clips over the board: a score that counts up, or the icons of the collected
 * kinds spreading out. Show picks the clip by the goal, and its end calls OnAniCompleted, which
 * hides the overlay and calls RealOver on the game. Hide makes no such call, so whoever breaks off
 * the celebration must go on by itself.
 */
namespace Octile.Game;

/// <summary>Celebrates a reached goal over the board, then hands over to the end of the attempt.</summary>
public sealed class AdventureComplete : Node
{
    private const float CountDelay = 1;
    private const float CountTime = 0.5f;
    private const float Length = 2.4f;

    /// <summary>
    /// Resting places of the icons for one, two and three kinds; row n - 1 serves n kinds.
    /// </summary>
    private static readonly Vector2[][] Spreads =
    [
        [Vector2.Zero],
        [new(-80, 20), new(80, 20)],
        [new(-100, -10), new(100, -10), new(0, 100)],
    ];

    private readonly Node glory =
        new Node().With(Kit.Rays(720, Kit.WarmLight), Kit.Glow(520, Kit.WarmLight).Faded(0.6f));
    private readonly LanguageStr title = Kit.Title(LanguageKey.ADVENTURE_COMPLETE, 76, 640).At(0, 190);
    private readonly Node goTargetScore = new();
    private readonly Node goTargetPiece = new();
    private readonly Label txtScore = new Label("0", Kit.GoldStyle(110)) { MaxWidth = 520 };
    private readonly ParticleEmitter confetti = Kit.ConfettiBurst();

    public AdventureComplete()
    {
        Name = "complete";
        Active = false;
        goTargetScore.Add(txtScore.At(0, -10));
        csPieceList = [.. Enumerable.Range(0, 3).Select(_ => new Image().Fit(110).Hidden())];
        goTargetPiece.Add(csPieceList);
        Add(Kit.Dim(0.55f), glory, goTargetScore, goTargetPiece, title, confetti);
        Animator.Add("game_Scorecompleted", Celebrate).Add("game_piecescompleted", Celebrate);
    }

    public IReadOnlyList<Image> csPieceList { get; }

    /// <param name="curScore">For a score goal its target, for a collection goal the score that was made.</param>
    public void Show(int curScore, AdventureGoal goal)
    {
        // The scene reads this flag too, to hold back the all-clear effect and a second
        // celebration.
        Active = true;
        goTargetScore.Active = goal.IsScore;
        goTargetPiece.Active = !goal.IsScore;
        if (goal.IsScore)
        {
            txtScore.Text = "0";
            Animator.Play("game_Scorecompleted", OnAniCompleted);
            // Counting ends at 1.5 seconds, before the glow starts to fade at 2.1. The cast cuts
            // fractions, so 150.5 shows as 150.
            Sequence().Wait(CountDelay)
                .Value(0, curScore, CountTime, value => txtScore.Text = $"{(int)value}", Ease.Linear);
            return;
        }

        var kinds = goal.PieceTargetType;
        // Two kinds take the second row, -80 and 80 across. The clamp keeps an empty list at the
        // first row and more than three kinds at the last, where the surplus gets no icon.
        var spread = Spreads[Math.Clamp(kinds.Count, 1, Spreads.Length) - 1];
        Animator.Play("game_piecescompleted", OnAniCompleted);
        foreach (var (i, icon) in csPieceList.Index())
        {
            // Clears an icon left over from an earlier show with more kinds.
            icon.Active = false;
            if (i < kinds.Count)
            {
                icon.Show(CellArt.Collectible(kinds[i]));
                icon.At(Vector2.Zero).Scaled(0.4f);
                icon.Sequence().Wait(0.5f).Show().MoveTo(spread.ElementAtOrDefault(i), 0.3f, Ease.OutBack)
                    .Join().ScaleTo(1, 0.3f, Ease.OutBack);
            }
        }
    }

    public void Hide()
    {
        KillTweens();
        Animator.Stop();
        Active = false;
    }

    public void OnAniSound() => SoundManager.PlaySound("audio_new_record");

    public void OnAniCompleted()
    {
        Active = false;
        GameManager.instance?.RealOver();
    }

    private void Celebrate(Sequence clip)
    {
        (title.Scale, glory.Alpha) = (0, 0);
        clip.On(glory).FadeTo(1, 0.3f).Join().On(title).ScaleTo(1.2f, 0.3f, Ease.OutBack).ScaleTo(1, 0.15f)
            .Then(OnAniSound).Then(() => confetti.Burst(60, new(0, 160)))
            .On(glory).At(Length - 0.3f).FadeTo(0, 0.3f);
    }
}
