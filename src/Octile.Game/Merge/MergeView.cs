namespace Octile.Game;

/// <summary>Not available yet.</summary>
public sealed class MergeView() : UnavailableView(UIType.MergeView);
