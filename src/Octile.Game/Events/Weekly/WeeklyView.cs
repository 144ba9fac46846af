namespace Octile.Game;

/// <summary>Not available yet.</summary>
public sealed class WeeklyView() : UnavailableView(UIType.WeeklyView);
