/*
 * Drops an item on the player or a creature and checks what its tags do. A tag is written as code,
 * level and a flag, and the tags act one after another, even after the target has left the board.
 * WithItem builds the card table, DropOn runs the use, and the asserts read hearts, slots, sugar,
 * sounds and hits. The equip-only condition is checked before the first effect, so a refused item
 * changes nothing.
 */
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Tests.Fixtures;
using static HeartsAndSugar.Game.Tests.Fixtures.CardRows;

namespace HeartsAndSugar.Game.Tests.Rules;

public class ItemUseTests
{
    private const int Plain = 1;
    private const int Armoured = 2;
    private const int Used = 10;
    private const string OnPlayer = "player";
    private const string OnCreature = "creature";
    private const string OnArmoured = "armoured";

    private static GameFixture WithItem(string itemTags, int itemValue = 3, string extraRows = "") =>
        GameFixture.Start(Table(
            Creature(Plain, hearts: 5, sugar: 3),
            Creature(Armoured, hearts: 5, sugar: 3, tags: "10,3,true"),
            Item(Used, itemValue, itemTags),
            extraRows));

    /// <summary>
    /// Attack takes its level minus armour: 5 against 3 takes 2 hearts, and 2 against 3 takes none
    /// but still sounds and hits. Healing lifts a creature from 5 to 9, while the player stops at
    /// maxHeart, 10. Code 13 kills past armour and pays the sugar without sound or hit; 17 removes
    /// a creature with its hearts intact and pays nothing; 16 raises the player's hearts and
    /// maximum by 2. The long row holds tags that do nothing to the target here; its price of 0
    /// does not clear the field.
    /// </summary>
    [Theory]
    [InlineData("0,3,true", OnCreature, 2, true, 0, "blow", 1, 10)]
    [InlineData("0,2,true", OnArmoured, 5, true, 0, "blow", 1, 10)]
    [InlineData("0,5,true", OnArmoured, 3, true, 0, "blow", 1, 10)]
    [InlineData("0,3,true", OnPlayer, 7, true, 0, "blow", 1, 10)]
    [InlineData("0,0,true", OnCreature, 5, true, 0, "blow", 1, 10)]
    [InlineData("1,4,true", OnCreature, 9, true, 0, "gain", 0, 10)]
    [InlineData("1,4,true", OnPlayer, 10, true, 0, "gain", 0, 10)]
    [InlineData("13,1,false", OnArmoured, 0, false, 3, "", 0, 10)]
    [InlineData("16,2,true", OnPlayer, 12, true, 0, "gain", 0, 12)]
    [InlineData("16,2,true", OnCreature, 5, true, 0, "", 0, 10)]
    [InlineData("17,1,true", OnCreature, 5, false, 0, "blow", 0, 10)]
    [InlineData("17,1,true", OnPlayer, 10, true, 0, "blow", 0, 10)]
    [InlineData("3,1,true,4,1,true,7,0,true,8,1,true,9,1,true,10,1,true,11,1,true,12,1,true", OnCreature, 5, true, 0, "", 0, 10)]
    [InlineData("", OnCreature, 5, true, 0, "", 0, 10)]
    public void Each_tag_of_the_item_has_its_effect_on_the_target(
        string itemTags, string on, int hearts, bool targetStays, int sugar, string sounds, int targetHits, int maxHeart)
    {
        var f = WithItem(itemTags);
        // An equip slot, because the row with code 3 would be refused from a slot such as Spare.
        var item = f.Put(Used, BoardSlot.LeftEquip);
        var target = on switch
        {
            OnPlayer => f.Player,
            OnArmoured => f.Put(Armoured, 1),
            _ => f.Put(Plain, 1),
        };

        f.DropOn(item, target);

        Assert.Equal(hearts, target.mainValue);
        Assert.Equal(targetStays, f.At(target.place) == target);
        Assert.Equal(sugar, f.Player.otherValue);
        // An empty string splits into no entries, so it expects silence.
        Assert.Equal(sounds.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(s => $"sounds/{s}"), f.Sounds);
        Assert.Equal(targetHits, target.Hits());
        Assert.Equal(maxHeart, f.Controller.maxHeart);
    }

    /// <summary>
    /// Heal first: 2 + 2 - 3 leaves 1 and the creature lives. Strike first: 2 - 3 is -1, so it dies
    /// and pays 3; the heal then lifts the number to 1 but does not bring the card back.
    /// </summary>
    [Theory]
    [InlineData("1,2,true,0,3,true", true, 1, 0)]
    [InlineData("0,3,true,1,2,true", false, 1, 3)]
    public void Tags_act_in_list_order(string itemTags, bool creatureStays, int hearts, int sugar)
    {
        var f = GameFixture.Start(Table(Creature(1, hearts: 2, sugar: 3), Item(Used, 3, itemTags)));
        var creature = f.Put(1, 0);

        f.DropOn(f.Put(Used, BoardSlot.Spare), creature);

        Assert.Equal(creatureStays, f.At(0) == creature);
        Assert.Equal(hearts, creature.mainValue);
        Assert.Equal(sugar, f.Player.otherValue);
    }

    [Theory]
    [InlineData(3, 1, true, 2)]
    [InlineData(2, 2, false, 0)]
    public void Wear_takes_its_level_off_the_item_itself(int itemValue, int wear, bool itemStays, int valueLeft)
    {
        var f = WithItem($"2,{wear},false", itemValue);
        var item = f.Put(Used, BoardSlot.RightEquip);
        var creature = f.Put(Plain, 0);

        f.DropOn(item, creature);

        Assert.Equal(valueLeft, item.mainValue);
        // An item's value is kept in mainValue but shown in otherValueText.
        Assert.Equal(valueLeft.ToString(), item.otherValueText.Text);
        Assert.Equal(itemStays, f.At(BoardSlot.RightEquip) == item);
        Assert.Equal(1, item.Hits());
        Assert.Equal(5, creature.mainValue);
    }

    [Theory]
    [InlineData(BoardSlot.LeftEquip, true)]
    [InlineData(BoardSlot.RightEquip, true)]
    [InlineData(BoardSlot.Spare, false)]
    [InlineData(0, false)]
    public void An_equip_only_item_works_only_from_an_equip_slot(int slot, bool works)
    {
        var f = WithItem("3,1,true,0,2,true");
        var item = f.Put(Used, slot);
        var creature = f.Put(Plain, 1);
        var before = f.Snapshot();

        f.DropOn(item, creature);

        if (works)
        {
            Assert.Equal(3, creature.mainValue);
        }
        else
        {
            Assert.Equal(before, f.Snapshot());
            Assert.Empty(f.Sounds);
        }
        Assert.Equal(works ? 1 : 0, creature.Hits());
        Assert.Equal(0, item.Hits());
    }

    /// <summary>
    /// The player has no sugar for the price of 2, which by itself would give the item a hit; the
    /// absence of one shows that the slot was checked first.
    /// </summary>
    [Fact]
    public void An_equip_only_item_outside_the_equip_slots_is_refused_before_its_price_is_looked_at()
    {
        var f = WithItem("3,1,true,7,2,true,0,2,true");
        var item = f.Put(Used, BoardSlot.Spare);

        f.DropOn(item, f.Put(Plain, 1));

        Assert.Equal(0, item.Hits());
    }

    /// <summary>
    /// The item lies on the field too and is wiped with the rest, yet its next tag still runs: 5 -
    /// 3 leaves the removed target 2 hearts.
    /// </summary>
    [Fact]
    public void Wipe_field_takes_every_field_card_without_sugar_and_later_tags_still_strike_the_fading_target()
    {
        var f = WithItem("15,1,true,0,3,true");
        var item = f.Put(Used, 2);
        var target = f.Put(Plain, 0);
        var bystander = f.Put(Armoured, 3);

        f.DropOn(item, target);

        Assert.Equal("-,-,-,-", f.Field());
        Assert.Equal(0, f.Player.otherValue);
        Assert.Equal(2, target.mainValue);
        Assert.Equal(1, target.Hits());
        Assert.Equal(5, bystander.mainValue);
        Assert.False(item.GetComponent<Engine.UI.Selectable>()!.Interactable);
    }
}
