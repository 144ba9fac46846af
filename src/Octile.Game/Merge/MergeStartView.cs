namespace Octile.Game;

/// <summary>Not available yet.</summary>
public sealed class MergeStartView() : UnavailableView(UIType.MergeStartView);
