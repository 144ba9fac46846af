using System.Collections.Concurrent;

namespace Octile.Engine;

/// <summary>The one way back to the game thread: posted actions and finished awaits run at a frame's start.</summary>
public sealed class FrameQueue : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> actions = new();

    public void Post(Action action) => actions.Enqueue(action);

    public override void Post(SendOrPostCallback d, object? state) => Post(() => d(state));

    internal Scope Install()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    /// <summary>What an action posts in turn waits for the next frame, so a frame always ends.</summary>
    internal void Drain()
    {
        for (var left = actions.Count; left > 0 && actions.TryDequeue(out var action); left--)
        {
            action();
        }
    }

    /// <summary>Puts the thread's earlier context back.</summary>
    public readonly struct Scope(SynchronizationContext? earlier) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(earlier);
    }
}
