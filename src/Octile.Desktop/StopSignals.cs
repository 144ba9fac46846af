using System.Runtime.InteropServices;

namespace Octile.Desktop;

/// <summary>Turns Ctrl-C, SIGTERM and a closed terminal into a request to end in good order.</summary>
public sealed class StopSignals(Action stop) : IDisposable
{
    private readonly PosixSignalRegistration[] registrations =
    [
        .. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }.Select(signal =>
            PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                stop();
            })),
    ];

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());
}
