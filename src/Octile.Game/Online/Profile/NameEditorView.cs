namespace Octile.Game;

/// <summary>Not available yet.</summary>
public sealed class NameEditorView() : UnavailableView(UIType.NameEditorView);
