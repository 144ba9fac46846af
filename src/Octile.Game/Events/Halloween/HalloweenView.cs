namespace Octile.Game;

/// <summary>Not available yet.</summary>
public sealed class HalloweenView() : UnavailableView(UIType.HalloweenView);
