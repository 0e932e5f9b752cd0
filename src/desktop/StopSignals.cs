using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Murrel.Desktop;

/// <summary>Turns the system's signals to end the process into a request, so that the game can save first.</summary>
internal sealed class StopSignals : IDisposable
{
    /// <summary>Signals often come in pairs; only one that follows this long after the first ends a game that no longer answers.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    private static readonly PosixSignal[] Signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] registrations;
    private long firstCame;

    public StopSignals() => registrations = Array.ConvertAll(Signals, signal => PosixSignalRegistration.Create(signal, Receive));

    public bool HaveCome => Volatile.Read(ref firstCame) != 0;

    /// <summary>Once a signal has come they stay caught, since its twin may arrive while the process is ending.</summary>
    public void Dispose()
    {
        if (!HaveCome)
            Array.ForEach(registrations, registration => registration.Dispose());
    }

    private void Receive(PosixSignalContext context)
    {
        Interlocked.CompareExchange(ref firstCame, Stopwatch.GetTimestamp(), 0);
        context.Cancel = Stopwatch.GetElapsedTime(firstCame) < Patience;
    }
}
