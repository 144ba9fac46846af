namespace Octile.Game;

/// <summary>
/// Sign-in with the third provider, whose button stays hidden: a sign-in is only ever reported to it from outside,
/// through <see cref="LoginCompletedCallback"/>.
/// </summary>
public sealed class AppleSign
{
    public const int Provider = 3;

    private SignInResult? s_LoginCompletedCallback;

    public static AppleSign Instance => Singleton<AppleSign>.Instance;

    /// <summary>What the provider tells of the player; only the id is used.</summary>
    public sealed record UserInfo(string userId, string email = "", string displayName = "", string idToken = "");

    /// <exception cref="InvalidOperationException">Another sign-in is waiting for its answer.</exception>
    public void Login(SignInResult callback)
    {
        if (s_LoginCompletedCallback is not null)
        {
            throw new InvalidOperationException("Login called while another login is in progress");
        }

        s_LoginCompletedCallback = callback;
    }

    /// <param name="result">Not 0 when the player has signed in.</param>
    public static void LoginCompletedCallback(int result, UserInfo info)
    {
        var pending = Instance.s_LoginCompletedCallback;
        Instance.s_LoginCompletedCallback = null;
        pending?.Invoke(Provider, result != 0, result != 0 ? info.userId : "");
    }
}
