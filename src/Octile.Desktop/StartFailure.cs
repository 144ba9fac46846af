namespace Octile.Desktop;

/// <summary>The game cannot start, for a reason that the message tells the player in one line.</summary>
public sealed class StartFailure(string message) : Exception(message);
