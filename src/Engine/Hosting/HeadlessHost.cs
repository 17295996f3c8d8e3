using HeartsAndSugar.Engine.Audio;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.UI;

namespace HeartsAndSugar.Engine.Hosting;

/// <summary>
/// Runs a <see cref="World"/> without a window: no drawing, a fixed step per frame unless told
/// otherwise, and a <see cref="VirtualPointer"/> for input. Tests and the simulator use it.
/// </summary>
public sealed class HeadlessHost
{
    /// <summary>The frame time of a step when none is given: one sixtieth of a second.</summary>
    public const float DefaultStep = 1f / 60f;

    /// <summary>Makes a world whose scenes <paramref name="registerScenes"/> registers, loads <paramref name="startScene"/> at once, and seeds the shared random source with <paramref name="randomSeed"/> if given; this thread runs it from then on.</summary>
    /// <param name="registerScenes">Registers the scenes the world can load.</param>
    /// <param name="startScene">The scene loaded at once.</param>
    /// <param name="randomSeed">Seeds the shared random source; unseeded when null.</param>
    public HeadlessHost(Action<SceneManager> registerScenes, int startScene, int? randomSeed = null)
    {
        World = new World(new WorldOptions { RandomSeed = randomSeed });
        registerScenes(World.Scenes);
        Pointer = new VirtualPointer(this);
        World.Scenes.LoadImmediately(startScene);
        World.RunOnThisThread();
    }

    /// <summary>The world this host runs.</summary>
    public World World { get; }
    /// <summary>The scripted pointer that drives the world's pointer input.</summary>
    public VirtualPointer Pointer { get; }

    /// <summary>The sounds started so far, by clip name, in order.</summary>
    public IReadOnlyList<string> SoundsPlayed => ((RecordingAudio)World.Audio).Played;

    /// <summary>Runs one frame of <paramref name="dt"/> seconds; from then on this thread runs this host's world.</summary>
    public void Step(float dt = DefaultStep)
    {
        World.RunOnThisThread();
        World.Step(dt);
    }

    /// <summary>Presses <paramref name="key"/> and steps one frame, so its effects have happened when the call returns.</summary>
    public void PressKey(Key key)
    {
        World.Keyboard.Press(key);
        Step();
    }

    /// <summary>Runs frames of <paramref name="dt"/> until <paramref name="seconds"/> of game time have passed.</summary>
    public void Run(float seconds, float dt = DefaultStep)
    {
        var frames = (int)MathF.Ceiling(seconds / dt - 1e-4f);
        for (var i = 0; i < frames; i++) Step(dt);
    }
}
