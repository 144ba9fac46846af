namespace Octile.Game;

/// <summary>Not available yet.</summary>
public sealed class DeleteDataView() : UnavailableView(UIType.DeleteDataView);
