namespace Octile.Game;

/// <summary>Not available yet.</summary>
public sealed class AdventureMapView() : UnavailableView(UIType.AdventureMapView);
