using System.Numerics;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.UI;
using HeartsAndSugar.Game.Content;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>A labelled button that pulses when pressed: the "t" animation every control of the game plays.</summary>
public static class PulseButton
{
    // The trigger botton.trigger sets.
    private const string PressTrigger = "t";
    private const float PulseDuration = 0.25f;

    /// <summary>Seconds a scene change waits so the pulse is seen before the scene goes.</summary>
    public const float PressDelay = 0.3f;

    private static readonly Color TextColor = Color.FromRgb(92, 52, 36);

    /// <summary>
    /// Adds a button under <paramref name="parent"/> whose click plays its pulse through
    /// <paramref name="handlers"/>; bind the button's own action to the returned events.
    /// </summary>
    public static PointerEvents Add(SceneObject parent, string name, string text, Vector2 position, Vector2 size, botton handlers, float fontSize = 40f)
    {
        var button = parent.CreateChild(name, position, size);
        button.AddComponent<Image>().Sprite = "ui/button";
        button.AddLabel("label", Vector2.Zero, size, fontSize, TextColor, LabelStyle.Plain).Text = text;
        var animator = button.AddComponent<Animator>();
        animator.Clips = [new AnimationClip(PressTrigger, EffectKind.Pulse, PulseDuration)];
        return button.AddComponent<PointerEvents>()
            .Bind(PointerReport.Click, handlers, nameof(botton.trigger), animator);
    }
}
