namespace Octile.Game;

/// <summary>Not available yet.</summary>
public sealed class AdventureGuideView() : UnavailableView(UIType.AdventureGuideView);
