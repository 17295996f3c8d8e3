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
        using var stop = new StopSignal();

        var meter = settings.MeasureAllocations ? new AllocationMeter(report) : null;
        var board = settings.LogBoard ? new BoardReport(report) : null;
        // Made once: a rest, minimised ones above all, ends the moment a stop comes.
        Func<TimeSpan, bool> pause = stop.Wait;
        while (!host.ShouldClose)
        {
            var stopping = stop.IsRequested;
            var last = stopping || host.FrameCount + 1 >= settings.ExitAfterFrames;
            if (last && settings.ScreenshotPath is { } path) host.RunFrameAndSave(path);
            else host.RunFrameOrRest(pause);
            meter?.AfterFrame(host.FrameCount);
            board?.AfterFrame(host.World);
            if (last) break;
        }
    }
}
