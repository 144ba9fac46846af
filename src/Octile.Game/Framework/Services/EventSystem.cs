using System.Runtime.InteropServices;

namespace Octile.Game;

/// <summary>The bus of named messages. They carry no data and arrive at once, in the order of registration.</summary>
public static class EventSystem
{
    public static void AddMessage(string name, Action listener) => SignalOf(name).Add(listener);

    public static void RemoveMessage(string name, Action listener) => SignalOf(name).Remove(listener);

    public static void SendMessage(string name) => SignalOf(name).Raise();

    /// <summary>Listens to a message for as long as the node exists.</summary>
    public static void OnMessage(this Node node, string name, Action listener) => node.Listen(SignalOf(name), listener);

    private static Signal SignalOf(string name) =>
        CollectionsMarshal.GetValueRefOrAddDefault(Singleton<Registry>.Instance, name, out _) ??= new();

    private sealed class Registry : Dictionary<string, Signal>;
}
