using System.Runtime.InteropServices;

namespace HeartsAndSugar.Desktop.Hosting;

/// <summary>
/// Runs the host until the window closes, the game quits, the frame limit is reached or the
/// process is asked to stop (SIGTERM, Ctrl+C), which ends it cleanly after one more frame.
/// A frame that would show nothing new is not drawn (<see cref="DesktopHost.RunFrameOrRest"/>).
/// </summary>
public static class GameLoop
{
    public static void Run(DesktopHost host, HostSettings settings, Action<string> report)
    {
        var stopRequested = false;
        void Stop(PosixSignalContext context)
        {
            context.Cancel = true;
            Volatile.Write(ref stopRequested, true);
        }
        using var term = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);

        var meter = settings.MeasureAllocations ? new AllocationMeter(report) : null;
        var board = settings.LogBoard ? new BoardReport(report) : null;
        while (!host.ShouldClose)
        {
            var last = Volatile.Read(ref stopRequested) || host.FrameCount + 1 >= settings.ExitAfterFrames;
            if (last && settings.ScreenshotPath is { } path) host.RunFrameAndSave(path);
            else host.RunFrameOrRest();
            meter?.AfterFrame(host.FrameCount);
            board?.AfterFrame(host.World);
            if (last) break;
        }
    }
}
