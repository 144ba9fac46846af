namespace Octile.Game;

/// <summary>An event screen whose rungs are claimed strictly in order, one at a time.</summary>
public abstract class LadderView : EventView
{
    private const float FlightGap = 150;
    private const float FlightStagger = 0.15f;
    private const float FlightRise = 100;
    private const float FlightSeconds = 1.4f;
    private const float FadeSeconds = 0.5f;

    private readonly ParticleEmitter sparks;

    protected LadderView(UIType type, string backdrop, string title, Theme theme, Func<DateTime> end)
        : base(type, backdrop, title, theme, end) => sparks = Add(Kit.SparkBurst());

    /// <summary>A claim is being shown, and no other can start.</summary>
    public bool isGetting { get; protected set; }

    /// <summary>Whether a rung may be claimed now. A press out of turn is answered with a toast.</summary>
    protected bool IsTurnOf(int index, int claimed)
    {
        if (!isGetting && index != claimed)
        {
            ShowToast(LanguageKey.Christmas_Tip2);
        }

        return !isGetting && index == claimed;
    }

    /// <summary>The rung's rewards pop up side by side, one after another, and float away.</summary>
    /// <param name="height">How far above the rung they appear.</param>
    /// <returns>The flight, which ends when the last one has faded.</returns>
    protected Sequence PlayFlyRewards(LadderRung rung, float height = 0)
    {
        var group = Add(new Node().At(PositionOf(rung) + new Vector2(0, height)));
        foreach (var (index, reward) in rung.Rewards.Index())
        {
            var x = FlightGap * (index - (rung.Rewards.Count - 1) / 2f);
            var delay = index * FlightStagger;
            group.Add(new ItemNum(reward, 110, "+").At(x, 0).Scaled(0)).Sequence()
                .Wait(delay)
                .ScaleTo(1.2f, 0.1f).ScaleTo(0.9f, 0.1f).ScaleTo(1.05f, 0.1f).ScaleTo(1, 0.1f)
                .MoveYTo(FlightRise, 1)
                .At(delay + FlightSeconds - FadeSeconds).FadeTo(0, FadeSeconds);
        }

        sparks.Burst(18, PositionOf(rung));
        return Sequence().Wait((rung.Rewards.Count - 1) * FlightStagger + FlightSeconds).Then(group.Destroy);
    }
}
