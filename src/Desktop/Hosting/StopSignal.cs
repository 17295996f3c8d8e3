using System.Runtime.InteropServices;

namespace HeartsAndSugar.Desktop.Hosting;

/// <summary>
/// SIGTERM and Ctrl+C, turned into a request the frame loop reads. The loop never waits inside
/// raylib for window events (the window always runs), so a request is seen by the next frame in
/// every window state, and a pause through <see cref="Wait"/> ends at once.
/// </summary>
internal sealed class StopSignal : IDisposable
{
    private readonly ManualResetEventSlim _requested = new();
    private readonly PosixSignalRegistration _term;
    private readonly PosixSignalRegistration _interrupt;

    public StopSignal()
    {
        _term = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        _interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
    }

    public bool IsRequested => _requested.IsSet;

    /// <summary>Waits up to <paramref name="timeout"/>; returns early when a stop is requested.</summary>
    public bool Wait(TimeSpan timeout) => _requested.Wait(timeout);

    private void Stop(PosixSignalContext context)
    {
        context.Cancel = true;
        _requested.Set();
    }

    public void Dispose()
    {
        _term.Dispose();
        _interrupt.Dispose();
        _requested.Dispose();
    }
}
