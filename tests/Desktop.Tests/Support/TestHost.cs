using HeartsAndSugar.Desktop.Hosting;
using HeartsAndSugar.Engine;

namespace HeartsAndSugar.Desktop.Tests.Support;

/// <summary>A <see cref="DesktopHost"/> in this process, on the test display, with its messages kept for inspection.</summary>
internal sealed class TestHost : IDisposable
{
    private readonly List<string> _log = [];

    public TestHost(int width = 540, int height = 960, Action<SceneObject>? scene = null, ScriptedPointer? pointer = null, bool audio = true)
    {
        _ = TestDisplay.Name;
        Pointer = pointer ?? new ScriptedPointer();
        Host = new DesktopHost(new DesktopHostOptions
        {
            WindowWidth = width,
            WindowHeight = height,
            RegisterScenes = scene is null ? Game.Content.Scenes.Register : scenes => scenes.Register(0, scene),
            StartScene = 0,
            Pointer = Pointer,
            OpenAudioDevice = audio,
            HostLog = _log.Add,
            GameLog = _log.Add,
        });
    }

    public DesktopHost Host { get; }
    public ScriptedPointer Pointer { get; }
    public IReadOnlyList<string> Log => _log;

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Host.RunFrame();
    }

    public Screenshot Capture() => Host.RunFrameAndCapture();

    public void Dispose() => Host.Dispose();
}
