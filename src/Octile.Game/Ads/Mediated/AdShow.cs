namespace Octile.Game;

/// <summary>
/// One showing of a full-screen ad. The ad's answers (its reward, its close, a failure) are tied to the showing they
/// came from, so that a late answer of one ad cannot settle the next.
/// </summary>
public sealed class AdShow
{
    private volatile bool isRewarded;

    /// <summary>This ad has earned its reward. Set on whatever thread the network calls back on.</summary>
    public bool IsRewarded => isRewarded;

    /// <summary>The ad has closed or failed; later answers of it are ignored.</summary>
    public bool IsOver { get; private set; }

    internal void Reward() => isRewarded = true;

    /// <returns>False when it was over already.</returns>
    internal bool End()
    {
        if (IsOver)
        {
            return false;
        }

        IsOver = true;
        return true;
    }
}
