using System.Runtime.InteropServices;

namespace Dravik.Desktop;

/// <summary>Turns Ctrl+C and the system's requests to end into an orderly quit.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool requested;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        registrations = Array.ConvertAll(
            signals, signal => PosixSignalRegistration.Create(signal, context => requested = context.Cancel = true));
    }

    public bool Requested => requested;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());
}
