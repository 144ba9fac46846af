namespace Octile.Game;

/// <summary>Not available yet.</summary>
public sealed class MonopolyView() : UnavailableView(UIType.MonopolyView);
