namespace Octile.Game;

/// <summary>Not available yet.</summary>
public sealed class PlayerInfoView() : UnavailableView(UIType.PlayerInfoView);
