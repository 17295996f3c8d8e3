/*
 * Checks how a Price tag on the dragged item works in a mix with another item. The sugar is
 * compared with the price before the recipe is carried out, and a shortfall refuses the whole
 * drop. If a triplet applies, the price is taken and the field is cleared; if none does, nothing
 * is paid. Definition 36 mixes without paying.
 */
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Tests.Fixtures;
using static HeartsAndSugar.Game.Tests.Fixtures.CardRows;

namespace HeartsAndSugar.Game.Tests.Rules;

public class MixPriceTests
{
    private const int Mixer = 10;
    private const int FreeMixer = 36;
    private const int Target = 12;
    private const int Twenty = 20;

    private static GameFixture Start(int mixer, string recipe, string mixerTags = "7,3,true") =>
        GameFixture.Start(Table(
            Item(mixer, 3, mixerTags, recipe),
            Item(Target, 2),
            Item(Twenty, 7),
            Creature(1, hearts: 5, sugar: 0)));

    /// <summary>
    /// What counts at payment is the definition the dragged card has after the recipe: 12,3,36
    /// turns mixer 10 into 36, so the 3 sugar stay, and 12,3,10 turns 36 into 10, so they are
    /// taken. The fifth row shows 36 mixing with no sugar at all.
    /// </summary>
    [Theory]
    [InlineData(Mixer, "12,4,20", 3, 0, true)]
    [InlineData(Mixer, "12,4,20", 5, 2, true)]
    [InlineData(Mixer, "12,0,0", 3, 0, true)]
    [InlineData(Mixer, "12,3,36", 3, 3, false)]
    [InlineData(FreeMixer, "12,4,20", 0, 0, false)]
    [InlineData(FreeMixer, "12,3,10", 3, 0, true)]
    public void A_matched_mix_pays_the_price_unless_the_dragged_card_is_then_the_free_mixer(
        int mixerDefinition, string recipe, int sugar, int sugarLeft, bool fieldCleared)
    {
        var f = Start(mixerDefinition, recipe);
        var creature = f.Put(1, 0);
        var mixer = f.Put(mixerDefinition, BoardSlot.Spare);
        f.Player.loseOtherValue(-sugar);

        f.DropOn(mixer, f.Put(Target, BoardSlot.LeftEquip));

        Assert.Equal(sugarLeft, f.Player.otherValue);
        Assert.Equal(sugarLeft.ToString(), f.Player.otherValueText.Text);
        Assert.Equal(fieldCleared, f.At(0) is null);
        Assert.Equal(0, mixer.Hits());
        Assert.Equal(["sounds/mix"], f.Sounds);
        Assert.Equal(5, creature.mainValue);
    }

    [Fact]
    public void A_mixer_that_survives_keeps_its_price_tag()
    {
        var f = Start(Mixer, "12,4,20");
        var mixer = f.Put(Mixer, BoardSlot.Spare);
        f.Player.loseOtherValue(-3);

        f.DropOn(mixer, f.Put(Target, BoardSlot.LeftEquip));

        Assert.Equal(3, f.Controller.hasTag(TagCode.Price, mixer));
    }

    /// <summary>
    /// The empty recipe would lead to a swap, and that is refused as well. The refusal has a sound
    /// here, unlike that of a priced item used on a creature.
    /// </summary>
    [Theory]
    [InlineData("12,4,20")]
    [InlineData("")]
    public void Too_little_sugar_refuses_the_mix_before_any_recipe_or_swap(string recipe)
    {
        var f = Start(Mixer, recipe);
        var mixer = f.Put(Mixer, BoardSlot.Spare);
        var target = f.Put(Target, BoardSlot.LeftEquip);
        f.Player.loseOtherValue(-2);
        var before = f.Snapshot();

        f.DropOn(mixer, target);

        Assert.Equal(before, f.Snapshot());
        Assert.Equal(["sounds/refuse"], f.Sounds);
        Assert.Equal(1, mixer.Hits());
    }

    /// <summary>
    /// The recipe asks for target 20 but the target is 12, so no triplet applies and the 3 sugar
    /// stay.
    /// </summary>
    [Fact]
    public void A_mix_that_nothing_applies_to_pays_nothing()
    {
        var f = Start(Mixer, "20,4,12");
        f.Put(1, 0);
        var mixer = f.Put(Mixer, BoardSlot.Spare);
        f.Player.loseOtherValue(-3);

        f.DropOn(mixer, f.Put(Target, BoardSlot.LeftEquip));

        Assert.Equal(3, f.Player.otherValue);
        Assert.NotNull(f.At(0));
    }
}
