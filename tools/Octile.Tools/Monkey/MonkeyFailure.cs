namespace Octile.Tools;

/// <summary>What the monkey found, with the seed that shows it again.</summary>
public sealed class MonkeyFailure(string message) : Exception(message);
