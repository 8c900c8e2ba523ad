using System.Runtime.InteropServices;

namespace Dravik.Desktop;

/// <summary>Turns Ctrl+C and the system's requests to end into an orderly quit.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private readonly CancellationTokenSource requested = new();

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            requested.Cancel();
        }));
    }

    public bool Requested => requested.IsCancellationRequested;

    /// <summary>Cancelled by the first request, so that whatever waits meanwhile ends at once.</summary>
    public CancellationToken Token => requested.Token;

    public void Dispose()
    {
        Array.ForEach(registrations, registration => registration.Dispose());
        requested.Dispose();
    }
}
