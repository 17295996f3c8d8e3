using HeartsAndSugar.Engine.Audio;
using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Engine.Hosting;

/// <summary>
/// Runs a <see cref="World"/> without a window: no drawing, a fixed step per frame unless told
/// otherwise, and a <see cref="VirtualPointer"/> for input. Tests and the simulator use it.
/// </summary>
public sealed class HeadlessHost
{
    public const float DefaultStep = 1f / 60f;

    public HeadlessHost(Action<SceneManager> registerScenes, int startScene, int? randomSeed = null)
    {
        World = new World(new WorldOptions { RandomSeed = randomSeed });
        registerScenes(World.Scenes);
        Pointer = new VirtualPointer(this);
        World.Scenes.LoadImmediately(startScene);
    }

    public World World { get; }
    public VirtualPointer Pointer { get; }

    /// <summary>The sounds started so far, by clip name, in order.</summary>
    public IReadOnlyList<string> SoundsPlayed => ((RecordingAudio)World.Audio).Played;

    public void Step(float dt = DefaultStep) => World.Step(dt);

    /// <summary>Runs frames of <paramref name="dt"/> until <paramref name="seconds"/> of game time have passed.</summary>
    public void Run(float seconds, float dt = DefaultStep)
    {
        var frames = (int)MathF.Ceiling(seconds / dt - 1e-4f);
        for (var i = 0; i < frames; i++) Step(dt);
    }
}
