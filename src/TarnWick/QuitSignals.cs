using System.Runtime.InteropServices;

namespace TarnWick;

/// <summary>Turns Ctrl-C, SIGTERM and a closed terminal into a request to quit. A second one ends the process.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _wasReceived;

    public QuitSignals() => _registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, Receive))];

    public bool WasReceived => _wasReceived;

    public void Dispose()
    {
        foreach (PosixSignalRegistration registration in _registrations)
            registration.Dispose();
    }

    private void Receive(PosixSignalContext context)
    {
        context.Cancel = !_wasReceived;
        _wasReceived = true;
    }
}
