/*
 * Turns play and stop requests into raylib calls, choosing by the source's Loop flag. A one-shot
 * clip is decoded on first use and kept by clip name, while a looping source gets a stream of its
 * own, kept by source. Streams only keep sounding while Update is called regularly, which also
 * drops those whose source is no longer alive. Whether the device opened is settled once in the
 * constructor, and without it Play, Stop and Dispose return at once, so nothing is ever loaded.
 */
using HeartsAndSugar.Desktop.Hosting;
using HeartsAndSugar.Engine.Audio;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Game.Content;
using Raylib_cs;

namespace HeartsAndSugar.Desktop.Audio;

/// <summary>
/// Plays the game's sounds through the audio device: one-shot clips as decoded sounds, looping
/// sources as streams. Without a device the game runs silently, says so once and never fails.
/// </summary>
internal sealed class SpeakerAudio : IAudioOutput, IDisposable
{
    private readonly Action<string> _log;
    private readonly bool _ready;
    /// <summary>
    /// A null value records a clip that could not be found or decoded, so it is not tried again.
    /// </summary>
    private readonly Dictionary<string, Sound?> _sounds = new(StringComparer.Ordinal);
    private readonly Dictionary<AudioSource, LoopingStream> _loops = [];
    private readonly HashSet<string> _missing = new(StringComparer.Ordinal);
    /// <summary>
    /// Scratch list for Update, empty between calls; it lets dead loops be removed after the walk
    /// over _loops rather than during it.
    /// </summary>
    private readonly List<AudioSource> _ended = [];

    /// <param name="openDevice">False runs silent from the start, as on a machine without sound.</param>
    public SpeakerAudio(bool openDevice, Action<string> log)
    {
        _log = log;
        if (openDevice)
        {
            _ready = QuietAudioStart.Open(DesktopHost.TraceLevel);
        }
        if (!_ready) log("No audio device: the game runs silently.");
    }

    public bool IsSilent => !_ready;

    public void Play(AudioSource source)
    {
        if (!_ready) return;
        if (source.Loop) PlayLooping(source);
        else if (SoundFor(source.Clip) is { } sound)
        {
            Raylib.SetSoundVolume(sound, source.Volume);
            Raylib.PlaySound(sound);
        }
    }

    public void Stop(AudioSource source)
    {
        if (!_ready) return;
        // A stopped loop is disposed, not paused, so playing it again starts from the beginning. A
        // one-shot sound is shared by clip name, so stopping it silences that clip whichever
        // source started it.
        if (_loops.Remove(source, out var loop)) loop.Dispose();
        else if (_sounds.GetValueOrDefault(source.Clip) is { } sound) Raylib.StopSound(sound);
    }

    /// <summary>Feeds the streams; a looping source that is gone with its scene falls silent.</summary>
    public void Update()
    {
        if (_loops.Count == 0) return;
        foreach (var (source, loop) in _loops)
        {
            if (source.IsAlive()) loop.Update();
            else _ended.Add(source);
        }
        foreach (var source in _ended)
            if (_loops.Remove(source, out var loop)) loop.Dispose();
        _ended.Clear();
    }

    private void PlayLooping(AudioSource source)
    {
        // A source has at most one stream: playing it again ends the old one first, even if the
        // new one then fails to open.
        if (_loops.Remove(source, out var old)) old.Dispose();
        if (ClipBytes(source.Clip, out var extension) is not { } bytes) return;
        if (LoopingStream.Open(bytes, extension) is not { } loop)
        {
            Missing(source.Clip, "could not be decoded");
            return;
        }
        loop.Start(source.Volume);
        _loops[source] = loop;
    }

    private Sound? SoundFor(string clip)
    {
        if (_sounds.TryGetValue(clip, out var cached)) return cached;
        Sound? sound = null;
        if (ClipBytes(clip, out var extension) is { } bytes)
        {
            var wave = Raylib.LoadWaveFromMemory(extension, bytes);
            if (Raylib.IsWaveValid(wave))
            {
                sound = Raylib.LoadSoundFromWave(wave);
                Raylib.UnloadWave(wave);
            }
            if (sound is null) Missing(clip, "could not be decoded");
        }
        // Failures are stored too, as null.
        _sounds[clip] = sound;
        return sound;
    }

    private byte[]? ClipBytes(string clip, out string extension)
    {
        // The order decides: where both exist, the .wav is used.
        foreach (var ext in (ReadOnlySpan<string>)[".wav", ".ogg"])
        {
            if (EmbeddedContent.TryRead(clip + ext) is { } bytes)
            {
                extension = ext;
                return bytes;
            }
        }
        extension = "";
        Missing(clip, "is not among the embedded sounds");
        return null;
    }

    private void Missing(string clip, string why)
    {
        // Add returns false for a clip already reported, so each is logged once however often it
        // is played.
        if (_missing.Add(clip)) _log($"Sound '{clip}' {why}: it stays silent.");
    }

    public void Dispose()
    {
        if (!_ready) return;
        // Streams and sounds are released before the device they play through is closed.
        foreach (var loop in _loops.Values) loop.Dispose();
        _loops.Clear();
        foreach (var sound in _sounds.Values)
            if (sound is { } s) Raylib.UnloadSound(s);
        _sounds.Clear();
        Raylib.CloseAudioDevice();
    }
}
