namespace Octile.Game;

/// <summary>Not available yet.</summary>
public sealed class SoloStartView() : UnavailableView(UIType.SoloStartView);
