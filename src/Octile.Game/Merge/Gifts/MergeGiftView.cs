namespace Octile.Game;

/// <summary>Not available yet.</summary>
public sealed class MergeGiftView() : UnavailableView(UIType.MergeGiftView);
