using System.Runtime.InteropServices;
using HeartsAndSugar.Desktop.X11;

namespace HeartsAndSugar.Desktop.Hosting;

/// <summary>
/// SIGTERM and Ctrl+C, turned into a request the frame loop reads. The signal also wakes the
/// window loop wherever it waits for window events (minimised, or idle), so the request is seen
/// at once in every window state.
/// </summary>
internal sealed class StopSignal : IDisposable
{
    private readonly ManualResetEventSlim _requested = new();
    private readonly PosixSignalRegistration _term;
    private readonly PosixSignalRegistration _interrupt;
    private readonly WindowWake? _wake;

    public StopSignal(WindowWake? wake)
    {
        _wake = wake;
        _term = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        _interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
    }

    public bool IsRequested => _requested.IsSet;

    /// <summary>Waits up to <paramref name="timeout"/>; returns early when a stop is requested.</summary>
    public bool Wait(TimeSpan timeout) => _requested.Wait(timeout);

    /// <summary>
    /// Wakes the window loop once more: the frame drawn after a stop ends, as every frame does, by
    /// reading the window's events, and where it waits for them this one is already there.
    /// </summary>
    public void WakeForLastFrame() => _wake?.Post();

    private void Stop(PosixSignalContext context)
    {
        context.Cancel = true;
        _requested.Set();
        _wake?.Post();
    }

    public void Dispose()
    {
        _term.Dispose();
        _interrupt.Dispose();
        _requested.Dispose();
    }
}
