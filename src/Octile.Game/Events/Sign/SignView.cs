namespace Octile.Game;

/// <summary>Not available yet.</summary>
public sealed class SignView() : UnavailableView(UIType.SignView);
