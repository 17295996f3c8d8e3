/*
 * Checks the restart and back-to-title buttons in a headless host, without a full game. The game
 * scene is replaced by a builder that makes one bare panel and records it in _panels, so the
 * list's length tells how often that scene was built. xUnit creates the class anew for each case,
 * so every test starts with one panel.
 */
using System.Numerics;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.Hosting;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Presentation;
using HeartsAndSugar.Game.Composition;

namespace HeartsAndSugar.Game.Tests.Presentation;

public sealed class EndPanelButtonsTests
{
    private readonly HeadlessHost _host;
    private readonly List<SceneObject> _panels = [];

    public EndPanelButtonsTests()
    {
        _host = new HeadlessHost(scenes =>
        {
            // The stock builders come first, so the registration after it decides what the game
            // scene holds; the title scene keeps its stock builder.
            SceneBuilders.Register(scenes);
            scenes.Register(Scenes.Game, BuildGameWithPanel);
        }, Scenes.Game, SceneHost.Seed);
    }

    private void BuildGameWithPanel(SceneObject root)
    {
        var panel = root.CreateChild("game over", new Vector2(360, 640), new Vector2(600, 420));
        panel.AddComponent<Image>();
        EndPanelButtons.Add(panel);
        _panels.Add(panel);
    }

    private int CurrentScene => _host.World.Scenes.CurrentIndex;

    /// <summary>
    /// Five frames of 0.05 bring the time to 0.25 with the panel still alive, and the sixth changes
    /// the scene. Restart builds the game scene again, giving two panels; the title leaves the
    /// count at one.
    /// </summary>
    [Theory]
    [InlineData(UiText.Restart, Scenes.Game)]
    [InlineData(UiText.BackToTitle, Scenes.Title)]
    public void A_panel_button_pulses_and_leaves_the_finished_game_after_the_press_delay(string label, int expectedScene)
    {
        var panel = _panels.Single();
        var button = panel.ButtonLabelled(label);

        _host.Pointer.Click(button);
        Assert.Equal(1, button.GetComponent<Animator>()!.TimesFired("t"));
        _host.Run(0.25f, 0.05f);
        Assert.True(panel.IsAlive());

        _host.Step(0.05f);

        Assert.Equal(expectedScene, CurrentScene);
        Assert.False(panel.IsAlive());
        Assert.Equal(expectedScene == Scenes.Game ? 2 : 1, _panels.Count);
    }

    [Fact]
    public void Both_buttons_lie_inside_the_panel_without_overlapping()
    {
        var panel = _panels.Single().WorldRect;
        var restart = _panels[0].ButtonLabelled(UiText.Restart).WorldRect;
        var back = _panels[0].ButtonLabelled(UiText.BackToTitle).WorldRect;

        foreach (var r in new[] { restart, back })
        {
            Assert.InRange(r.X, panel.X, panel.X + panel.Width - r.Width);
            Assert.InRange(r.Y, panel.Y, panel.Y + panel.Height - r.Height);
        }
        Assert.True(restart.X + restart.Width <= back.X);
    }
}
