/*
 * Sets up a live board in the middle of a drag, copies it with DropForecast.BoardCopy and compares
 * the controller and its cards with their copies. Compare takes the member names from the
 * component type's CopiedMembers, checks that list against the settable members found by
 * reflection, and hands each pair of values to AssertCopied, which descends through lists and
 * plain objects.
 */
using System.Collections;
using System.Reflection;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Tests.Fixtures;

namespace HeartsAndSugar.Game.Tests.Drops;

// The forecast's board copy holds every member the build copies, and the build copies every
// member that is configuration: a field added to the controller or a card comes along by itself.
public class BoardCopyTests
{
    private const string Rows = """
        1	wolf	card/wolf	1	3	2	10,2,true	
        10	stick	card/stick	2	1	0	0,1,true	
        """;

    [Fact]
    public void The_copy_of_the_controller_and_of_each_card_holds_every_configuration_member_of_the_live_one()
    {
        var game = GameFixture.Start(Rows, GameFixture.EmptyStart + "\n1\t10,3");
        game.Settle();
        game.Put(1, 0);
        var stick = game.Put(10, BoardSlot.Spare);
        // Holding the stick over the wolf gives the controller a dragged card and a target card,
        // so those references are compared as live objects and not just as nulls.
        game.PickUpOver(stick, game.At(0)!.SceneObject);

        var copy = new DropForecast.BoardCopy(game.Controller);

        Compare(game.Controller, copy.Controller, copy.Controller.World);
        // Slots without a live card are skipped; CopyOf finds the copy that belongs to a given
        // live card.
        foreach (var card in game.Controller.cards)
            if (card.OrNull() is { } live) Compare(live, copy.CopyOf(live), copy.Controller.World);
    }

    private static void Compare(Component live, Component copy, World copyWorld)
    {
        var members = ComponentTypes.Find(live.GetType())!.CopiedMembers;
        // Both sides are sorted, so only membership counts: a settable member missing from the
        // list, or a listed one that is not settable, fails here before a value is read.
        Assert.Equal(ConfigurationOf(live.GetType()).Order(), members.Order());
        foreach (var name in members)
        {
            var member = live.GetType().GetMember(name, BindingFlags.Public | BindingFlags.Instance).Single();
            AssertCopied($"{live.GetType().Name}.{name}", Read(member, live), Read(member, copy), copyWorld);
        }
    }

    // A value is equal, a list or array is the copy's own with its items copied alike, a plain
    // object is the copy's own with equal fields, and a live engine object is its copy in the
    // copy's world (a stand-in keeps the name); templates and read-only tables are shared.
    private static void AssertCopied(string member, object? live, object? copy, World copyWorld)
    {
        // The order of the cases matters: a template is also a SceneObject, and the general case
        // below would demand that it belong to the copy's world.
        switch (live)
        {
            case null:
                Assert.Null(copy);
                break;
            case SceneObject { IsTemplate: true }:
            case CardData or CardSetData:
                Assert.Same(live, copy);
                break;
            case SceneObject o:
                var copiedObject = Assert.IsType<SceneObject>(copy);
                Assert.Equal((o.Name, copyWorld), (copiedObject.Name, copiedObject.World));
                break;
            case Component c:
                var copiedComponent = Assert.IsAssignableFrom<Component>(copy);
                Assert.Equal((c.GetType(), copyWorld), (copiedComponent.GetType(), copiedComponent.World));
                break;
            case string or ValueType:
                Assert.Equal(live, copy);
                break;
            case IList items:
                var copiedItems = Assert.IsAssignableFrom<IList>(copy);
                // Empty collections may be one shared instance, as Array.Empty gives, so separate
                // identity is asked only when there are items.
                if (items.Count > 0) Assert.NotSame(items, copiedItems);
                Assert.Equal(items.Count, copiedItems.Count);
                for (var i = 0; i < items.Count; i++) AssertCopied($"{member}[{i}]", items[i], copiedItems[i], copyWorld);
                break;
            default:
                Assert.NotSame(live, copy);
                // Only public instance fields are followed. The descent stops at engine objects,
                // which are compared by name or type and by world, not field by field.
                foreach (var field in live.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
                    AssertCopied($"{member}.{field.Name}", field.GetValue(live), field.GetValue(copy), copyWorld);
                break;
        }
    }

    /// <summary>
    /// Counts as configuration what outside code can both read and set: public fields that are not
    /// readonly, and non-indexed properties with public accessors. Properties declared by the
    /// engine base types are left out, and Distinct merges a name that a derived type declares
    /// again.
    /// </summary>
    private static IEnumerable<string> ConfigurationOf(Type type)
    {
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        var fields = type.GetFields(Public).Where(f => !f.IsInitOnly).Select(f => f.Name);
        var properties = type.GetProperties(Public)
            .Where(p => p.GetIndexParameters().Length == 0 && p.GetMethod?.IsPublic == true && p.SetMethod?.IsPublic == true)
            .Where(p => p.DeclaringType != typeof(Component) && p.DeclaringType != typeof(EngineObject))
            .Select(p => p.Name);
        return fields.Concat(properties).Distinct();
    }

    private static object? Read(MemberInfo member, object owner) => member switch
    {
        FieldInfo field => field.GetValue(owner),
        PropertyInfo property => property.GetValue(owner),
        _ => throw new ArgumentException(member.Name),
    };
}
