namespace Octile.Game;

/// <summary>Sign-in with the second provider, through the chooser of local accounts that stands in for it.</summary>
public static class FacebookSign
{
    public const int Provider = 2;

    public static void OnSignIn(SignInResult callback)
    {
        Log("------------------FacebookSign--------------------");
        UIManager.instance.ShowView<SignInView>(view => view.Open(Provider, (provider, success, userId) =>
        {
            Log(success ? "FacebookSign Success" : "FacebookSign Failed");
            callback(provider, success, userId);
        }));
    }

    private static void Log(string line) => GameSession.Current.Services.Log(line);
}
