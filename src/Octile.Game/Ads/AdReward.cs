namespace Octile.Game;

/// <summary>
/// What a rewarded ad pays, split in two. <see cref="Grant"/> changes the record: it runs once the ad has been
/// earned, whatever has become of the view that offered it. The view shows the payment only while it lives.
/// </summary>
/// <param name="View">The view that offered the ad.</param>
/// <param name="Grant">Pays the reward into the record, and touches no view.</param>
public sealed record AdReward(Node View, Action Grant)
{
    /// <summary>Shows what was granted. Runs after the grant, while the view lives.</summary>
    public Action? Show { get; init; }

    /// <summary>There was no ad, or it was not earned. Runs while the view lives.</summary>
    public Action? Missed { get; init; }
}

/// <summary>The answer that the rewarded ad on screen awaits: a plain callback, or a reward granted at most once.</summary>
internal sealed class RewardEnd
{
    private readonly AdReward? reward;
    private readonly Action<bool>? actionEnd;
    private bool granted;

    public RewardEnd(Action<bool>? actionEnd) => this.actionEnd = actionEnd;

    public RewardEnd(AdReward reward) => this.reward = reward;

    /// <summary>The reward is known to be earned, though the ad's answer is still to come. A plain callback waits.</summary>
    public void Grant()
    {
        if (reward is not null && !granted)
        {
            granted = true;
            reward.Grant();
        }
    }

    public void End(bool earned)
    {
        if (reward is null)
        {
            actionEnd?.Invoke(earned);
            return;
        }

        if (earned)
        {
            Grant();
        }

        if (!reward.View.IsDestroyed)
        {
            (granted ? reward.Show : reward.Missed)?.Invoke();
        }
    }
}
