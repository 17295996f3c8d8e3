/*
 * Compares a card's face, flattened to one string by Face, before and after its definition
 * changes. The string reads banner, first value, second value and tag levels, so "banner/attack
 * 1|4 [1]" is an item of value 4 with one tag at level 1. One frame is stepped after each change,
 * and the new face must be there by then.
 */
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Tests.Fixtures;
using static HeartsAndSugar.Game.Tests.Fixtures.CardRows;

namespace HeartsAndSugar.Game.Tests.Presentation;

/// <summary>A card that a mix or a grow turns into another definition shows the new definition's face at once.</summary>
public class FaceRedrawTests
{
    private const int Mixer = 10;
    private const int Target = 12;
    private const int Bandage = 20;
    private const int Cub = 40;
    private const int Wolf = 41;

    // Every widget of a face that a new definition changes: banner, both values, the tag icon levels.
    private static string Face(Card card) =>
        $"{card.cardNameImage.Sprite} {card.mainValueText.Text}|{card.otherValueText.Text} "
        + $"[{string.Join(',', card.tagIcons.GetComponentsInChildren<Label>().Select(l => l.Text))}]";

    /// <summary>
    /// A recipe reads partner, mix kind, result: "12,1,20" mixes with card 12 and yields card 20.
    /// Kinds 1 and 4 transform the target, kind 3 the mixer. The mixer has no tags, so its face
    /// starts without values.
    /// </summary>
    [Theory]
    [InlineData("12,1,20", false, "banner/item 2|7 [2]")]
    [InlineData("12,4,20", false, "banner/item 2|7 [2]")]
    [InlineData("12,3,20", true, "banner/item 2|7 [2]")]
    public void A_mix_that_transforms_a_card_redraws_its_face(string recipe, bool mixerChanges, string face)
    {
        var f = GameFixture.Start(Table(
            Item(Mixer, 3, "", recipe),
            Item(Target, 4, "0,1,true"),
            Item(Bandage, 7, "1,2,true")));
        var mixer = f.Put(Mixer, BoardSlot.LeftEquip);
        var target = f.Put(Target, BoardSlot.Spare);
        Assert.Equal("banner/attack 1|4 [1]", Face(target));
        Assert.Equal("banner/item | []", Face(mixer));

        f.DropOn(mixer, target);
        f.Step();

        Assert.Equal(face, Face(mixerChanges ? mixer : target));
    }

    /// <summary>
    /// Tag 11 at level 1 makes the cub grow on the next turn into the definition that follows it,
    /// 40 into 41, so 2|1 [1] becomes 6|5 [3].
    /// </summary>
    [Fact]
    public void A_card_that_grows_shows_the_definition_it_grew_into()
    {
        var f = GameFixture.Start(Table(
            Creature(Cub, hearts: 2, sugar: 1, tags: "11,1,true"),
            Creature(Wolf, hearts: 6, sugar: 5, tags: "0,3,true")));
        var cub = f.Put(Cub, 1);
        Assert.Equal("banner/creature 2|1 [1]", Face(cub));

        f.Controller.newTurn();
        f.Step();

        Assert.Equal("banner/creature 6|5 [3]", Face(cub));
    }
}
