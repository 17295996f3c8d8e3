using HeartsAndSugar.Desktop.Assets;
using HeartsAndSugar.Desktop.Audio;
using HeartsAndSugar.Desktop.Drawing;
using HeartsAndSugar.Desktop.Input;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Rendering;
using HeartsAndSugar.Game.Content;
using Raylib_cs;

namespace HeartsAndSugar.Desktop.Hosting;

/// <summary>
/// The game in a window: owns the window, the world, drawing, input and sound, and runs one
/// frame per <see cref="RunFrame"/>. The program loops it; a test can run it frame by frame
/// with a scripted pointer and look at what each frame shows. One per process at a time, used
/// from the thread that made it.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    // A stall (a window being dragged, a slow machine) must not fast-forward the game.
    private const float MaxFrameTime = 0.1f;

    /// <summary>What of raylib's own log the host lets through.</summary>
    internal const TraceLogLevel TraceLevel = TraceLogLevel.Warning;

    private readonly IPointerInput _input;
    private readonly PointerFeed _feed = new();
    private readonly TextureStore _textures;
    private readonly CanvasFont _font;
    private readonly CanvasRenderer _renderer;
    private readonly SpeakerAudio _audio;
    private readonly DrawListBuilder _drawList = new();
    private int _appliedFrameRate = -1;
    private bool _disposed;

    public DesktopHost(DesktopHostOptions? options = null)
    {
        options ??= new DesktopHostOptions();
        var log = options.HostLog ?? Console.Error.WriteLine;
        using var display = DisplayConnection.Open();
        Raylib.SetTraceLogLevel(TraceLevel);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(options.WindowWidth, options.WindowHeight, UiText.GameName);
        if (!Raylib.IsWindowReady()) throw new WindowUnavailableException("No window could be opened.");
        // Escape is no way out of this game; it has its own quit button.
        Raylib.SetExitKey(KeyboardKey.Null);

        _input = options.Pointer ?? new DevicePointer();
        _textures = new TextureStore(log);
        _font = CanvasFont.Load(ContentCharacters.Gather(), log);
        _renderer = new CanvasRenderer(_textures, new TextDrawer(_font));
        _audio = new SpeakerAudio(options.OpenAudioDevice, log);

        World = new World(new WorldOptions { Audio = _audio, RandomSeed = options.RandomSeed });
        World.Log.LineWritten += options.GameLog ?? Console.Error.WriteLine;
        options.RegisterScenes(World.Scenes);
        World.Scenes.LoadImmediately(options.StartScene);
    }

    public World World { get; }

    /// <summary>Frames drawn so far.</summary>
    public long FrameCount { get; private set; }

    /// <summary>The window was closed or the game asked to quit.</summary>
    public bool ShouldClose => Raylib.WindowShouldClose() || World.Application.QuitRequested;

    /// <summary>How the canvas sits in the window as it is now.</summary>
    public CanvasFit Fit => CanvasFit.For(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public bool IsSilent => _audio.IsSilent;

    public void RunFrame() => RunFrame(null);

    /// <summary>Runs a frame and returns what it drew, as the window shows it.</summary>
    public Screenshot RunFrameAndCapture()
    {
        Screenshot? shot = null;
        RunFrame(() => shot = Screenshot.FromScreen());
        return shot!;
    }

    /// <summary>Runs a frame and saves what it drew as a PNG file.</summary>
    public void RunFrameAndSave(string path) => RunFrame(() => Screenshot.SaveScreen(path));

    public void ResizeWindow(int width, int height) => Raylib.SetWindowSize(width, height);

    private void RunFrame(Action? beforePresent)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        ApplyFrameRate();
        var fit = Fit;
        _feed.Feed(_input.Read(), fit, World.Pointer);
        World.Step(MathF.Min(Raylib.GetFrameTime(), MaxFrameTime));
        _audio.Update();

        Raylib.BeginDrawing();
        _renderer.Draw(_drawList.Build(World), fit);
        beforePresent?.Invoke();
        Raylib.EndDrawing();
        FrameCount++;
    }

    private void ApplyFrameRate()
    {
        var rate = World.Application.TargetFrameRate;
        if (rate == _appliedFrameRate) return;
        Raylib.SetTargetFPS(Math.Max(0, rate));
        _appliedFrameRate = rate;
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _audio.Dispose();
        _font.Dispose();
        _textures.Dispose();
        Raylib.CloseWindow();
    }
}
