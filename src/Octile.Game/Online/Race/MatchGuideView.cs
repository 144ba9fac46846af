namespace Octile.Game;

/// <summary>Not available yet.</summary>
public sealed class MatchGuideView() : UnavailableView(UIType.MatchGuideView);
