using System.Diagnostics;
using HeartsAndSugar.Desktop.Assets;
using HeartsAndSugar.Desktop.Audio;
using HeartsAndSugar.Desktop.Drawing;
using HeartsAndSugar.Desktop.Input;
using HeartsAndSugar.Desktop.X11;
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
    // How often an uncapped game looks for input and change while it rests.
    private const int RestingFrameRate = 60;
    // A minimised window shows nothing: it is only looked in on this often, for input, its restore or a stop.
    private static readonly TimeSpan MinimisedRest = TimeSpan.FromMilliseconds(100);

    /// <summary>What of raylib's own log the host lets through.</summary>
    internal const TraceLogLevel TraceLevel = TraceLogLevel.Warning;

    private readonly IPointerInput _input;
    private readonly PointerFeed _feed = new();
    private readonly IWindowEvents? _events;
    private readonly List<bool> _buttonEvents = [];
    private readonly TextureStore _textures;
    private readonly FontAtlas _font;
    private readonly CanvasShader _shader;
    private readonly CanvasRenderer _renderer;
    private readonly SpeakerAudio _audio;
    private readonly DrawListBuilder _drawList = new();
    private readonly StillFrames _still = new();
    private readonly FramePacer _pacer = new();
    private long _lastStep;
    private readonly MasterVolume _volume = new();
    private bool _disposed;
    private static bool _nativeEnvironmentSet;

    public DesktopHost(DesktopHostOptions? options = null)
    {
        options ??= new DesktopHostOptions();
        var log = options.HostLog ?? Console.Error.WriteLine;
        SetNativeEnvironment();
        using var display = DisplayConnection.Open();
        // Set before the audio device opens beside the window, which quiets raylib while it does.
        Raylib.SetTraceLogLevel(TraceLevel);
        _textures = new TextureStore(log);
        var startup = new StartupWork(options, _textures, log);
        var icon = Task.Run(WindowIcon.Decode);
        // A scripted pointer is all there is to a test; the real one has its every click heard.
        var events = options.Pointer is null ? WindowEvents.Begin() : null;
        try
        {
            // Always-run: raylib would otherwise wait inside its own frame for the window's restore,
            // where no signal can reach; the frame loop paces a minimised window itself. Hidden until
            // it is fitted to its screen, so a short screen never sees it at the size asked for.
            Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow);
            Raylib.InitWindow(options.WindowWidth, options.WindowHeight, UiText.GameName);
            if (!Raylib.IsWindowReady()) throw new WindowUnavailableException("No window could be opened.");
            if (options.FitToScreen) CurrentScreen.FitWindow(options.WindowWidth, options.WindowHeight, display);
            else Raylib.SetWindowMinSize(ReadableWindow.MinWidth, ReadableWindow.MinHeight);
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        }
        catch
        {
            startup.Abandon();
            events?.Abandon();
            throw;
        }
        // Escape is no way out of this game; it has its own quit button.
        Raylib.SetExitKey(KeyboardKey.Null);

        _input = options.Pointer ?? new DevicePointer();
        _events = events?.Open();
        WindowIcon.Set(icon.GetAwaiter().GetResult());
        _font = startup.Font;
        _font.Upload();
        _shader = CanvasShader.Load(_font.Glyphs.Spread);
        _renderer = new CanvasRenderer(_textures, new TextDrawer(_font), _shader);
        (_audio, World) = startup.World;
        // Built on another thread; from now on this thread runs it, for good.
        World.RunOnThisThread();
        _lastStep = Stopwatch.GetTimestamp();
    }

    // Read by native libraries as they start; set once, before the first host starts threads.
    private static void SetNativeEnvironment()
    {
        if (_nativeEnvironmentSet) return;
        NoComposeTable.Apply();
        SoftwareRendererThreads.Apply();
        FreedMemory.ReturnLargeBlocksWhenFreed();
        _nativeEnvironmentSet = true;
    }

    public World World { get; }

    /// <summary>Frames run so far, drawn or rested.</summary>
    public long FrameCount { get; private set; }

    /// <summary>Frames drawn so far; the others rested, showing what was drawn before.</summary>
    public long FramesDrawn { get; private set; }

    /// <summary>The window was closed or the game asked to quit.</summary>
    public bool ShouldClose => Raylib.WindowShouldClose() || World.Application.QuitRequested;

    /// <summary>How the canvas sits in the window as it is now.</summary>
    public CanvasFit Fit => CanvasFit.For(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public bool IsSilent => _audio.IsSilent;

    /// <summary>Runs a frame and draws it.</summary>
    public void RunFrame() => RunFrame(null, mayRest: false);

    /// <summary>
    /// Runs a frame, but when it would draw just what the window shows already, or the window is
    /// minimised, draws nothing and waits out the frame instead: a still or hidden game costs next
    /// to nothing, and input or any change is seen by the next frame, as ever.
    /// </summary>
    /// <param name="pause">Waits out the rest of a frame; one that returns early (on a stop) ends the rest. A plain sleep by default.</param>
    public void RunFrameOrRest(Func<TimeSpan, bool>? pause = null) => RunFrame(null, mayRest: true, pause);

    /// <summary>Runs a frame and returns what it drew, as the window shows it.</summary>
    public Screenshot RunFrameAndCapture()
    {
        Screenshot? shot = null;
        RunFrame(() => shot = Screenshot.FromScreen(), mayRest: false);
        return shot!;
    }

    /// <summary>Runs a frame and saves what it drew as a PNG file.</summary>
    public void RunFrameAndSave(string path) => RunFrame(() => Screenshot.SaveScreen(path), mayRest: false);

    public void ResizeWindow(int width, int height) => Raylib.SetWindowSize(width, height);

    private void RunFrame(Action? beforePresent, bool mayRest, Func<TimeSpan, bool>? pause = null)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        var start = Stopwatch.GetTimestamp();
        var fit = Fit;
        _buttonEvents.Clear();
        // Pixels a window lying over this one took with it are drawn again by this frame.
        if (_events?.Drain(_buttonEvents) == true) _still.Uncovered();
        _feed.Feed(_input.Read(), fit, World.Pointer, _events is null ? null : _buttonEvents);
        KeyboardFeed.Feed(World.Keyboard);
        World.Step((float)Math.Min(Stopwatch.GetElapsedTime(_lastStep, start).TotalSeconds, MaxFrameTime));
        _lastStep = start;
        _volume.Follow(World.Settings.SoundOn);
        _audio.Update();

        var commands = _drawList.Build(World);
        var changed = _renderer.Changed(commands, fit);
        var show = mayRest ? _still.Next(changed.Count > 0, Raylib.IsWindowMinimized(), start) : FrameShow.Draw;
        if (show == FrameShow.Draw)
        {
            Raylib.BeginDrawing();
            _renderer.Draw(commands, fit, changed);
            beforePresent?.Invoke();
            _renderer.Presenting();
            // What EndDrawing does, but paced here, on the grid resting frames keep too.
            Rlgl.DrawRenderBatchActive();
            Raylib.SwapScreenBuffer();
            _still.Presented(start);
            FramesDrawn++;
        }
        _pacer.WaitOut(FrameLength(show), pause);
        Raylib.PollInputEvents();
        FrameCount++;
    }

    private TimeSpan FrameLength(FrameShow show)
    {
        var rate = World.Application.TargetFrameRate;
        return show switch
        {
            FrameShow.RestMinimised => MinimisedRest,
            FrameShow.Rest => TimeSpan.FromSeconds(1.0 / (rate > 0 ? rate : RestingFrameRate)),
            _ => rate > 0 ? TimeSpan.FromSeconds(1.0 / rate) : TimeSpan.Zero,
        };
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _events?.Dispose();
        _audio.Dispose();
        _renderer.Dispose();
        _shader.Dispose();
        _font.Dispose();
        _textures.Dispose();
        Raylib.CloseWindow();
    }
}
