namespace Octile.Game;

/// <summary>Not available yet.</summary>
public sealed class MatchStartView() : UnavailableView(UIType.MatchStartView);
