namespace HeartsAndSugar.Desktop.Hosting;

/// <summary>Counts what the frame loop allocates over a stretch of steady frames, after the start-up has settled.</summary>
internal sealed class AllocationMeter(Action<string> report)
{
    public const int WarmUpFrames = 120;
    public const int MeasuredFrames = 600;

    private long _startBytes;

    /// <summary>Call after each frame with the number of frames run so far, drawn or rested.</summary>
    public void AfterFrame(long framesRun)
    {
        if (framesRun == WarmUpFrames) _startBytes = GC.GetAllocatedBytesForCurrentThread();
        else if (framesRun == WarmUpFrames + MeasuredFrames)
        {
            var total = GC.GetAllocatedBytesForCurrentThread() - _startBytes;
            report($"allocated per frame: {total / (double)MeasuredFrames:F1} bytes ({total} bytes over {MeasuredFrames} frames)");
        }
    }
}
