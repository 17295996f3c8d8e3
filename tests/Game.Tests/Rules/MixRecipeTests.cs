/*
 * Checks the mix of two items, which is driven by the dragged card's recipe. A recipe is a row of
 * triplets: the target's definition or the wildcard -1, an action, and a result. The triplets are
 * tried in order against the target as it stands at that moment, so an earlier one can make a
 * later one match. The recipe is the one the dragged card had at the drop, even if that card turns
 * into another. If no triplet applies, the two cards swap slots.
 */
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Tests.Fixtures;
using static HeartsAndSugar.Game.Tests.Fixtures.CardRows;

namespace HeartsAndSugar.Game.Tests.Rules;

public class MixRecipeTests
{
    private const int Mixer = 10;
    private const int Other = 11;
    private const int Target = 12;
    private const int Guarded = 13;
    private const int Spent = 14;
    private const int Twenty = 20;
    private const int TwentyOne = 21;
    private const int Beast = 40;
    private const int DraggedSlot = BoardSlot.LeftEquip;
    private const int TargetSlot = BoardSlot.Spare;

    private static GameFixture Start(string recipe, string mixerTags = "") =>
        GameFixture.Start(Table(
            Item(Mixer, 3, mixerTags, recipe),
            // A recipe the mixer would find only if it re-read its recipe after turning into 11.
            Item(Other, 4, "", "0,0,0,12,4,21"),
            Item(Target, 2, "0,1,true"),
            Item(Guarded, 2, "6,1,false"),
            // A Clear-field at level 0 counts for nothing, so the wildcard still takes this card.
            Item(Spent, 2, "6,0,false"),
            Item(Twenty, 7, "1,2,true"),
            Item(TwentyOne, 8),
            Creature(Beast, hearts: 4, sugar: 0, tags: "8,3,true"),
            Item(SugarCard.Small, 1, "", "12,0,0")));

    /// <summary>
    /// Action 0 adds the dragged value to the target (2 + 3 = 5) and uses up the dragged card; 1
    /// turns the target and uses up the dragged card; 3 turns the dragged card; 4 turns the target
    /// and keeps the dragged card. Action 7 changes nothing but counts as applied, so no swap
    /// follows. The wildcard skips a target whose Clear-field level is above 0, while its exact
    /// number still matches. Turning resets the value: a merge to 5 followed by a turn into 20 ends
    /// at 7.
    /// </summary>
    [Theory]
    [InlineData("12,0,0", Target, Target, 5, Mixer, false, true)]
    [InlineData("12,1,20", Target, Twenty, 7, Mixer, false, false)]
    [InlineData("12,3,20", Target, Target, 2, Twenty, true, false)]
    [InlineData("12,4,20", Target, Twenty, 7, Mixer, true, false)]
    [InlineData("12,7,0", Target, Target, 2, Mixer, true, false)]
    [InlineData("-1,4,20", Target, Twenty, 7, Mixer, true, false)]
    [InlineData("12,4,20,20,4,21", Target, TwentyOne, 8, Mixer, true, false)]
    [InlineData("12,1,20,20,4,21", Target, TwentyOne, 8, Mixer, false, false)]
    [InlineData("12,0,0,12,4,20", Target, Twenty, 7, Mixer, false, true)]
    [InlineData("12,0,0,12,3,21", Target, Target, 5, TwentyOne, false, true)]
    [InlineData("12,3,11,13,4,20", Target, Target, 2, Other, true, false)]
    [InlineData("-1,4,20,13,4,21", Guarded, TwentyOne, 8, Mixer, true, false)]
    [InlineData("-1,4,20", Spent, Twenty, 7, Mixer, true, false)]
    [InlineData("12,4,13,-1,4,20", Target, Guarded, 2, Mixer, true, false)]
    public void Every_triplet_that_applies_is_carried_out_against_the_target_as_it_is_by_then(
        string recipe, int targetDefinition, int targetBecomes, int targetValue, int mixerBecomes, bool mixerStays, bool merged)
    {
        var f = Start(recipe);
        var mixer = f.Put(Mixer, DraggedSlot);
        var target = f.Put(targetDefinition, TargetSlot);

        f.DropOn(mixer, target);

        Assert.Equal(targetBecomes, target.index);
        Assert.Equal(targetValue, target.mainValue);
        Assert.Equal(f.Controller.data1.cardsName[targetBecomes], target.cardName.Text);
        // A card turns in place: the object and its slot stay while its definition, name and value
        // change.
        Assert.Same(target, f.At(TargetSlot));
        Assert.Equal(mixerBecomes, mixer.index);
        Assert.Equal(mixerStays, f.At(DraggedSlot) == mixer);
        // A merge leaves the line hc in the world's log, which tells it from the other actions.
        Assert.Equal(merged, f.World.Log.Lines.Contains("hc"));
        Assert.Equal(["sounds/mix"], f.Sounds);
    }

    [Theory]
    [InlineData("", Target)]
    [InlineData("13,4,20", Target)]
    [InlineData("-1,4,20", Guarded)]
    public void A_mix_that_no_triplet_applies_to_falls_back_to_the_swap(string recipe, int targetDefinition)
    {
        var f = Start(recipe);
        var mixer = f.Put(Mixer, DraggedSlot);
        var target = f.Put(targetDefinition, TargetSlot);

        f.DropOn(mixer, target);

        Assert.Equal(targetDefinition, target.index);
        Assert.Same(target, f.At(DraggedSlot));
        Assert.Same(mixer, f.At(TargetSlot));
        Assert.Empty(f.Sounds);
    }

    /// <summary>
    /// Action 2 reads the third number as a tag code. The target already has Attack 1, which rises
    /// to 2 in the same tag; Armour is new and is appended with level 1.
    /// </summary>
    [Theory]
    [InlineData("12,2,0", TagCode.Attack, 2, 1)]
    [InlineData("12,2,10", TagCode.Armour, 1, 2)]
    public void Add_tag_gives_an_item_target_one_more_level_and_uses_up_the_dragged_card(string recipe, int code, int level, int tagCount)
    {
        var f = Start(recipe);
        var mixer = f.Put(Mixer, DraggedSlot);
        var target = f.Put(Target, TargetSlot);

        f.DropOn(mixer, target);

        Assert.Equal(level, f.Controller.hasTag(code, target));
        Assert.Equal(tagCount, target.actionTags!.Count);
        Assert.True(target.actionTags[^1].visual);
        Assert.Null(f.At(DraggedSlot));
    }

    /// <summary>
    /// The first triplet makes the target a creature, so 40,2,0 matches but finds no item to tag.
    /// The countdown of 3 comes from the creature's own definition.
    /// </summary>
    [Fact]
    public void Add_tag_on_a_target_that_just_turned_into_a_creature_adds_nothing_but_still_uses_up_the_dragged_card()
    {
        var f = Start("12,4,40,40,2,0");
        var mixer = f.Put(Mixer, DraggedSlot);
        var target = f.Put(Target, TargetSlot);

        f.DropOn(mixer, target);

        Assert.Equal(CardKind.Creature, target.type);
        Assert.Equal(0, f.Controller.hasTag(TagCode.Attack, target));
        Assert.Equal(3, f.Controller.hasTag(TagCode.StrikeCountdown, target));
        Assert.Null(f.At(DraggedSlot));
    }

    /// <summary>
    /// The sugar card's value goes into the target (2 + 1 = 3) and its sugar worth goes to the
    /// player as well.
    /// </summary>
    [Fact]
    public void Merge_pays_the_sugar_of_a_sugar_card_it_uses_up()
    {
        var f = Start("");
        var sugar = f.Put(SugarCard.Small, DraggedSlot);
        var target = f.Put(Target, TargetSlot);

        f.DropOn(sugar, target);

        Assert.Equal(SugarCard.SmallWorth, f.Player.otherValue);
        Assert.Equal(3, target.mainValue);
    }
}
