namespace HeartsAndSugar.Engine.Core;

/// <summary>
/// Game time, advanced only by <see cref="World.Step"/>, so tests move it exactly. While the game
/// is paused (<see cref="World.Pause"/>) its clock stands still: frames go on, but they bring no
/// game time.
/// </summary>
public sealed class FrameTime
{
    // Sums of float frame times drift: 60 frames of 1/120 s come to a hair under 0.5 s.
    internal const float DriftTolerance = 1e-5f;

    /// <summary>Seconds of game time since the previous frame: 0 while paused.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Seconds of game time since the world began, the time paused not counted.</summary>
    public double Now { get; private set; }

    /// <summary>Seconds since the world began, paused or not: the clock of what runs while the game is paused.</summary>
    internal double UnpausedNow { get; private set; }

    /// <summary>Frames stepped since the world began, paused ones too.</summary>
    public long FrameCount { get; private set; }

    /// <summary>Whether the game's clock stands still.</summary>
    public bool IsPaused { get; internal set; }

    /// <summary>Whether <paramref name="elapsed"/> seconds, summed frame by frame, have covered <paramref name="duration"/>.</summary>
    internal static bool HasReached(float elapsed, float duration) => elapsed >= duration - DriftTolerance;

    internal void Advance(float dt)
    {
        if (dt < 0f || float.IsNaN(dt)) throw new ArgumentOutOfRangeException(nameof(dt), dt, "A frame cannot go back in time.");
        DeltaTime = IsPaused ? 0f : dt;
        Now += DeltaTime;
        UnpausedNow += dt;
        FrameCount++;
    }
}
