namespace HeartsAndSugar.Engine;

/// <summary>Game time, advanced only by <see cref="World.Step"/>, so tests move it exactly.</summary>
public sealed class FrameTime
{
    /// <summary>Seconds since the previous frame.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Seconds of game time since the world began.</summary>
    public double Now { get; private set; }

    public long FrameCount { get; private set; }

    internal void Advance(float dt)
    {
        if (dt < 0f || float.IsNaN(dt)) throw new ArgumentOutOfRangeException(nameof(dt), dt, "A frame cannot go back in time.");
        DeltaTime = dt;
        Now += dt;
        FrameCount++;
    }
}
