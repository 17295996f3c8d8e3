using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Engine.Audio;

/// <summary>A sound the game can start, by clip name (e.g. "sounds/blow").</summary>
public sealed class AudioSource : Component
{
    public string Clip { get; set; } = "";
    public float Volume { get; set; } = 1f;
    public bool Loop { get; set; }
    public bool PlayOnStart { get; set; }

    /// <summary>How often this source was started; tests read it headless.</summary>
    public int PlayCount { get; private set; }

    public void Play()
    {
        PlayCount++;
        World.Audio.Play(this);
    }

    public void Stop() => World.Audio.Stop(this);

    protected internal override void Start()
    {
        if (PlayOnStart) Play();
    }
}

/// <summary>Where sounds go: the speakers on the desktop, a record in tests.</summary>
public interface IAudioOutput
{
    void Play(AudioSource source);
    void Stop(AudioSource source);
}

/// <summary>The headless output: remembers which clips were started, in order.</summary>
public sealed class RecordingAudio : IAudioOutput
{
    private readonly List<string> _played = [];

    public IReadOnlyList<string> Played => _played;

    public void Play(AudioSource source) => _played.Add(source.Clip);

    public void Stop(AudioSource source) { }
}
