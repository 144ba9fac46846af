namespace Octile.Game;

/// <summary>The current game's cloud store, with its answers brought back to the start of a frame.</summary>
public static class Cloud
{
    private const ConfigureAwaitOptions InALaterFrame =
        ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.ForceYielding;

    public static CloudStore Store => GameSession.Current.Services.Cloud;

    /// <summary>The game's network reachability: whether the store answers.</summary>
    public static bool IsReachable => Store.IsReachable;

    /// <summary>Goes on once a request has been answered, never within the call. A failure is logged.</summary>
    public static void Then<T>(this Task<T> request, Action<T> onAnswer, Action? onFailure = null) =>
        ((Task)request).Then(async () => onAnswer(await request), onFailure);

    /// <inheritdoc cref="Then{T}"/>
    public static void Then(this Task request, Action onDone, Action? onFailure = null)
    {
        using var scope = Stage.Current.Enter();
        Continue(request, onDone, onFailure);
    }

    /// <summary>For a write whose outcome changes nothing in the game.</summary>
    public static void LogFailure(this Task request) => request.Then(() => { });

    /// <inheritdoc cref="CloudStore.Listen"/>
    public static IDisposable Listen(string path, Action<CloudValue> onSnapshot)
    {
        using var scope = Stage.Current.Enter();
        return Store.Listen(path, onSnapshot);
    }

    /// <inheritdoc cref="CloudStore.ListenToChildren"/>
    public static IDisposable ListenToChildren(string path, Action<IReadOnlyList<CloudValue>> onSnapshot)
    {
        using var scope = Stage.Current.Enter();
        return Store.ListenToChildren(path, onSnapshot);
    }

    public static void ShowConnectionError() =>
        UIManager.instance.ShowTip(LanguageManager.GetText(LanguageKey.Connection_Error));

    private static async void Continue(Task request, Action onDone, Action? onFailure)
    {
        try
        {
            await request.ConfigureAwait(InALaterFrame);
        }
        catch (CloudException error)
        {
            GameSession.Current.Services.Log($"A cloud request failed: {error.Message}");
            onFailure?.Invoke();
            return;
        }

        onDone();
    }
}
