using System.Collections.Concurrent;

namespace Octile.Platform;

/// <summary>
/// The blocking side of a <see cref="CloudStore"/>: it keeps the database connected, works off the requests and
/// feeds the listeners. A <see cref="CloudWorker"/> pumps it on a thread of its own; a headless game once a frame.
/// </summary>
public sealed class CloudConnection(ICloudDatabase database)
{
    private const int Attempts = 5;

    private readonly ConcurrentQueue<Request> requests = new();
    private readonly ConcurrentQueue<CloudListener> newListeners = new();
    private readonly List<CloudListener> listeners = [];
    private Action<string?>? notice;
    private volatile bool isOpen;
    private bool troubleReported;

    /// <summary>There is something to pump. Raised on the thread that asked.</summary>
    public event Action? WorkArrived;

    /// <summary>The store has stopped answering, and why. Raised once an outage, on the pumping thread.</summary>
    public event Action<string>? Lost;

    /// <summary>The store answers again after an outage. Raised on the pumping thread.</summary>
    public event Action? Regained;

    public bool IsOpen => isOpen;

    /// <summary>Does all that is waiting, after connecting where that is needed.</summary>
    public void Pump()
    {
        notice ??= Notice;
        try
        {
            if (!isOpen)
            {
                Open();
            }

            database.Poll(notice);
            RunRequests();
            RefreshListeners();
        }
        catch (CloudException error)
        {
            Drop(error);
        }
    }

    public void Close()
    {
        isOpen = false;
        database.Close();
    }

    internal Task<T> Enqueue<T>(Func<ICloudDatabase, T> work)
    {
        var answer = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        requests.Enqueue(new Request(() => answer.SetResult(work(database)), answer.SetException));
        WorkArrived?.Invoke();
        return answer.Task;
    }

    internal CloudListener Add(CloudListener listener)
    {
        newListeners.Enqueue(listener);
        WorkArrived?.Invoke();
        return listener;
    }

    private void Open()
    {
        database.Open();
        isOpen = true;
        Notice(null);
        if (troubleReported)
        {
            troubleReported = false;
            Regained?.Invoke();
        }
    }

    private void RunRequests()
    {
        while (true)
        {
            // Listeners join before the queue is looked at, so a first snapshot shows every write made before it.
            while (newListeners.TryDequeue(out var listener))
            {
                listeners.Add(listener);
            }

            if (!requests.TryDequeue(out var request))
            {
                return;
            }

            Run(request);
            Notice(null);
        }
    }

    private void Run(Request request)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                request.Run();
                return;
            }
            catch (CloudException error) when (error.IsConflict && attempt < Attempts)
            {
                continue;
            }
            catch (Exception error)
            {
                request.Fail(error);

                // Only a failure of the database itself has a cause; a refused path leaves the connection sound.
                if (error is CloudException { InnerException: not null })
                {
                    throw;
                }

                return;
            }
        }
    }

    private void RefreshListeners()
    {
        listeners.RemoveAll(static listener => listener.IsStopped);
        foreach (var listener in listeners)
        {
            listener.Refresh(database);
        }
    }

    private void Notice(string? path)
    {
        foreach (var listener in listeners)
        {
            listener.Notice(path);
        }
    }

    /// <summary>Fails everything that waits, so that a silent server costs one time-out and not one each.</summary>
    private void Drop(CloudException error)
    {
        Close();
        while (requests.TryDequeue(out var request))
        {
            request.Fail(error);
        }

        if (!troubleReported)
        {
            troubleReported = true;
            Lost?.Invoke(error.Message);
        }
    }

    private sealed record Request(Action Run, Action<Exception> Fail);
}
