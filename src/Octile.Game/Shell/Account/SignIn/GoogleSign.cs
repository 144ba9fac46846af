namespace Octile.Game;

/// <summary>Sign-in with the first provider, through the chooser of local accounts that stands in for it.</summary>
public static class GoogleSign
{
    public const int Provider = 1;

    public static void OnSignIn(SignInResult callback) => SignInView.Choose(Provider, nameof(GoogleSign), callback);
}
