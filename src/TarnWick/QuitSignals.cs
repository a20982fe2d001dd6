using System.Runtime.InteropServices;

namespace TarnWick;

/// <summary>Turns Ctrl-C, SIGTERM and a closed terminal into a request to quit. A second one ends the process.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] _registrations;
    private readonly CancellationTokenSource _received = new();

    public QuitSignals() => _registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, Receive))];

    public bool WasReceived => _received.IsCancellationRequested;

    /// <summary>Cancelled by the first signal, so that what the start waits for gives way to it.</summary>
    public CancellationToken Received => _received.Token;

    public void Dispose()
    {
        // The source is left for the collector: a signal that came just before may still be on its way to it.
        foreach (PosixSignalRegistration registration in _registrations)
            registration.Dispose();
    }

    private void Receive(PosixSignalContext context)
    {
        context.Cancel = !WasReceived;
        _received.Cancel();
    }
}
