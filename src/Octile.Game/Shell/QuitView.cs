namespace Octile.Game;

/// <summary>Not available yet.</summary>
public sealed class QuitView() : UnavailableView(UIType.QuitView);
