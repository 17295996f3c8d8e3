/*
 * Drives the title screen through clicks and scene changes: starting the game, coming back,
 * quitting, the music and the decorations. The constructor opens the launch scene on a headless
 * host, and the tests find the title screen ready. In place of the game scene a stub is registered
 * that counts its builds and offers a way back, so round trips do not need the real game. Root and
 * Decorations are looked up at each use, because a scene load replaces the objects behind them.
 */
using System.Numerics;
using HeartsAndSugar.Engine.Audio;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.Hosting;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Presentation;
using HeartsAndSugar.Game.Composition;

namespace HeartsAndSugar.Game.Tests.Presentation;

public sealed class TitleSceneTests
{
    private readonly HeadlessHost _host;
    private int _gameScenesBuilt;

    public TitleSceneTests()
    {
        // The stub must be registered after SceneBuilders.Register, so that it replaces the game
        // scene registered there.
        _host = new HeadlessHost(scenes =>
        {
            SceneBuilders.Register(scenes);
            scenes.Register(Scenes.Game, BuildStubGame);
        }, Scenes.Launch, SceneHost.Seed);
    }

    /// <summary>Stands in for the game scene: a way back and a counter of fresh builds.</summary>
    private void BuildStubGame(SceneObject root)
    {
        _gameScenesBuilt++;
        root.CreateChild("stub game").AddComponent<botton>();
    }

    private SceneObject Root => _host.World.SceneRoot;
    /// <summary>
    /// Single throws if the title holds no menuGame or more than one, so this also fails when used
    /// from the stub scene.
    /// </summary>
    private menuGame Decorations => Root.Descendants().Select(o => o.GetComponent<menuGame>()).Single(m => m is not null)!;
    private int CurrentScene => _host.World.Scenes.CurrentIndex;

    private void ClickLabelled(string text) => _host.Pointer.Click(Root.ButtonLabelled(text));

    private void ClickAt(Vector2 point)
    {
        _host.Pointer.MoveTo(point);
        _host.Pointer.Press();
        _host.Pointer.Release();
    }

    /// <summary>
    /// Works only from the stub scene, whose root has a single child. The half-second delay is run
    /// off in ten steps of 0.05.
    /// </summary>
    private void BackToTitleFromStub()
    {
        Root.Children.Single().GetComponent<botton>()!.delayBackMenu(0.5f);
        _host.Run(0.5f, 0.05f);
        Assert.Equal(Scenes.Title, CurrentScene);
    }

    [Fact]
    public void Opens_with_the_frame_rate_capped_and_the_cap_outlives_scene_loads()
    {
        Assert.Equal(60, _host.World.Application.TargetFrameRate);

        // startGame is called directly and one step brings the game scene; the delay belongs to
        // the button's click, tested below.
        Root.Descendants().Select(o => o.GetComponent<botton>()).OfType<botton>().Single().startGame();
        _host.Step();

        Assert.Equal(Scenes.Game, CurrentScene);
        Assert.Equal(60, _host.World.Application.TargetFrameRate);
    }

    [Fact]
    public void Start_plays_the_press_pulse_and_opens_the_game_scene_only_after_the_delay()
    {
        var start = Root.ButtonLabelled(UiText.StartGame);

        ClickLabelled(UiText.StartGame);
        Assert.Equal(1, start.GetComponent<Animator>()!.TimesFired("t"));
        // Five steps of 0.05 leave the title up; the sixth reaches 0.3 seconds and opens the game.
        _host.Run(0.25f, 0.05f);
        Assert.Equal(Scenes.Title, CurrentScene);

        _host.Step(0.05f);

        Assert.Equal(Scenes.Game, CurrentScene);
        Assert.Equal(1, _gameScenesBuilt);
        // The button was looked up before the click, so this shows that the title's own objects go
        // with the scene.
        Assert.False(start.IsAlive());
    }

    [Fact]
    public void Returning_to_the_title_keeps_one_music_player_playing_since_the_first_visit()
    {
        // The music player hangs under KeptRoot, which outlives scene loads, and is remembered
        // here so that the same object can be recognised after three round trips.
        var music = _host.World.KeptRoot.Children.Single();

        for (var visit = 0; visit < 3; visit++)
        {
            ClickLabelled(UiText.StartGame);
            _host.Run(0.3f, 0.05f);
            Assert.Equal(Scenes.Game, CurrentScene);
            BackToTitleFromStub();
        }

        Assert.Equal([music], _host.World.KeptRoot.Children);
        var source = music.GetComponent<AudioSource>()!;
        Assert.True(source.Loop);
        // A single entry after three returns means the music was never started again.
        Assert.Equal(["sounds/music"], _host.SoundsPlayed);
        Assert.DoesNotContain(Root.Descendants(), o => o.GetComponent<AudioSource>() is not null);
    }

    [Fact]
    public void Quit_asks_the_application_to_end()
    {
        Assert.False(_host.World.Application.QuitRequested);

        ClickLabelled(UiText.QuitGame);

        Assert.True(_host.World.Application.QuitRequested);
    }

    [Fact]
    public void Empty_ground_adds_a_decoration_inside_the_rectangle_and_the_clear_button_sweeps_them()
    {
        var holder = Decorations.SceneObject;
        Assert.Equal(TitleScene.DecorationsAtStart, holder.Children.Count);

        ClickAt(new Vector2(120, 620));
        ClickAt(new Vector2(600, 140));

        Assert.Equal(TitleScene.DecorationsAtStart + 2, holder.Children.Count);
        Assert.All(holder.Children, d =>
        {
            Assert.InRange(d.WorldPosition.X, TitleScene.DecorationCornerA.X, TitleScene.DecorationCornerB.X);
            // InRange needs its low bound first, so DecorationCornerA must be the corner with the
            // smaller X and the smaller Y.
            Assert.InRange(d.WorldPosition.Y, TitleScene.DecorationCornerA.Y, TitleScene.DecorationCornerB.Y);
            Assert.Matches("^deco/[0-7]$", d.GetComponent<Image>()!.Sprite);
        });

        ClickLabelled(UiText.ClearDecorations);

        Assert.Empty(holder.Children);
        // Only the children are swept. The holder has to survive, since it carries the menuGame
        // that makes new decorations.
        Assert.True(holder.IsAlive());
        Assert.Equal(Scenes.Title, CurrentScene);
        Assert.True(Root.ButtonLabelled(UiText.StartGame).IsAlive());
    }

    [Fact]
    public void However_many_taps_no_decoration_covers_the_name_or_a_button_and_each_stays_in_the_rectangle()
    {
        // generate is called directly, so the taps need no free ground to land on. With the 6
        // decorations from the start this makes 306 attempts.
        for (var i = 0; i < 300; i++) Decorations.generate();
        _host.Step();

        var kept = new[] { Root.Descendants().Single(o => o.Name == "name") }
            .Concat(new[] { UiText.StartGame, UiText.QuitGame, UiText.ClearDecorations, UiText.SoundOn }.Select(Root.ButtonLabelled))
            .Select(o => o.WorldRect).ToList();
        var decorations = Decorations.SceneObject.Children.Where(d => d.IsAlive()).ToList();
        // A decoration that finds no room may be left out, but at least 251 must remain; otherwise
        // placing almost none would pass the overlap check below.
        Assert.True(decorations.Count > 250, $"only {decorations.Count} of 306 decorations found a place");
        Assert.All(decorations, d =>
        {
            var r = d.WorldRect;
            Assert.InRange(d.WorldPosition.X, TitleScene.DecorationCornerA.X, TitleScene.DecorationCornerB.X);
            Assert.InRange(d.WorldPosition.Y, TitleScene.DecorationCornerA.Y, TitleScene.DecorationCornerB.Y);
            foreach (var k in kept)
                Assert.False(r.Overlaps(k), $"a decoration at {r} covers {k}");
        });
    }

    [Fact]
    public void A_second_visit_to_the_title_dresses_a_fresh_screen()
    {
        var firstHolder = Decorations.SceneObject;
        // Clearing first leaves the old screen with no decorations, so the full number seen on
        // return can only come from a new build.
        ClickLabelled(UiText.ClearDecorations);

        ClickLabelled(UiText.StartGame);
        _host.Run(0.3f, 0.05f);
        BackToTitleFromStub();

        Assert.False(firstHolder.IsAlive());
        Assert.Equal(TitleScene.DecorationsAtStart, Decorations.SceneObject.Children.Count);
    }
}
