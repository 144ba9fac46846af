namespace Octile.Engine;

/// <summary>The pointer during a press, in world space.</summary>
/// <param name="Delta">The way since the last event.</param>
/// <param name="Cancelled">The press ends without the player having let go.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta, bool Cancelled = false);
