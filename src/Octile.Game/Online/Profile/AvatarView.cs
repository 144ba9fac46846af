namespace Octile.Game;

/// <summary>An avatar in its frame.</summary>
public sealed class AvatarView(float side) : Portrait(side);
