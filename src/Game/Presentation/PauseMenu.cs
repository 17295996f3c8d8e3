using System.Numerics;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.UI;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>
/// Esc opens a small panel over the game: go on, back to the title, or sound on and off; Esc
/// again, or 继续, closes it. While it shows, the game stands still: its clock stops, so the tip
/// line, glides, fades, floats and timed calls wait, and its backdrop takes the pointer, so the
/// board under it takes no drags. A drag under way is called off, its card left where it was
/// to glide home once play goes on. Sound and music play on. Back to the title asks once,
/// 放弃本局？, with going on as the default: its 继续 stands first and marked, and Esc or Enter
/// choose it. A finished game has its own panel, and Esc leaves it alone.
/// </summary>
public sealed class PauseMenu : Component
{
    private static readonly Vector2 PanelSize = new(460, 560);
    private static readonly Vector2 ButtonSize = new(300, 96);
    private static readonly Color Dim = new(0f, 0f, 0f, 0.5f);
    private static readonly Color Ink = new(0.3f, 0.16f, 0.1f);
    private static readonly Vector2 ConfirmSize = new(460, 420);
    // The default choice wears a ring, so it is seen to be the default without reading.
    private static readonly Color DefaultRing = new(0.85f, 0.45f, 0.1f);

    public GameController Game { get; set; } = null!;

    /// <summary>The backdrop with the panel on it; inactive while the game plays.</summary>
    public SceneObject Backdrop { get; set; } = null!;

    public SoundToggle Sound { get; set; } = null!;

    /// <summary>The question before leaving for the title, over the menu; inactive until asked.</summary>
    public SceneObject Confirm { get; set; } = null!;

    public bool IsOpen => Backdrop.ActiveSelf;

    public bool IsAsking => Confirm.ActiveSelf;

    /// <summary>Adds the menu, hidden, under <paramref name="root"/>; added last, it draws above the rest of the scene.</summary>
    public static PauseMenu AddTo(SceneObject root, GameController game)
    {
        var menu = root.CreateChild("pause").AddComponent<PauseMenu>();
        // Its buttons pulse and the way back to the title waits for the pulse while the game stands still.
        menu.SceneObject.RunsWhilePaused = true;
        menu.Game = game;
        var backdrop = menu.SceneObject.AddImage("backdrop", GameLayout.Canvas / 2, GameLayout.Canvas, null, raycast: true);
        backdrop.Tint = Dim;
        var panel = backdrop.SceneObject.AddImage("panel", Vector2.Zero, PanelSize, FaceArt.Panel, raycast: true).SceneObject;
        panel.AddLabel("title", new(0, -190), new(400, 100), 64, Ink).Text = UiText.PauseTitle;
        var handlers = panel.AddComponent<botton>();
        PulseButton.Add(panel, "resume", UiText.Resume, new(0, -60), ButtonSize, handlers)
            .Bind(PointerReport.Click, menu, nameof(Resume));
        PulseButton.Add(panel, "title", UiText.BackToTitleScreen, new(0, 60), ButtonSize, handlers)
            .Bind(PointerReport.Click, menu, nameof(Ask));
        menu.Sound = SoundToggle.Add(panel, new(0, 180), ButtonSize, handlers);
        menu.Confirm = AddConfirm(backdrop.SceneObject, menu, handlers);
        menu.Backdrop = backdrop.SceneObject;
        menu.Backdrop.SetActive(false);
        return menu;
    }

    private static SceneObject AddConfirm(SceneObject backdrop, PauseMenu menu, botton handlers)
    {
        var shade = backdrop.AddImage("confirm", Vector2.Zero, GameLayout.Canvas, null, raycast: true);
        shade.Tint = Dim;
        var panel = shade.SceneObject.AddImage("panel", Vector2.Zero, ConfirmSize, FaceArt.Panel, raycast: true).SceneObject;
        panel.AddLabel("question", new(0, -120), new(400, 90), 56, Ink).Text = UiText.AbandonQuestion;
        var ring = panel.AddImage("default", new(0, 10), ButtonSize + new Vector2(16, 16), null);
        ring.Tint = DefaultRing;
        ring.CornerRadius = 20f;
        PulseButton.Add(panel, "goOn", UiText.Resume, new(0, 10), ButtonSize, handlers)
            .Bind(PointerReport.Click, menu, nameof(Resume));
        PulseButton.Add(panel, "abandon", UiText.Abandon, new(0, 130), ButtonSize, handlers)
            .Bind(PointerReport.Click, handlers, nameof(botton.delayBackMenu), PulseButton.PressDelay);
        shade.SceneObject.SetActive(false);
        return shade.SceneObject;
    }

    protected override void Update()
    {
        var keys = World.Keyboard;
        if (IsAsking && keys.WasPressed(Key.Enter)) Resume();
        if (!keys.WasPressed(Key.Escape)) return;
        if (IsOpen) Resume();
        else if (!Game.over.ActiveSelf && !Game.win.ActiveSelf) Open();
    }

    /// <summary>Asks whether to give up the game in progress for the title.</summary>
    public void Ask() => Confirm.SetActive(true);

    private void Open()
    {
        CallOffDrag();
        World.Pause();
        Sound.Show();
        Backdrop.SetActive(true);
    }

    /// <summary>Back to the game, from the menu or from its question.</summary>
    public void Resume()
    {
        Confirm.SetActive(false);
        Backdrop.SetActive(false);
        World.Resume();
    }

    // Nothing is dropped: the release that comes later finds no drag, and the card is sent home by
    // the glide every drop ends with, which waits for the game to go on.
    private void CallOffDrag()
    {
        World.Pointer.CancelPress();
        if (Game.dragCard.OrNull() is not { } card) return;
        Game.dDragCard();
        card.moveBack();
    }
}
