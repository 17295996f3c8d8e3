using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Game.Presentation;
using HeartsAndSugar.Game.Tests.Fixtures;

namespace HeartsAndSugar.Game.Tests.Presentation;

/// <summary>The tabs over the field cards: what each will do and when, the next actors marked.</summary>
public class IntentTabsTests
{
    private static IntentTabs Tabs(GameFixture game) => game.World.SceneRoot.GetComponentInChildren<IntentTabs>()!;

    // The tab texts of one field slot, nearest the card first, joined by "/"; a ringed tab, a next actor's, starts with "！".
    private static string Shown(IntentTabs tabs, int slot) => string.Join('/',
        Enumerable.Range(slot * IntentTabs.RowsPerCard, IntentTabs.RowsPerCard)
            .Where(i => tabs.Tabs[i].SceneObject.ActiveSelf)
            .Select(i => (tabs.Rings[i].SceneObject.ActiveSelf ? "！" : "") + tabs.Tabs[i].SceneObject.GetComponentInChildren<Label>()!.Text));

    [Theory]
    // Tags per field slot 0 to 3, "-" for an empty slot → the tabs over each slot. The beasts have
    // 3 hearts; one that grows becomes the next definition, the beast of the next slot.
    [InlineData("8,3,true|9,2,true|-|-", "3·3回合|！偷·2回合||")]
    [InlineData("8,1,true|9,1,true|12,2,true|-", "！3·1回合|！偷·1回合|+2/回合|")]
    [InlineData("11,2,true|8,0,true|9,-1,true|-", "→beast1|||")]
    [InlineData("9,4,true,8,2,true,12,1,true|-|8,2,true|8,5,true", "偷·4回合/！3·2回合||！3·2回合|3·5回合")]
    public void Every_per_turn_tag_of_every_field_card_says_what_it_will_do_and_when(string fieldTags, string expected)
    {
        var slots = fieldTags.Split('|');
        var rows = slots.Select((tags, i) => $"{20 + i}\tbeast{i}\tcard/beast\t1\t3\t0\t{(tags == "-" ? "" : tags)}\t");
        var game = GameFixture.Start(string.Join('\n', rows));
        for (var slot = 0; slot < slots.Length; slot++)
            if (slots[slot] != "-") game.Put(20 + slot, slot);
        game.Step();

        var tabs = Tabs(game);
        Assert.Equal(expected, string.Join('|', Enumerable.Range(0, slots.Length).Select(s => Shown(tabs, s))));
    }

    [Fact]
    public void The_tabs_stand_over_their_card_and_follow_the_countdowns_from_turn_to_turn()
    {
        var game = GameFixture.Start("20\tbeast\tcard/beast\t1\t3\t0\t8,1,true\t\n21\tfox\tcard/beast\t1\t3\t0\t9,2,true\t");
        var striker = game.Put(20, 1);
        game.Put(21, 2);
        game.Step();
        var tabs = Tabs(game);

        var tab = tabs.Tabs[1 * IntentTabs.RowsPerCard].SceneObject;
        Assert.Equal(striker.SceneObject.WorldPosition.X, tab.WorldPosition.X);
        Assert.True(tab.WorldRect.Y + tab.WorldRect.Height <= striker.SceneObject.WorldRect.Y, "the tab covers the card");
        Assert.Equal("偷·2回合", Shown(tabs, 2));

        game.Controller.newTurn();
        game.Step();

        Assert.Equal("", Shown(tabs, 1));
        Assert.Equal("！偷·1回合", Shown(tabs, 2));
    }
}
