namespace Octile.Game;

/// <summary>How a sign-in ended: the provider, whether it worked, and the provider's id for the player.</summary>
public delegate void SignInResult(int provider, bool success, string userId);
