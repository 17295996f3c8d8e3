using HeartsAndSugar.Engine.Audio;

namespace HeartsAndSugar.Engine.Core;

/// <summary>How a <see cref="World"/> is set up.</summary>
public sealed class WorldOptions
{
    /// <summary>
    /// Seeds the shared random source and every private generator the world makes. For tests and
    /// benches only; the game never seeds it.
    /// </summary>
    public int? RandomSeed { get; init; }

    /// <summary>Where sounds go; by default they are only recorded.</summary>
    public IAudioOutput? Audio { get; init; }
}
