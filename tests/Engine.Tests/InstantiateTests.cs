/*
 * Checks what World.Instantiate copies, redirects and leaves alone, and how SetParent treats
 * positions. A typical test builds a template or live object, copies it under a scene object and
 * compares the two sides. Describe turns a tree into text, so whole trees compare in one
 * assertion. Config, Links and Caption are components whose members exercise the copying of
 * values, of references and of a property that depends on a sibling.
 */
using System.Numerics;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.Tests.Fixtures;
using HeartsAndSugar.Engine.UI;

namespace HeartsAndSugar.Engine.Tests;

public sealed class InstantiateTests
{
    private readonly World _world = Stage.Host(_ => { }).World;

    [Fact]
    public void Copies_the_whole_tree_with_fresh_objects_and_components()
    {
        var template = _world.CreateTemplate("card", new Vector2(100, 140));
        template.AddComponent<Image>().Sprite = "card/wolf";
        var face = template.CreateChild("face", new Vector2(0, -30), new Vector2(80, 80));
        face.AddComponent<Image>().Tint = new Color(1, 0, 0, 0.5f);
        var hidden = face.CreateChild("badge");
        hidden.AddComponent<Label>().Text = "3";
        hidden.SetActive(false);
        template.CreateChild("name").AddComponent<Label>().Text = "狼";

        var copy = _world.Instantiate(template, _world.SceneRoot);

        Assert.Equal(Describe(template), Describe(copy));
        // Equal descriptions would also hold for shared parts, so the two trees must have no
        // object in common and, below, no component.
        Assert.DoesNotContain(Objects(copy), o => Objects(template).Contains(o));
        Assert.DoesNotContain(Objects(copy).SelectMany(o => o.Components), c => Objects(template).SelectMany(o => o.Components).Contains(c));
        Assert.False(copy.IsTemplate);
    }

    [Fact]
    public void Copies_public_fields_and_settable_properties()
    {
        var template = _world.CreateTemplate("t");
        var config = template.AddComponent<Config>();
        config.Count = 7;
        config.Title = "荒野";
        config.Values = [1, 2];
        config.Words = ["a", "b"];

        var copied = _world.Instantiate(template, _world.SceneRoot).GetComponent<Config>()!;
        // Changing the copied array and list shows whether they are separate: if shared,
        // config.Values would read 99, 2 and config.Words would end in c.
        copied.Values![0] = 99;
        copied.Words!.Add("c");

        Assert.Equal(7, copied.Count);
        Assert.Equal("荒野", copied.Title);
        Assert.Equal([1, 2], config.Values);
        Assert.Equal(["a", "b"], config.Words);
    }

    [Fact]
    public void References_into_the_template_point_into_the_copy_and_outside_ones_stay()
    {
        var outside = _world.SceneRoot.CreateChild("outside");
        var outsideLabel = outside.AddComponent<Label>();
        var template = _world.CreateTemplate("card");
        var value = template.CreateChild("value");
        var valueLabel = value.AddComponent<Label>();
        var links = template.AddComponent<Links>();
        links.Self = template;
        links.Child = value;
        links.ChildLabel = valueLabel;
        // One entry lies inside the template and one outside, so redirection is decided per
        // element: value becomes copiedValue, outside stays.
        links.Objects = [value, outside];
        links.Labels = [valueLabel, outsideLabel];
        links.Outside = outside;
        links.OutsideLabel = outsideLabel;

        var copy = _world.Instantiate(template, _world.SceneRoot);
        var copied = copy.GetComponent<Links>()!;
        var copiedValue = copy.Children[0];

        Assert.Same(copy, copied.Self);
        Assert.Same(copiedValue, copied.Child);
        Assert.Same(copiedValue.GetComponent<Label>(), copied.ChildLabel);
        Assert.Equal([copiedValue, outside], copied.Objects!);
        Assert.Equal([copiedValue.GetComponent<Label>()!, outsideLabel], copied.Labels!);
        Assert.Same(outside, copied.Outside);
        Assert.Same(outsideLabel, copied.OutsideLabel);
        // The template's own array must still point at value; rewriting it in place would spoil
        // the next copy.
        Assert.Equal([value, outside], links.Objects);
    }

    [Fact]
    public void Pointer_bindings_to_the_template_fire_on_the_copy_and_outside_bindings_stay()
    {
        var journal = new Journal();
        var controller = _world.SceneRoot.CreateChild("controller").AddComponent<Recorder>();
        controller.Journal = journal;
        var template = _world.CreateTemplate("card", new Vector2(100, 100));
        template.AddComponent<Image>();
        var events = Recorder.Attach(template, journal);
        events.Bind(PointerReport.Click, controller, nameof(Recorder.Note), PointerReport.Click);
        // Recorder.Note writes the current name of its object, so with three different names a
        // click that still reached the template would read template.Click.
        template.Name = "template";

        var copy = _world.Instantiate(template, _world.SceneRoot);
        copy.Name = "copy";
        copy.LocalPosition = new Vector2(300, 300);
        copy.GetComponent<PointerEvents>()!.Raise(PointerReport.Click);

        // Both Click bindings fire in the order they were bound: first the one to the template's
        // recorder, now redirected to the copy's, then the controller's.
        Assert.Equal("copy.Click controller.Click", journal.Text);
    }

    [Fact]
    public void The_copy_keeps_the_template_local_placement_under_its_new_parent()
    {
        var parent = _world.SceneRoot.CreateChild("slot", new Vector2(200, 300));
        var template = _world.CreateTemplate("card");
        template.LocalPosition = new Vector2(10, -20);

        var copy = _world.Instantiate(template, parent);

        Assert.Same(parent, copy.Parent);
        Assert.Same(copy, parent.Children[^1]);
        Assert.Equal(new Vector2(10, -20), copy.LocalPosition);
        Assert.Equal(new Vector2(210, 280), copy.WorldPosition);
    }

    /// <summary>
    /// The card starts at world (100, 200) + (50, 50) = (150, 250). With true that stays; with
    /// false the local (50, 50) is kept and counts from the new parent: (10, 20) + (50, 50) = (60,
    /// 70).
    /// </summary>
    [Theory]
    [InlineData(true, 150f, 250f)]
    [InlineData(false, 60f, 70f)]
    public void SetParent_keeps_the_world_position_unless_told_otherwise(bool keepWorldPosition, float worldX, float worldY)
    {
        var from = _world.SceneRoot.CreateChild("from", new Vector2(100, 200));
        var to = _world.SceneRoot.CreateChild("to", new Vector2(10, 20));
        var card = from.CreateChild("card", new Vector2(50, 50));

        card.SetParent(to, keepWorldPosition);

        Assert.Same(to, card.Parent);
        Assert.DoesNotContain(card, from.Children);
        Assert.Equal(new Vector2(worldX, worldY), card.WorldPosition);
    }

    [Fact]
    public void A_live_object_can_serve_as_template_and_is_left_as_it_was()
    {
        var journal = new Journal();
        var original = _world.SceneRoot.CreateChild("original");
        var probe = original.AddComponent<Probe>();
        probe.Id = "p";
        probe.Journal = journal;

        var copy = _world.Instantiate(original, _world.SceneRoot);

        // The journal was attached after AddComponent, so a wake of the original during that call
        // goes unrecorded. The one entry is the copy's, which needs Id and Journal copied before
        // it wakes.
        Assert.Equal("p.Awake", journal.Text);
        Assert.NotSame(probe, copy.GetComponent<Probe>());
        Assert.Equal(2, _world.SceneRoot.Children.Count);
    }

    [Fact]
    public void A_property_that_reaches_a_sibling_component_is_set_on_a_complete_copy()
    {
        var template = _world.CreateTemplate("card");
        var caption = template.AddComponent<Caption>();
        // Added after Caption, so a copy that filled each component as it was created would set
        // Caption.Text with no Label there and fail on null. For the same reason the text is set
        // only after this line.
        template.AddComponent<Label>();
        caption.Text = "狼";

        var copy = _world.Instantiate(template, _world.SceneRoot);

        Assert.Equal("狼", copy.GetComponent<Label>()!.Text);
    }

    /// <summary>
    /// Walks depth first, a parent before its children.
    /// </summary>
    private static IEnumerable<SceneObject> Objects(SceneObject root) => root.Children.SelectMany(Objects).Prepend(root);

    /// <summary>
    /// Equal strings mean equal names, local positions, sizes, active flags, component order and
    /// child order. ActiveSelf is the object's own flag, so hiding a parent does not change a
    /// child's entry.
    /// </summary>
    private static string Describe(SceneObject o) =>
        $"{o.Name}@{o.LocalPosition}/{o.Size}/{(o.ActiveSelf ? "on" : "off")}"
        + $"[{string.Join(",", o.Components.Select(DescribeComponent))}]"
        + $"({string.Join(" ", o.Children.Select(Describe))})";

    /// <summary>
    /// Types without a case here show up by name only, so differences in their values go unnoticed
    /// until a case is added.
    /// </summary>
    private static string DescribeComponent(Component c) => c switch
    {
        Image i => $"Image:{i.Sprite}:{i.Tint}",
        Label l => $"Label:{l.Text}",
        _ => c.GetType().Name,
    };

    internal sealed class Config : Component
    {
        public int Count;
        public string? Title { get; set; }
        public int[]? Values;
        public List<string>? Words { get; set; }
    }

    /// <summary>Configuration that lives on a sibling component, as a card face's text does.</summary>
    internal sealed class Caption : Component
    {
        public string Text
        {
            get => GetComponent<Label>()!.Text;
            set => GetComponent<Label>()!.Text = value;
        }
    }

    /// <summary>
    /// Holds references singly, in an array and in a list, through both fields and properties, so
    /// that each form of redirection is covered.
    /// </summary>
    internal sealed class Links : Component
    {
        public SceneObject? Self;
        public SceneObject? Child;
        public Label? ChildLabel { get; set; }
        public SceneObject[]? Objects;
        public List<Label>? Labels { get; set; }
        public SceneObject? Outside;
        public Label? OutsideLabel { get; set; }
    }
}
