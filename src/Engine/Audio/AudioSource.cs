using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Engine.Audio;

/// <summary>A sound the game can start, by clip name (e.g. "sounds/blow").</summary>
public sealed class AudioSource : Component
{
    /// <summary>The clip to play, by name (e.g. "sounds/blow").</summary>
    public string Clip { get; set; } = "";
    /// <summary>Loudness from 0 (silent) to 1 (as recorded).</summary>
    public float Volume { get; set; } = 1f;
    /// <summary>Whether the clip starts over each time it ends, until <see cref="Stop"/>.</summary>
    public bool Loop { get; set; }
    /// <summary>Whether the source starts itself when its component starts.</summary>
    public bool PlayOnStart { get; set; }

    /// <summary>How often this source was started; tests read it headless.</summary>
    public int PlayCount { get; private set; }

    /// <summary>Starts the clip from its beginning on the world's audio output.</summary>
    public void Play()
    {
        PlayCount++;
        World.Audio.Play(this);
    }

    /// <summary>Stops the clip if it is playing.</summary>
    public void Stop() => World.Audio.Stop(this);

    /// <summary>Plays the clip when <see cref="PlayOnStart"/> asks for it.</summary>
    protected internal override void Start()
    {
        if (PlayOnStart) Play();
    }
}

/// <summary>Where sounds go: the speakers on the desktop, a record in tests.</summary>
public interface IAudioOutput
{
    /// <summary>Starts <paramref name="source"/>'s clip from its beginning.</summary>
    void Play(AudioSource source);
    /// <summary>Stops <paramref name="source"/>'s clip if it is playing.</summary>
    void Stop(AudioSource source);
}

/// <summary>The headless output: remembers which clips were started, in order.</summary>
public sealed class RecordingAudio : IAudioOutput
{
    private readonly List<string> _played = [];

    /// <summary>The clips started so far, by name, in order.</summary>
    public IReadOnlyList<string> Played => _played;

    /// <summary>Records the clip's name.</summary>
    public void Play(AudioSource source) => _played.Add(source.Clip);

    /// <summary>Nothing plays, so nothing stops.</summary>
    public void Stop(AudioSource source) { }
}
