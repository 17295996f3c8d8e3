using HeartsAndSugar.Desktop.Input;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Composition;

namespace HeartsAndSugar.Desktop.Hosting;

/// <summary>How a <see cref="DesktopHost"/> starts. The defaults are the game as a player gets it.</summary>
public sealed class DesktopHostOptions
{
    public int WindowWidth { get; init; } = 540;
    public int WindowHeight { get; init; } = 960;

    /// <summary>False keeps the window at the size asked for on any screen, as a test or a tool saving pictures of one size needs.</summary>
    public bool FitToScreen { get; init; } = true;

    public Action<SceneManager> RegisterScenes { get; init; } = SceneBuilders.Register;
    public int StartScene { get; init; } = Scenes.Launch;

    /// <summary>Seeds the shared random source, for tests and tools that need the same deal each run; the game never seeds it.</summary>
    public int? RandomSeed { get; init; }

    /// <summary>Where the pointer comes from; by default the mouse and touch screen.</summary>
    public IPointerInput? Pointer { get; init; }

    /// <summary>False runs without sound, as on a machine with no audio device.</summary>
    public bool OpenAudioDevice { get; init; } = true;

    /// <summary>The host's own messages (missing assets, no sound); by default standard error.</summary>
    public Action<string>? HostLog { get; init; }

    /// <summary>The game's debug log lines; by default standard error, like every log: standard output carries only what a test asked for.</summary>
    public Action<string>? GameLog { get; init; }
}
