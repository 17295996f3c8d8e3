/*
 * Checks CrossWorldCopy, which copies objects from one live world into another and settles the
 * references between them. A test states what should happen to live objects that are not copied
 * (Keep, StandIn or Empty), calls Copy for each source, and then Complete, after which the
 * references in the copies can be relied on. The Linked component holds the references under test,
 * and LiveBoard builds the source scene. Other tests cover a reference nobody accounted for and a
 * copy abandoned before Complete.
 */
using System.Numerics;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;

namespace HeartsAndSugar.Engine.Tests;

/// <summary>Copying live objects into another world: what is re-pointed, kept, emptied or stood in for, and what is refused.</summary>
public sealed class CrossWorldCopyTests
{
    private readonly World _live = new();
    private readonly World _into = new();

    /// <summary>
    /// Puts each referenced object beside the controller rather than under it, so copying the
    /// controller alone brings none of them along.
    /// </summary>
    private (Linked Controller, Label Caption, SceneObject Slot, Label Rules) LiveBoard()
    {
        var root = _live.SceneRoot;
        var controller = root.CreateChild("controller", new(10, 20)).AddComponent<Linked>();
        controller.Caption = root.CreateChild("caption").AddComponent<Label>();
        controller.Caption.Text = "荒野";
        controller.Slot = root.CreateChild("slot", new(300, 400));
        controller.Rules = root.CreateChild("table").AddComponent<Label>();
        controller.Count = 7;
        return (controller, controller.Caption, controller.Slot, controller.Rules);
    }

    [Fact]
    public void References_between_copied_sources_point_into_the_copy_and_kept_or_stood_in_ones_as_told()
    {
        var (controller, caption, slot, table) = LiveBoard();
        var copy = new CrossWorldCopy(_into);
        copy.Keep(table);
        var standIn = copy.StandIn(slot, _into.SceneRoot);
        // The controller is copied before the caption it refers to, so its Caption cannot be final
        // until Complete runs; the order of Copy calls must not matter.
        var copied = copy.Copy(controller.SceneObject, _into.SceneRoot).GetComponent<Linked>()!;
        var copiedCaption = copy.Copy(caption.SceneObject, _into.SceneRoot).GetComponent<Label>()!;
        copy.Complete();

        Assert.Equal((7, "荒野"), (copied.Count, copied.Caption.Text));
        Assert.Same(copiedCaption, copied.Caption);
        Assert.Same(standIn, copied.Slot);
        Assert.Equal((new Vector2(300, 400), 0), (standIn.WorldPosition, standIn.Components.Count));
        // A kept object is not copied: the copy in the new world goes on referring to the table
        // label in the live world.
        Assert.Same(table, copied.Rules);
        Assert.Equal(new Vector2(10, 20), copied.SceneObject.WorldPosition);
        Assert.All([copied.SceneObject, copiedCaption.SceneObject, standIn], o => Assert.Same(_into, o.World));
        // Changing the copy and then reading the source shows that the two captions do not share
        // their text.
        copied.Caption.Text = "池塘";
        Assert.Equal("荒野", caption.Text);
    }

    /// <summary>
    /// Empty is told about two components and one scene object, so both kinds of reference must
    /// come out null.
    /// </summary>
    [Fact]
    public void A_live_object_emptied_is_held_as_nothing()
    {
        var (controller, caption, slot, table) = LiveBoard();
        var copy = new CrossWorldCopy(_into);
        copy.Empty(caption);
        copy.Empty(slot);
        copy.Empty(table);
        var copied = copy.Copy(controller.SceneObject, _into.SceneRoot).GetComponent<Linked>()!;
        copy.Complete();

        Assert.Equal((null, null, null), ((object?)copied.Caption, (object?)copied.Slot, (object?)copied.Rules));
    }

    [Fact]
    public void A_live_object_of_the_source_world_the_copy_was_not_told_about_is_refused_with_the_member_named()
    {
        var (controller, caption, _, table) = LiveBoard();
        var copy = new CrossWorldCopy(_into);
        // The table is kept and the caption copied, which leaves the slot as the only reference
        // without an answer.
        copy.Keep(table);
        copy.Copy(caption.SceneObject, _into.SceneRoot);
        copy.Copy(controller.SceneObject, _into.SceneRoot);

        // The gap is detected in Complete and not in Copy, since a later Copy could still have
        // supplied the object.
        var error = Assert.Throws<InvalidOperationException>(copy.Complete);

        Assert.Contains("Linked.Slot", error.Message);
        Assert.Contains("'slot'", error.Message);
        // Refusal also takes back the two copies already placed in the target world, so no
        // half-linked objects remain there.
        Assert.Empty(_into.SceneRoot.Children);
    }

    /// <summary>
    /// Three references pass through Complete unannounced and unchanged: a component on a template,
    /// an object that is already destroyed, and null.
    /// </summary>
    [Fact]
    public void Templates_and_destroyed_objects_need_no_naming()
    {
        var (controller, _, slot, _) = LiveBoard();
        controller.Caption = _live.CreateTemplate("model").AddComponent<Label>();
        _live.Destroy(slot);
        controller.Rules = null!;
        var copy = new CrossWorldCopy(_into);
        var copied = copy.Copy(controller.SceneObject, _into.SceneRoot).GetComponent<Linked>()!;
        copy.Complete();

        Assert.Same(controller.Caption, copied.Caption);
        Assert.Same(slot, copied.Slot);
        Assert.Null(copied.Rules);
    }

    [Fact]
    public void A_copy_given_up_before_it_is_complete_leaves_its_sources_pointing_at_nothing()
    {
        var (_, caption, _, _) = LiveBoard();
        var holder = _live.CreateTemplate("holder").AddComponent<Linked>();
        holder.Caption = caption;
        // Disposing without Complete abandons the copy. Whatever link from the caption to its copy
        // was noted must go with it.
        using (var copy = new CrossWorldCopy(_into)) copy.Copy(caption.SceneObject, _into.SceneRoot);

        // An ordinary Instantiate afterwards must still lead to the live caption; a leftover link
        // would send the new object's reference to the abandoned copy instead.
        var later = _live.Instantiate(holder.SceneObject, _live.SceneRoot).GetComponent<Linked>()!;

        Assert.Same(caption, later.Caption);
    }

    internal sealed class Linked : Component
    {
        public int Count;
        public Label Caption = null!;
        public SceneObject Slot = null!;
        public Label Rules = null!;
    }
}
