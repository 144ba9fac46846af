/*
 * Plays the opening banner of an attempt and hands its goal over to the GoalPanel above the board.
 * One of the two SetGoal methods must run before Play: it chooses which half of the panel is
 * active, and Play reads that choice to decide what flies. Play then waits for the reading time,
 * moves the score or the icons onto the matching nodes of the GoalPanel, hides the banner and
 * calls done. Stop cuts this short.
 */
namespace Octile.Game;

/// <summary>The banner that opens a fresh attempt: it names the goal, then flies it to the displays above.</summary>
public sealed class AdventureGoalTip : Node
{
    private const float Reading = 1;
    private const float Flight = 0.3f;
    private const float Stagger = 0.05f;

    // The counter bounces as the icon comes down on it, a little before the flight ends.
    private const float Landing = 0.2f;

    private readonly Node panel;
    private readonly Ribbon ribbon = new Ribbon("", Tone.Orange, 440).At(0, 118);
    private readonly Box goScoreBg = Kit.Well(300, 96).At(0, -30);
    private readonly Label txtGoalScore = Kit.Label("", 64, 280);
    private readonly LanguageStr txtGoalLine = Kit.Text("", 32, 500).At(0, 46);
    private readonly Node goGoalScore = new();
    private readonly Stack goGoalPiece = Kit.Row(26).At(0, -30);

    public AdventureGoalTip()
    {
        Name = "goal tip";
        Active = false;
        goGoalScore.Add(goScoreBg, txtGoalScore.At(0, -30));
        goalPieceList = [.. Enumerable.Range(0, AdventureGoal.MostKinds).Select(_ => new PieceNum(72).Hidden())];
        goGoalPiece.Add(goalPieceList);
        panel = Kit.Panel(560, 300).With(ribbon, txtGoalLine, goGoalScore, goGoalPiece);
        Add(Kit.Dim(0.45f), Kit.Rays(720).Faded(0.25f), panel);
    }

    public IReadOnlyList<PieceNum> goalPieceList { get; }

    public bool IsPlaying => Active;

    public void SetGoalScoreEnable(int score)
    {
        (goGoalScore.Active, goGoalPiece.Active) = (true, false);
        txtGoalScore.Text = $"{score}";
        txtGoalLine.Show(LanguageKey.ADVENTURE_GOAL_SCORE);
    }

    public void SetGoalPieceEnable(IReadOnlyList<int> PieceTargetType, IReadOnlyList<int> PieceTargetNum)
    {
        (goGoalScore.Active, goGoalPiece.Active) = (false, true);
        txtGoalLine.Show(LanguageKey.ADVENTURE_GOAL_COLLECT);
        foreach (var (i, counter) in goalPieceList.Index())
        {
            // The kinds fill the counters from index 0 without gaps: two kinds leave counters 0
            // and 1 active and hide the rest. Play relies on this when it pairs counters with
            // displays.
            counter.Active = i < PieceTargetType.Count;
            if (counter.Active)
            {
                // SetData also recentres the icon, which undoes the last flight. Without the
                // finish state the number stays up whatever its value.
                counter.SetData(PieceTargetType[i], PieceTargetNum[i], withFinishState: false);
            }
        }
    }

    /// <summary>Shows the banner for a level, then sends the goal to the scene's displays.</summary>
    public void Play(int level, GoalPanel goals, Action done)
    {
        ribbon.Caption.Show(LanguageKey.CHALLENGE_LEVEL).Text += $" {level}";
        // An earlier flight leaves the number up at the displays and its well hidden, so both are
        // put back before the banner shows.
        txtGoalScore.Position = new(0, -30);
        (Active, goScoreBg.Active) = (true, true);
        panel.Scaled(0.5f).Faded(0).Sequence().ScaleTo(1, 0.3f, Ease.OutBack).Join().FadeTo(1, 0.15f);
        var flight = Sequence().Wait(Reading);
        // The active counters are the first ones, so a place in this list is also the right index
        // into goals.pieceList.
        var counters = goalPieceList.Where(counter => counter.Active).ToList();
        if (goGoalScore.Active)
        {
            flight.Then(() => goScoreBg.Active = false)
                .On(txtGoalScore).MoveTo(goGoalScore.PositionOf(goals.txtScoreNeed), Flight, Ease.InBack);
        }
        else
        {
            // Read once, before the loop, because each counter added lengthens the sequence. With
            // three kinds the icons leave at 1, 1.05 and 1.1 seconds, and the last one lands at
            // 1.4.
            var start = flight.Duration;
            foreach (var (i, counter) in counters.Index())
            {
                var target = goals.pieceList[i];
                flight.At(start + i * Stagger).Then(() =>
                    {
                        counter.HideNumber();
                        target.ShowAniDelay(Landing);
                    })
                    .Join().On(counter.csIcon).MoveTo(counter.PositionOf(target.csIcon), Flight, Ease.InBack);
            }
        }

        // The banner goes as the last icon lands.
        flight.Then(() =>
        {
            Active = false;
            done();
        });
    }

    public void Stop()
    {
        // This ends the sequence held by the banner. The icons and the score number are tween
        // targets of their own, so they are killed one by one below. Stop does not call done
        // itself.
        KillTweens();
        foreach (var node in goalPieceList)
        {
            node.csIcon.KillTweens();
        }

        txtGoalScore.KillTweens();
        Active = false;
    }
}
