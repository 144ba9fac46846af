namespace Octile.Game;

/// <summary>Loads one kind of the mediated network's full-screen ads: up to four attempts, each after a wait.</summary>
public sealed class LoadChain(IAdNetwork network, AdFormat format, string unitId, Action<IFullScreenAd> onLoaded)
{
    private const int Retries = 3;
    private const float SecondsBeforeAttempt = 3;

    private int retriesLeft;

    /// <summary>Covers the first attempt only: a request between two retries starts the count again.</summary>
    private bool isLoading;

    public IFullScreenAd? Ad { get; private set; }

    public bool IsLoaded => Ad?.CanShow == true;

    public void Request()
    {
        if (IsLoaded || isLoading)
        {
            return;
        }

        Ad?.Dispose();
        isLoading = true;
        retriesLeft = Retries;
        DelayCall.Delay(SecondsBeforeAttempt, Attempt);
    }

    private void Attempt()
    {
        if (format == AdFormat.Interstitial && IsLoaded)
        {
            return;
        }

        var ad = network.CreateFullScreenAd(format, unitId);
        ad.Loaded += () =>
        {
            isLoading = false;
            Ad = ad;
            onLoaded(ad);
        };
        ad.FailedToLoad += OnFailedToLoad;
        ad.Load();
    }

    private void OnFailedToLoad(string error)
    {
        isLoading = false;
        if (format == AdFormat.Rewarded)
        {
            GameSession.Current.Services.Log($"HandleRewardBasedVideoFailedToLoad====>{error}");
        }

        if (retriesLeft > 0)
        {
            retriesLeft--;
            DelayCall.Delay(SecondsBeforeAttempt, Attempt);
        }
    }
}
