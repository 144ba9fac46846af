namespace Octile.Platform;

/// <summary>The cloud store could not do what was asked. The message never holds a path, a value or a password.</summary>
public sealed class CloudException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>Another writer was in the way; the same work may succeed when it is tried again.</summary>
    public bool IsConflict { get; init; }
}
