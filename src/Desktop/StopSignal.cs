using System.Runtime.InteropServices;

namespace Matchkeep.Desktop;

/// <summary>Turns Ctrl+C, a closed terminal and the system's request to end into an orderly stop.</summary>
sealed class StopSignal : IDisposable
{
    static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    readonly TaskCompletionSource received = new();
    readonly PosixSignalRegistration[] registrations;

    public StopSignal() => registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, Take))];

    public Task Received => received.Task;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    // A second signal ends the process the hard way.
    void Take(PosixSignalContext signal) => signal.Cancel = received.TrySetResult();
}
