/*
 * Drives the pause menu with keys, clicks and drags and checks what it does to the game beneath:
 * which input is blocked, what stands still and where each button leads. PauseMenuTests runs on
 * GameFixture with a small card table, and each test settles the opening before it acts. The two
 * later classes need scene changes, so they start a HeadlessHost with the scenes from
 * SceneBuilders and look components up again after a load. Sound is checked both as a setting and
 * as the text on the switch.
 */
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.Hosting;
using HeartsAndSugar.Engine.UI;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Presentation;
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Composition;
using HeartsAndSugar.Game.Tests.Fixtures;
using static HeartsAndSugar.Game.Tests.Fixtures.CardRows;

namespace HeartsAndSugar.Game.Tests.Presentation;

/// <summary>Esc and the pause menu over a game in progress.</summary>
public class PauseMenuTests
{
    private const int Stone = 1;
    private const int Hare = 2;

    /// <summary>
    /// The hare starts with a value of 3, which the drag tests compare, next to the player's 10, to
    /// prove that no fight took place.
    /// </summary>
    private static GameFixture Start()
    {
        var f = GameFixture.Start(Table(Item(Stone, 1), Creature(Hare, 3, 1)));
        f.Settle();
        return f;
    }

    private static PauseMenu Menu(GameFixture f) => f.World.SceneRoot.GetComponentInChildren<PauseMenu>()!;

    [Fact]
    public void Esc_opens_the_menu_over_a_board_that_takes_no_drags_and_Esc_closes_it_again()
    {
        var f = Start();
        var stone = f.Put(Stone, BoardSlot.Spare);
        var menu = Menu(f);

        f.Host.PressKey(Key.Escape);
        Assert.True(menu.IsOpen);
        // The same drag is made twice in this test. Here it must leave the stone in the spare
        // slot, and after the second Esc it must empty the slot, which shows that the menu was
        // what stopped it.
        f.DragToPlace(stone, BoardSlot.Discard);
        f.Settle();
        Assert.Same(stone, f.At(BoardSlot.Spare));

        f.Host.PressKey(Key.Escape);
        Assert.False(menu.IsOpen);
        f.DragToPlace(stone, BoardSlot.Discard);
        Assert.Null(f.At(BoardSlot.Spare));
    }

    // The panel opens during the frame's updates, after the pointer's input; the release comes a
    // frame later at the same spot, over the backdrop now.
    [Fact]
    public void Esc_calls_off_a_drag_and_the_release_that_follows_drops_nothing()
    {
        var f = Start();
        var creature = f.Put(Hare, 0);
        // The player card now hangs over the hare with the hare as target, so a release at this
        // point would start a fight.
        f.PickUpOver(f.Player, creature.SceneObject);
        Assert.Same(creature, f.Controller.targetCard);

        f.Host.PressKey(Key.Escape);
        // Taken after Esc. The dropped card must stay at this very spot through two seconds of
        // pause, and it glides home to the player slot only once the menu is closed.
        var held = f.Player.SceneObject.WorldPosition;
        f.Host.Pointer.Release();
        f.Run(2f);

        Assert.Equal((3, 10), (creature.mainValue, f.Player.mainValue));
        Assert.Null(f.Controller.dragCard.OrNull());
        Assert.Equal(held, f.Player.SceneObject.WorldPosition);
        f.Host.PressKey(Key.Escape);
        f.Settle();
        Assert.True(f.RestsOn(f.Player, BoardSlot.Player));
        Assert.Same(creature, f.At(0));
    }

    // Esc and the release can reach the same frame (a quick player, a slow frame); the key is
    // answered first, so the fight the release would have started never happens.
    [Fact]
    public void Esc_and_a_release_in_the_same_frame_pause_the_game_and_drop_nothing()
    {
        var f = Start();
        var creature = f.Put(Hare, 0);
        f.PickUpOver(f.Player, creature.SceneObject);
        Assert.Same(creature, f.Controller.targetCard);

        // The release goes to the world's pointer, not through the host's, and the key follows at
        // once, so both are waiting when the next frame runs.
        f.World.Pointer.Release(f.Host.Pointer.Position);
        f.Host.PressKey(Key.Escape);
        f.Run(2f);

        // Unchanged values alone could mean that the release was lost, so the open menu is
        // asserted too: the key was answered in that frame.
        Assert.True(Menu(f).IsOpen);
        Assert.Equal((3, 10), (creature.mainValue, f.Player.mainValue));
        Assert.Null(f.Controller.dragCard.OrNull());
        f.Host.PressKey(Key.Escape);
        f.Settle();
        Assert.True(f.RestsOn(f.Player, BoardSlot.Player));
        Assert.Same(creature, f.At(0));
    }

    [Fact]
    public void Nothing_the_game_clock_drives_moves_while_paused_and_all_of_it_goes_on_after()
    {
        var f = Start();
        f.Run(1f);
        var stone = f.Put(Stone, BoardSlot.Spare);
        var doomed = f.Put(Hare, 0);
        // One card gliding in and one fading out give the pause two animations to hold.
        f.GlideIn(stone);
        doomed.destoryCardWithoutSugar();
        // A tenth of a second leaves both animations part way. If either had finished, its
        // unchanged value after the pause would prove nothing.
        f.Run(0.1f);
        f.Host.PressKey(Key.Escape);
        var tip = TipLine(f).Text;
        var still = Snapshot(f, stone, doomed);

        // Ten seconds is far longer than the single second that is enough, after the pause, for
        // both animations to end and the tip to change.
        f.Run(10f);

        Assert.Equal(still, Snapshot(f, stone, doomed));
        Assert.Equal(tip, TipLine(f).Text);
        f.Host.PressKey(Key.Escape);
        f.Run(1f);
        Assert.True(f.RestsOn(stone, BoardSlot.Spare));
        Assert.True(doomed.SceneObject.IsDestroyed);
        Assert.NotEqual(tip, TipLine(f).Text);
    }

    private static Label TipLine(GameFixture f) => tipsController._this!.text;

    /// <summary>
    /// Covers the game clock, a position, an alpha and the tip in one value, compared exactly. The
    /// fading card must still have its FadeOut, so this is called only while the card exists.
    /// </summary>
    private static (double, System.Numerics.Vector2, float, string) Snapshot(GameFixture f, Card gliding, Card fading) =>
        (f.World.Time.Now, gliding.SceneObject.WorldPosition, fading.GetComponent<FadeOut>()!.Alpha, tipsController._this!.text.Text);

    [Fact]
    public void Resume_closes_the_menu()
    {
        var f = Start();
        var menu = Menu(f);
        f.Host.PressKey(Key.Escape);

        f.Host.Pointer.Click(Panel(menu).ButtonLabelled("继续"));

        Assert.False(menu.IsOpen);
    }

    /// <summary>
    /// Narrows button lookups to the menu's own panel, because the confirm question has a button
    /// with the same 继续 label.
    /// </summary>
    private static SceneObject Panel(PauseMenu menu) => menu.Backdrop.Children.Single(c => c.Name == "panel");

    [Fact]
    public void Back_to_title_asks_once_before_the_game_is_given_up()
    {
        var f = Start();
        var menu = Menu(f);
        f.Host.PressKey(Key.Escape);

        f.Host.Pointer.Click(Panel(menu).ButtonLabelled("返回标题"));
        // Gives a scene change time to happen, so that finding the game scene still current means
        // the click only asked.
        f.Run(1f);

        Assert.True(menu.IsAsking);
        Assert.Equal("放弃本局？", menu.Confirm.GetComponentsInChildren<Label>().First().Text);
        Assert.Equal(Scenes.Game, f.World.Scenes.CurrentIndex);
    }

    /// <summary>
    /// The first entry is clicked as a button; the other two are sent as keys.
    /// </summary>
    public static TheoryData<string> WaysToGoOn() => ["继续", "Esc", "Enter"];

    // Going on is the default: the question's first button, Esc and Enter all take it, back to the game.
    [Theory]
    [MemberData(nameof(WaysToGoOn))]
    public void Going_on_from_the_question_returns_to_the_game_in_progress(string way)
    {
        var f = Start();
        var stone = f.Put(Stone, BoardSlot.Spare);
        var menu = Menu(f);
        f.Host.PressKey(Key.Escape);
        f.Host.Pointer.Click(Panel(menu).ButtonLabelled("返回标题"));

        // The button is looked up under Confirm, not under the panel, as both have one labelled
        // 继续.
        if (way == "继续") f.Host.Pointer.Click(menu.Confirm.ButtonLabelled("继续"));
        else f.Host.PressKey(way == "Esc" ? Key.Escape : Key.Enter);
        f.Run(1f);

        // Both flags must drop at once: Esc on the question goes straight back to the game and
        // does not stop at the menu behind it.
        Assert.False(menu.IsOpen);
        Assert.False(menu.IsAsking);
        Assert.Equal(Scenes.Game, f.World.Scenes.CurrentIndex);
        // A drag that works again shows that the board takes input, which the flags alone do not
        // tell.
        f.DragToPlace(stone, BoardSlot.Discard);
        Assert.Null(f.At(BoardSlot.Spare));
    }

    [Fact]
    public void The_default_choice_is_marked_and_stands_first()
    {
        var f = Start();
        var menu = Menu(f);
        var goOn = menu.Confirm.ButtonLabelled("继续");
        var abandon = menu.Confirm.ButtonLabelled("放弃");
        var ring = menu.Confirm.Descendants().Single(o => o.Name == "default");

        // Y grows downwards, so the smaller value is the upper button. The ring shares its centre
        // and is larger both ways, which leaves it showing around the button as a border.
        Assert.True(goOn.WorldPosition.Y < abandon.WorldPosition.Y);
        Assert.Equal(goOn.WorldPosition, ring.WorldPosition);
        Assert.True(ring.Size.X > goOn.Size.X && ring.Size.Y > goOn.Size.Y);
    }

    [Fact]
    public void Esc_leaves_a_finished_game_to_its_own_panel()
    {
        var f = Start();
        // Ends the game directly, without playing to a loss, so that Esc arrives when the game is
        // already over.
        f.Controller.gameOver();

        f.Host.PressKey(Key.Escape);

        Assert.False(Menu(f).IsOpen);
    }

    [Fact]
    public void The_menu_says_sound_is_off_from_the_first_frame_it_shows()
    {
        var f = Start();
        // Set while the menu is closed and without touching the switch, so the label has to be
        // brought up to date by the time the menu first shows. No extra step follows the key for
        // that reason.
        f.World.Settings.SoundOn = false;

        f.Host.PressKey(Key.Escape);

        Assert.Equal("声音：关", Menu(f).Backdrop.GetComponentInChildren<SoundToggle>()!.Text.Text);
    }

    [Fact]
    public void The_menus_sound_switch_turns_the_sound_off_and_on_and_says_which()
    {
        var f = Start();
        var menu = Menu(f);
        f.Host.PressKey(Key.Escape);
        var toggle = menu.Backdrop.GetComponentInChildren<SoundToggle>()!;
        f.Step();
        Assert.Equal("声音：开", toggle.Text.Text);

        f.Host.Pointer.Click(toggle.SceneObject);
        // Setting and label are compared as a pair, so a switch that changes one without the other
        // fails.
        Assert.Equal((false, "声音：关"), (f.World.Settings.SoundOn, toggle.Text.Text));
        f.Host.Pointer.Click(toggle.SceneObject);
        Assert.Equal((true, "声音：开"), (f.World.Settings.SoundOn, toggle.Text.Text));
    }
}

/// <summary>The title's sound switch: the choice lasts for the run, across scene loads, and no further.</summary>
public sealed class TitleSoundSwitchTests
{
    /// <summary>
    /// Each call makes a new host with a world and settings of its own, which is what the test
    /// below means by a new run.
    /// </summary>
    private static HeadlessHost Launch() => new(SceneBuilders.Register, Scenes.Launch, SceneHost.Seed);

    /// <summary>
    /// Looked up on every call, because a scene load replaces the switch and a reference taken
    /// earlier would point into the old scene.
    /// </summary>
    private static SoundToggle Switch(HeadlessHost host) => host.World.SceneRoot.GetComponentInChildren<SoundToggle>()!;

    [Fact]
    public void Sound_turned_off_on_the_title_stays_off_in_the_game_and_back_but_a_new_run_starts_with_sound()
    {
        var run = Launch();
        run.Step();
        run.Pointer.Click(Switch(run).SceneObject);
        Assert.Equal("声音：关", Switch(run).Text.Text);

        // Goes through the game and back, so the launch scene and its switch are built anew; only
        // the world's settings can have carried the choice across.
        run.World.Scenes.LoadImmediately(Scenes.Game);
        run.World.Scenes.LoadImmediately(Scenes.Launch);
        run.Step();
        Assert.False(run.World.Settings.SoundOn);
        Assert.Equal("声音：关", Switch(run).Text.Text);

        var next = Launch();
        next.Step();
        Assert.True(next.World.Settings.SoundOn);
        Assert.Equal("声音：开", Switch(next).Text.Text);
    }
}

/// <summary>The pause menu's way back to the title, between the game's real scenes.</summary>
public sealed class PauseMenuSceneTests
{
    [Fact]
    public void Giving_the_game_up_leaves_it_for_the_title()
    {
        // Starts from the registered scenes because the title must exist as a scene to be loaded.
        var host = new HeadlessHost(SceneBuilders.Register, Scenes.Game, SceneHost.Seed);
        host.Run(1f);
        host.PressKey(Key.Escape);
        var menu = host.World.SceneRoot.GetComponentInChildren<PauseMenu>()!;

        host.Pointer.Click(menu.Backdrop.Children.Single(c => c.Name == "panel").ButtonLabelled("返回标题"));
        // The first click only brings up the question; this second one gives the game up.
        host.Pointer.Click(menu.Confirm.ButtonLabelled("放弃"));
        host.Run(0.4f);

        Assert.Equal(Scenes.Title, host.World.Scenes.CurrentIndex);
    }
}
