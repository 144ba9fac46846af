namespace Octile.Game;

/// <summary>Sign-in with the first provider, through the chooser of local accounts that stands in for it.</summary>
public static class GoogleSign
{
    public const int Provider = 1;

    public static void OnSignIn(SignInResult callback)
    {
        Log("------------------GoogleSign--------------------");
        UIManager.instance.ShowView<SignInView>(view => view.Open(Provider, (provider, success, userId) =>
        {
            // The id opens the player's cloud save, so the log only says that it worked.
            Log(success ? "GoogleSign Success" : "GoogleSign Cancelled");
            callback(provider, success, userId);
        }));
    }

    private static void Log(string line) => GameSession.Current.Services.Log(line);
}
