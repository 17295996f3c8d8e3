using System.Numerics;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.UI;

namespace HeartsAndSugar.Engine.Graphics;

/// <summary>What a named trigger plays on its object and everything below it.</summary>
public enum EffectKind
{
    /// <summary>A short sideways shake with a red flash: a blow, a wear, a refusal.</summary>
    ShakeFlash,

    /// <summary>A quick shrink and spring back: a press.</summary>
    Pulse,
}

/// <summary>One named effect an <see cref="Animator"/> can play.</summary>
[ImmutableData]
public sealed record AnimationClip(string Trigger, EffectKind Kind, float Duration);

/// <summary>Plays short effects when a named trigger is set.</summary>
public sealed class Animator : Animated
{
    private readonly Dictionary<string, int> _fired = [];
    private AnimationClip? _playing;
    private float _elapsed;

    /// <summary>The effects this animator can play, one per trigger name.</summary>
    public AnimationClip[] Clips { get; set; } = [];

    /// <summary>Sets trigger <paramref name="name"/>: the matching clip starts over.</summary>
    /// <exception cref="ArgumentException">No clip answers to the trigger: a mistake in the scene.</exception>
    public void SetTrigger(string name)
    {
        _playing = ClipFor(name)
            ?? throw new ArgumentException($"The animator on '{SceneObject.Name}' has no clip for trigger '{name}'.", nameof(name));
        _elapsed = 0f;
        _fired[name] = TimesFired(name) + 1;
        BeginMotion();
    }

    /// <summary>How often <paramref name="name"/> was set on this animator.</summary>
    public int TimesFired(string name) => _fired.GetValueOrDefault(name);

    /// <summary>Whether an effect is under way.</summary>
    public bool IsPlaying => _playing is not null;

    /// <summary>Displacement of the subtree as drawn now.</summary>
    public Vector2 Offset => _playing is { Kind: EffectKind.ShakeFlash } clip
        ? new Vector2(MathF.Sin(_elapsed * 70f) * 9f * (1f - _elapsed / clip.Duration), 0f)
        : Vector2.Zero;

    /// <summary>Scale of the subtree about its centre as drawn now.</summary>
    public float Scale => _playing is { Kind: EffectKind.Pulse } clip
        ? 1f - 0.12f * MathF.Sin(MathF.PI * _elapsed / clip.Duration)
        : 1f;

    /// <summary>How strongly the subtree is washed red now, from 0 to 1.</summary>
    public float Flash => _playing is { Kind: EffectKind.ShakeFlash } clip ? 1f - _elapsed / clip.Duration : 0f;

    // A plain loop: a predicate capturing the name would allocate on every blow.
    private AnimationClip? ClipFor(string trigger)
    {
        foreach (var clip in Clips)
            if (clip.Trigger == trigger) return clip;
        return null;
    }

    internal override bool Advance(float dt)
    {
        if (_playing is null) return false;
        _elapsed += dt;
        if (FrameTime.HasReached(_elapsed, _playing.Duration)) _playing = null;
        return _playing is not null;
    }
}
