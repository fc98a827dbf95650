using System.Runtime.InteropServices;

namespace Cranksprint.Desktop;

/// <summary>Turns Ctrl+C, a closed terminal and a polite kill into a request to stop, so that the game saves first.</summary>
internal sealed class StopSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _isRaised;

    public StopSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        _registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, Raise));
    }

    public bool IsRaised => _isRaised;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private void Raise(PosixSignalContext context)
    {
        // A second signal ends a game that no longer answers.
        context.Cancel = !_isRaised;
        _isRaised = true;
    }
}
