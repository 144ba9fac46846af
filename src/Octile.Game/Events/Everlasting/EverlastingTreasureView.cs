namespace Octile.Game;

/// <summary>Not available yet.</summary>
public sealed class EverlastingTreasureView() : UnavailableView(UIType.EverlastingTreasureView);
