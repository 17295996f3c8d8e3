/*
 * Checks which banner, values, icons and background tint a card shows for a given definition
 * number, kind and tag list. Dealt builds a game whose card table has a single row and places that
 * card, and AssertFace gathers the card's widgets into one Face record and compares it with the
 * expected row. The facts after the table start from the player's card or from a card already
 * drawn, then change its data and call one of the drawing methods again.
 */
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Tests.Fixtures;

namespace HeartsAndSugar.Game.Tests.Presentation;

/// <summary>setCardUI and setOtherValue: the face table, case by case.</summary>
public class CardFaceTests
{
    // What a fresh card shows where the face leaves a widget alone: the template's content.
    private const string TemplateText = "";
    private const string TemplateMainIcon = "icon/none";
    private const string TemplateOtherIcon = "icon/sugar";

    /// <param name="Tint">The entry of cardBackgroundColor the background shows; 0 for the template's untouched white.</param>
    public sealed record Face(string Banner, string MainText, string MainIcon, string OtherText, string OtherIcon, int Tint);

    /// <summary>
    /// Writes one tab-separated table row with the fixed values 5 and 3, so a case's expected texts
    /// trace back to them: kind 1 shows 5 and 3, kind 2 shows 5 as durability. The game is handed
    /// out because AssertFace needs its controller's palette.
    /// </summary>
    private static Card Dealt(int index, int type, string tags, out GameFixture game)
    {
        game = GameFixture.Start($"{index}\tcard\tcard/x\t{type}\t5\t3\t{tags}\t");
        return game.Put(index, 7);
    }

    private static void AssertFace(GameFixture game, Card card, Face expected)
    {
        // The expected tint is an index into this palette, so the cases hold no colours of their
        // own.
        var tints = game.Controller.cardBackgroundColor;
        var actual = new Face(card.cardNameImage.Sprite!, card.mainValueText.Text, card.mainValuePicture.Sprite!,
            card.otherValueText.Text, card.otherValuePicture.Sprite!, TintEntry(tints, card.cardBackgroundColor.Tint));
        Assert.Equal(expected, actual);
    }

    /// <summary>
    /// White is reported as 0 before the search, which starts at entry 1, so a 0 can only mean
    /// white. A tint found nowhere from entry 1 on gives -1, which no expected face uses.
    /// </summary>
    private static int TintEntry(Color[] tints, Color tint) => tint == Color.White ? 0 : Array.IndexOf(tints, tint, 1);

    /// <summary>
    /// Tags come in triples of code, level and flag. The first triple with code 0 or 1 decides the
    /// face: "8,2,true,0,3,true" passes over code 8 and shows attack 3, while "1,1,true,0,3,true"
    /// shows heal 1. Definitions 54 and 55 show 2 and 4 beside the sugar icon, but a tag with code
    /// 0 or 5 takes precedence over that.
    /// </summary>
    public static TheoryData<int, int, string, Face> Cases => new()
    {
        // definition, kind, tags → banner, first value, its icon, second value, its icon, background tint entry
        { 20, 1, "", new("banner/creature", "5", "icon/heart", "3", "icon/sugar", 0) },
        { 20, 1, "0,2,true", new("banner/creature", "5", "icon/heart", "3", "icon/sugar", 0) },
        { 20, 2, "0,2,true", new("banner/attack", "2", "icon/attack", "5", "icon/durability", 1) },
        { 20, 2, "1,4,true", new("banner/item", "4", "icon/heal", "5", "icon/durability", 2) },
        { 20, 2, "5,0,true", new("banner/travel", TemplateText, TemplateMainIcon, "", "icon/durability", 2) },
        { 54, 2, "2,1,false", new("banner/item", TemplateText, TemplateMainIcon, "2", TemplateOtherIcon, 2) },
        { 55, 2, "", new("banner/item", TemplateText, TemplateMainIcon, "4", TemplateOtherIcon, 2) },
        { 20, 2, "2,1,false,3,1,true", new("banner/item", TemplateText, TemplateMainIcon, "", TemplateOtherIcon, 2) },
        { 20, 2, "8,2,true,0,3,true", new("banner/attack", "3", "icon/attack", "5", "icon/durability", 1) },
        { 20, 2, "1,1,true,0,3,true", new("banner/item", "1", "icon/heal", "5", "icon/durability", 2) },
        { 20, 2, "0,3,false", new("banner/attack", "3", "icon/attack", "5", "icon/durability", 1) },
        { 20, 2, "0,0,true,1,2,true", new("banner/attack", "0", "icon/attack", "5", "icon/durability", 1) },
        { 54, 2, "0,1,true", new("banner/attack", "1", "icon/attack", "5", "icon/durability", 1) },
        { 55, 2, "5,0,true", new("banner/travel", TemplateText, TemplateMainIcon, "", "icon/durability", 2) },
    };

    /// <summary>
    /// A Face compares sprite names, and a hidden icon still has one, so whether the icon's object
    /// is active needs its own check.
    /// </summary>
    [Theory]
    [InlineData(2, "5,0,false,6,1,false", false)]
    [InlineData(2, "2,1,false,3,1,true", false)]
    [InlineData(2, "0,2,true", true)]
    [InlineData(1, "", true)]
    public void The_second_value_icon_shows_only_beside_a_value(int kind, string tags, bool shown)
    {
        var card = Dealt(20, kind, tags, out _);
        Assert.Equal(shown, card.otherValuePicture.SceneObject.ActiveSelf);
    }

    // A bare "2" says nothing to a player: a sugar item's worth stands beside the sugar icon.
    [Theory]
    [InlineData(54, "2")]
    [InlineData(55, "4")]
    public void A_sugar_item_shows_its_worth_beside_the_sugar_icon(int definition, string worth)
    {
        // The row holds 5 and 3 and the tag has level 1, none of which is the expected 2 or 4: the
        // worth follows the definition number.
        var card = Dealt(definition, 2, "2,1,false", out _);
        Assert.Equal(worth, card.otherValueText.Text);
        Assert.True(card.otherValuePicture.SceneObject.ActiveSelf, "no icon beside the worth");
        Assert.Equal("icon/sugar", card.otherValuePicture.Sprite);
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_kind_of_card_shows_its_row_of_the_face_table(int definition, int kind, string tags, Face expected)
    {
        var card = Dealt(definition, kind, tags, out var game);
        AssertFace(game, card, expected);
    }

    [Fact]
    public void The_player_card_shows_hearts_and_sugar()
    {
        var game = GameFixture.Start();
        AssertFace(game, game.Player, new("banner/player", "10", "icon/heart", "0", "icon/sugar", 0));
    }

    [Fact]
    public void A_redrawn_card_keeps_what_its_new_face_leaves_alone()
    {
        var game = GameFixture.Start("20\tknife\tcard/knife\t2\t5\t0\t0,3,true\t\n21\tscrap\tcard/scrap\t2\t2\t0\t\t");
        var card = game.Put(20, 4);

        game.Controller.ApplyCardData(card, 21);
        // Row 21 has no tags, so its face sets the banner and tint and blanks the second text. The
        // knife's "3", its attack icon and the durability icon stay, and the row's own value 2
        // appears nowhere.
        card.setCardUI();

        AssertFace(game, card, new("banner/item", "3", "icon/attack", "", "icon/durability", 2));
    }

    [Fact]
    public void SetOtherValue_alone_redraws_the_players_sugar()
    {
        var game = GameFixture.Start();
        // Seven differs from the 0 a fresh player card shows, so the label proves the redraw,
        // while the hearts must still read 10.
        game.Player.otherValue = 7;
        game.Player.setOtherValue();
        Assert.Equal("7", game.Player.otherValueText.Text);
        Assert.Equal("10", game.Player.mainValueText.Text);
    }

    [Fact]
    public void InitCard_draws_the_same_face_as_setCardUI()
    {
        var game = GameFixture.Start("20\tknife\tcard/knife\t2\t5\t0\t0,3,true\t");
        var card = game.Put(20, 4);
        card.mainValue = 9;
        // Both numbers change after the card was drawn, so the old 3 and 5 would show if initCard
        // skipped a widget. The attack value comes from the tag's level, 6, and the durability
        // from mainValue, 9.
        card.actionTags![0].level = 6;

        card.initCard();

        AssertFace(game, card, new("banner/attack", "6", "icon/attack", "9", "icon/durability", 1));
        // Single also fails if drawing a second time leaves the first tag icon beside the new one.
        Assert.Equal("6", card.tagIcons.Children.Single().GetComponentInChildren<Label>()!.Text);
    }
}
