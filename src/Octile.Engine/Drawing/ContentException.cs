namespace Octile.Engine;

/// <summary>A file that ships with the program, or a settings file, is missing or wrong.</summary>
public sealed class ContentException(string file, string problem, Exception? cause = null)
    : Exception($"{file}: {problem}", cause);
