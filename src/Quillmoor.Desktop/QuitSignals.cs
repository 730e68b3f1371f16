using System.Runtime.InteropServices;

namespace Quillmoor.Desktop;

/// <summary>Turns Ctrl+C, a kill and a closed terminal into an orderly quit, which saves.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool received;

    public QuitSignals() => registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, OnSignal));

    public bool Received => received;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    void OnSignal(PosixSignalContext context) => context.Cancel = received = true;
}
