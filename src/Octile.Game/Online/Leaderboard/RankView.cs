namespace Octile.Game;

/// <summary>Not available yet.</summary>
public sealed class RankView() : UnavailableView(UIType.RankView);
