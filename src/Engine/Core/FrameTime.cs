namespace HeartsAndSugar.Engine.Core;

/// <summary>Game time, advanced only by <see cref="World.Step"/>, so tests move it exactly.</summary>
public sealed class FrameTime
{
    // Sums of float frame times drift: 60 frames of 1/120 s come to a hair under 0.5 s.
    internal const float DriftTolerance = 1e-5f;

    /// <summary>Seconds since the previous frame.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Seconds of game time since the world began.</summary>
    public double Now { get; private set; }

    /// <summary>Frames stepped since the world began.</summary>
    public long FrameCount { get; private set; }

    /// <summary>Whether <paramref name="elapsed"/> seconds, summed frame by frame, have covered <paramref name="duration"/>.</summary>
    internal static bool HasReached(float elapsed, float duration) => elapsed >= duration - DriftTolerance;

    internal void Advance(float dt)
    {
        if (dt < 0f || float.IsNaN(dt)) throw new ArgumentOutOfRangeException(nameof(dt), dt, "A frame cannot go back in time.");
        DeltaTime = dt;
        Now += dt;
        FrameCount++;
    }
}
