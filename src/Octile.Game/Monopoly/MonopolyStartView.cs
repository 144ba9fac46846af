namespace Octile.Game;

/// <summary>Not available yet.</summary>
public sealed class MonopolyStartView() : UnavailableView(UIType.MonopolyStartView);
