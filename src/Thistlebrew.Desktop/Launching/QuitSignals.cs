using System.Runtime.InteropServices;

namespace Thistlebrew.Desktop.Launching;

/// <summary>Turns Ctrl+C, SIGTERM and a closed terminal into a request that the main loop honours between frames.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _hasArrived;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        _registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, Hear))];
    }

    public bool HasArrived => _hasArrived;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private void Hear(PosixSignalContext signal) => signal.Cancel = _hasArrived = true;
}
