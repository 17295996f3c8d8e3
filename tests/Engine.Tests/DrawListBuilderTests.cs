/*
 * Checks the list of draw commands built from a world: their order, which objects are left out,
 * and how fades and dragging change them. Most tests build a small scene of named boxes, pass its
 * world to Drawn, and compare the resulting names with the expected order, back to front. The fade
 * and drag tests also look at colours and rectangles, and one test covers reuse of the list
 * between builds.
 */
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.Rendering;
using HeartsAndSugar.Engine.Tests.Fixtures;
using HeartsAndSugar.Engine.UI;

namespace HeartsAndSugar.Engine.Tests;

public sealed class DrawListBuilderTests
{
    private readonly DrawListBuilder _builder = new();

    [Fact]
    public void Objects_draw_in_tree_order_parents_under_their_children()
    {
        var host = Stage.Host(root =>
        {
            var a = Named(root, "a");
            Named(a, "a1");
            Named(a, "a2").CreateChild("a2x").AddComponent<Label>().Text = "x";
            // A label without text adds no command, which is why nothing stands for it in the
            // expected list.
            a.CreateChild("silent").AddComponent<Label>();
            Named(root, "b");
        });

        // The walk is depth first: a2's text x comes straight after a2 and before a's sibling b.
        Assert.Equal(["a", "a1", "a2", "x", "b"], Drawn(host.World));
    }

    /// <summary>
    /// The panel's button disappears with its parent although only the panel was deactivated, while
    /// the card stays visible when just its icon is hidden.
    /// </summary>
    [Fact]
    public void Inactive_objects_and_everything_under_them_are_skipped()
    {
        SceneObject panel = null!, hiddenIcon = null!;
        var host = Stage.Host(root =>
        {
            Named(root, "board");
            panel = Named(root, "panel");
            Named(panel, "button");
            var card = Named(root, "card");
            hiddenIcon = Named(card, "icon");
        });
        panel.SetActive(false);
        hiddenIcon.SetActive(false);

        Assert.Equal(["board", "card"], Drawn(host.World));
    }

    [Fact]
    public void Kept_objects_draw_above_the_scene()
    {
        SceneObject music = null!;
        var host = Stage.Host(root =>
        {
            music = Named(root, "music");
            Named(root, "board");
        });
        // The music object was created before the board and would draw under it; keeping it across
        // loads moves it above the scene.
        host.World.DontDestroyOnLoad(music);

        Assert.Equal(["board", "music"], Drawn(host.World));
    }

    [Fact]
    public void A_fade_dims_its_whole_subtree_on_top_of_its_own_tints()
    {
        FadeOut fade = null!;
        var host = Stage.Host(root =>
        {
            var card = Named(root, "card");
            fade = card.AddComponent<FadeOut>();
            Named(card, "face").GetComponent<Image>()!.Tint = new Color(1, 1, 1, 0.5f);
            card.CreateChild("name").AddComponent<Label>().Text = "狼";
            Named(root, "other");
        });
        fade.Play();
        // Fifteen frames of 1/60 s are 0.25 s, half of the fade's half second, so the fade stands
        // at 0.5.
        host.StepFrames(15, 1 / 60f);

        var alphas = _builder.Build(host.World).Select(c => c.Color.A).ToList();

        Assert.Equal(0.5f, fade.Alpha, 0.001f);
        // In draw order: the card at 0.5, its face at 0.5 * 0.5 = 0.25 because of its own tint,
        // the name at 0.5, and the other object, outside the faded subtree, at 1.
        Assert.Equal([0.5f, 0.25f, 0.5f, 1f], alphas.Select(a => MathF.Round(a, 3)));
    }

    [Fact]
    public void The_dragged_card_draws_last_and_back_in_its_place_after_the_drop()
    {
        var stage = new PointerStage();
        // Drawn makes a new list of names, so this result stays valid while the builder refills
        // its own list on later calls.
        var before = Drawn(stage.Host.World);

        // Stops with the pointer still pressed over the panel, so the next lines see the drag in
        // progress.
        stage.Play("@card down @card+20 @panel");
        var during = Drawn(stage.Host.World);
        // The last command is the topmost one, here the dragged card, whose centre must have
        // followed the pointer to the panel's point.
        var carried = _builder.Build(stage.Host.World)[^1].Rect;
        stage.Play("up");
        var after = Drawn(stage.Host.World);

        Assert.Equal(["back", "front", "place", "target", "card", "button", "panel"], before);
        Assert.Equal(["back", "front", "place", "target", "button", "panel", "card"], during);
        Assert.Equal(PointerStage.Point("panel"), carried.Center);
        Assert.Equal(before, after);
    }

    /// <summary>
    /// The builder returns one list instance each time, so a caller that needs to compare frames
    /// has to copy the commands first.
    /// </summary>
    [Fact]
    public void A_steady_frame_reuses_the_same_list()
    {
        var host = Stage.Host(root => Named(root, "card"));

        var first = _builder.Build(host.World);
        host.Step();

        Assert.Same(first, _builder.Build(host.World));
    }

    private static SceneObject Named(SceneObject parent, string name) => parent.Box(name, 100, 100, 50, 50);

    /// <summary>
    /// Identifies a command by its sprite for images and by its text otherwise. This works because
    /// Box gives its image the object's name as sprite, so test names and expected entries must
    /// agree.
    /// </summary>
    private List<string?> Drawn(World world) =>
        [.. _builder.Build(world).Select(c => c.Kind == DrawKind.Image ? c.Sprite : c.Text)];
}
