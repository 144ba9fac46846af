namespace Octile.Game;

/// <summary>Not available yet.</summary>
public sealed class CircleView() : UnavailableView(UIType.CircleView);
