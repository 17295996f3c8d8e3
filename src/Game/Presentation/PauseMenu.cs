using System.Numerics;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.UI;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>
/// Esc opens a small panel over the game: go on, back to the title, or sound on and off; Esc
/// again, or 继续, closes it. While it shows, its backdrop takes the pointer, so the board under
/// it takes no drags. A finished game has its own panel, and Esc leaves it alone.
/// </summary>
public sealed class PauseMenu : Component
{
    private static readonly Vector2 PanelSize = new(460, 560);
    private static readonly Vector2 ButtonSize = new(300, 96);
    private static readonly Color Dim = new(0f, 0f, 0f, 0.5f);
    private static readonly Color Ink = new(0.3f, 0.16f, 0.1f);

    public GameController Game { get; set; } = null!;

    /// <summary>The backdrop with the panel on it; inactive while the game plays.</summary>
    public SceneObject Backdrop { get; set; } = null!;

    public SoundToggle Sound { get; set; } = null!;

    public bool IsOpen => Backdrop.ActiveSelf;

    /// <summary>Adds the menu, hidden, under <paramref name="root"/>; added last, it draws above the rest of the scene.</summary>
    public static PauseMenu AddTo(SceneObject root, GameController game)
    {
        var menu = root.CreateChild("pause").AddComponent<PauseMenu>();
        menu.Game = game;
        var backdrop = menu.SceneObject.AddImage("backdrop", GameLayout.Canvas / 2, GameLayout.Canvas, null, raycast: true);
        backdrop.Tint = Dim;
        var panel = backdrop.SceneObject.AddImage("panel", Vector2.Zero, PanelSize, FaceArt.Panel, raycast: true).SceneObject;
        panel.AddLabel("title", new(0, -190), new(400, 100), 64, Ink).Text = UiText.PauseTitle;
        var handlers = panel.AddComponent<botton>();
        PulseButton.Add(panel, "resume", UiText.Resume, new(0, -60), ButtonSize, handlers)
            .Bind(PointerReport.Click, menu, nameof(Resume));
        PulseButton.Add(panel, "title", UiText.BackToTitleScreen, new(0, 60), ButtonSize, handlers)
            .Bind(PointerReport.Click, handlers, nameof(botton.delayBackMenu), PulseButton.PressDelay);
        menu.Sound = SoundToggle.Add(panel, new(0, 180), ButtonSize, handlers);
        menu.Backdrop = backdrop.SceneObject;
        menu.Backdrop.SetActive(false);
        return menu;
    }

    protected override void Update()
    {
        if (!World.Keyboard.WasPressed(Key.Escape)) return;
        if (IsOpen) Resume();
        else if (!Game.over.ActiveSelf && !Game.win.ActiveSelf) Open();
    }

    private void Open()
    {
        Sound.Show();
        Backdrop.SetActive(true);
    }

    public void Resume() => Backdrop.SetActive(false);
}
