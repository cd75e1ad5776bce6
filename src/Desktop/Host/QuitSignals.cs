using System.Runtime.InteropServices;

namespace Dunecomber.Desktop;

/// <summary>
/// Turns the signals that would end the process into a request for an orderly quit. A second signal ends the process
/// at once, as the first would have: what is on the disk stays whole, since every file is replaced by a rename.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _wasRaised;

    public QuitSignals() => _registrations = Array.ConvertAll(
        [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = !_wasRaised;
            _wasRaised = true;
        }));

    public bool WasRaised => _wasRaised;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());
}
