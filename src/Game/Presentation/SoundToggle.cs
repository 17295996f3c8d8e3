using System.Numerics;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.UI;
using HeartsAndSugar.Game.Content;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>
/// A button that turns the game's sound on and off and says which it is. The choice lasts for
/// the run and is written nowhere: every start has sound on.
/// </summary>
public sealed class SoundToggle : Component
{
    public Label Text { get; set; } = null!;

    /// <summary>Adds the switch as a pulsing button under <paramref name="parent"/>.</summary>
    public static SoundToggle Add(SceneObject parent, Vector2 position, Vector2 size, botton handlers, float fontSize = 40f)
    {
        var events = PulseButton.Add(parent, "sound", UiText.SoundOn, position, size, handlers, fontSize);
        var toggle = events.SceneObject.AddComponent<SoundToggle>();
        toggle.Text = events.SceneObject.GetComponentInChildren<Label>()!;
        events.Bind(PointerReport.Click, toggle, nameof(Toggle));
        return toggle;
    }

    protected override void Awake() => Show();

    public void Toggle()
    {
        World.Settings.SoundOn = !World.Settings.SoundOn;
        Show();
    }

    /// <summary>Says what the setting is now; a menu calls it as it opens, so it never shows a stale word for a frame.</summary>
    public void Show() => Text.Text = World.Settings.SoundOn ? UiText.SoundOn : UiText.SoundOff;
}
