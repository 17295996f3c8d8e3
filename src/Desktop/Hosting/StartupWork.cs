using HeartsAndSugar.Desktop.Assets;
using HeartsAndSugar.Desktop.Audio;
using HeartsAndSugar.Desktop.Drawing;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Rendering;

namespace HeartsAndSugar.Desktop.Hosting;

/// <summary>
/// What the host can do before it has a window, on other threads while the window is made:
/// open the audio device, build the world and its first scene, decode the pictures that scene
/// draws first, and decode the font atlas. The window's thread then only makes the textures.
/// </summary>
internal sealed class StartupWork
{
    private readonly Task<FontAtlas> _font;
    private readonly Task<(SpeakerAudio Audio, World World)> _world;

    public StartupWork(DesktopHostOptions options, TextureStore textures, Action<string> log)
    {
        _font = Task.Run(() => FontAtlas.Decode(log));
        _world = Task.Run(() => BuildWorld(options, textures, log));
    }

    public FontAtlas Font => _font.GetAwaiter().GetResult();

    public (SpeakerAudio Audio, World World) World => _world.GetAwaiter().GetResult();

    /// <summary>Waits for the work and lets go of what it made, for a start that failed.</summary>
    public void Abandon()
    {
        try
        {
            Font.Dispose();
            World.Audio.Dispose();
        }
        catch (Exception)
        {
            // The start has failed already; that failure is the one to report.
        }
    }

    private static (SpeakerAudio, World) BuildWorld(DesktopHostOptions options, TextureStore textures, Action<string> log)
    {
        var audio = new SpeakerAudio(options.OpenAudioDevice, log);
        var world = new World(new WorldOptions { Audio = audio, RandomSeed = options.RandomSeed });
        world.Log.LineWritten += options.GameLog ?? Console.Error.WriteLine;
        options.RegisterScenes(world.Scenes);
        world.Scenes.LoadImmediately(options.StartScene);
        DecodeFirstPictures(world, textures, CanvasFit.For(options.WindowWidth, options.WindowHeight).Scale);
        return (audio, world);
    }

    private static void DecodeFirstPictures(World world, TextureStore textures, float scale)
    {
        var sizes = new Dictionary<string, (float W, float H)>(StringComparer.Ordinal);
        foreach (var c in new DrawListBuilder().Build(world))
            if (c.Kind == DrawKind.Image && c.Sprite is { } sprite && c.Color.A > 0f)
            {
                var (w, h) = sizes.GetValueOrDefault(sprite);
                sizes[sprite] = (MathF.Max(w, c.Rect.Width * scale), MathF.Max(h, c.Rect.Height * scale));
            }
        Parallel.ForEach(sizes, s => textures.Decode(s.Key, (int)MathF.Ceiling(s.Value.W), (int)MathF.Ceiling(s.Value.H)));
    }
}
