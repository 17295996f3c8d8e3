/*
 * Checks the tabs NextActorMark shows over the field cards that act soonest. Each test writes card
 * rows as tab-separated text, puts the cards into field slots and steps the game, which brings the
 * mark up to date. It then reads Tabs by field slot, where a hidden tab counts as no mark.
 */
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Game.Presentation;
using HeartsAndSugar.Game.Tests.Fixtures;

namespace HeartsAndSugar.Game.Tests.Presentation;

/// <summary>The tab over the field cards whose strike or theft comes first.</summary>
public class NextActorMarkTests
{
    [Theory]
    // Tags per field slot 0 to 3, "-" for an empty slot → the tab over each slot, "" for none.
    [InlineData("8,3,true|9,2,true|-|-", "|最先偷窃||")]
    [InlineData("8,1,true|9,1,true|12,1,true|-", "下回合出击|下回合偷窃||")]
    [InlineData("11,1,true|8,0,true|9,-1,true|-", "|||")]
    [InlineData("9,4,true,8,2,true|-|8,2,true|8,5,true", "最先出击||最先出击|")]
    public void The_cards_whose_countdowns_stand_lowest_are_marked_with_what_they_will_do(string fieldTags, string expectedTabs)
    {
        var slots = fieldTags.Split('|');
        // An empty slot still gets a row, which keeps id 20 + i in line with slot i; its card is
        // just not put on the field.
        var rows = slots.Select((tags, i) => $"{20 + i}\tbeast{i}\tcard/beast\t1\t3\t0\t{(tags == "-" ? "" : tags)}\t");
        var game = GameFixture.Start(string.Join('\n', rows));
        for (var slot = 0; slot < slots.Length; slot++)
            if (slots[slot] != "-") game.Put(20 + slot, slot);
        game.Step();

        var mark = game.World.SceneRoot.GetComponentInChildren<NextActorMark>()!;
        var shown = mark.Tabs.Select(t => t.SceneObject.ActiveSelf ? t.SceneObject.GetComponentInChildren<Label>()!.Text : "");
        Assert.Equal(expectedTabs, string.Join('|', shown));
    }

    [Fact]
    public void The_tab_stands_over_its_card_and_moves_on_when_the_countdown_fires()
    {
        var game = GameFixture.Start("20\tbeast\tcard/beast\t1\t3\t0\t8,1,true\t\n21\tfox\tcard/beast\t1\t3\t0\t9,2,true\t");
        var striker = game.Put(20, 1);
        game.Put(21, 2);
        game.Step();
        var mark = game.World.SceneRoot.GetComponentInChildren<NextActorMark>()!;

        var tab = mark.Tabs[1].SceneObject;
        Assert.Equal(striker.SceneObject.WorldPosition.X, tab.WorldPosition.X);
        // Y grows downwards, so the tab's lower edge has to lie at or above the card's upper edge.
        Assert.True(tab.WorldRect.Y + tab.WorldRect.Height <= striker.SceneObject.WorldRect.Y, "the tab covers the card");

        // The turn spends the striker's level of 1 and takes the fox from 2 to 1, so the mark
        // moves to slot 2 with the next-turn wording.
        game.Controller.newTurn();
        game.Step();

        Assert.False(mark.Tabs[1].SceneObject.ActiveSelf);
        Assert.Equal("下回合偷窃", mark.Tabs[2].SceneObject.GetComponentInChildren<Label>()!.Text);
    }
}
