namespace Octile.Engine;

/// <summary>Something that happens. Nodes subscribe through <see cref="Node.Listen"/>, which also unsubscribes.</summary>
public sealed class Signal
{
    private Action? listeners;

    public void Add(Action listener) => listeners += listener;

    public void Remove(Action listener) => listeners -= listener;

    /// <summary>Runs the listeners of this moment, in the order they were added.</summary>
    public void Raise() => listeners?.Invoke();
}
