namespace Octile.Game;

/// <summary>Sign-in with the second provider, through the chooser of local accounts that stands in for it.</summary>
public static class FacebookSign
{
    public const int Provider = 2;

    public static void OnSignIn(SignInResult callback) => SignInView.Choose(Provider, nameof(FacebookSign), callback);
}
