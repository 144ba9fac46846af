namespace Octile.Platform;

/// <summary>The way to the in-house ad library: objects made by class name and called by method name.</summary>
public interface IJavaBridge
{
    object CurrentActivity { get; }

    IJavaObject Construct(string className, params object[] arguments);
}

/// <summary>An object on the far side of the bridge.</summary>
public interface IJavaObject
{
    object? Call(string method, params object[] arguments);
}

/// <summary>An object of ours that the far side takes for one of its interfaces, and calls on its own thread.</summary>
public interface IJavaProxy
{
    string InterfaceName { get; }

    void Invoke(string method, params object[] arguments);
}
