/*
 * Follows a card through its destruction. The slot is freed and the card stops being selectable at
 * once, while its object fades and is removed 0.6 s later. destoryCard also pays sugar, and
 * destoryCardWithoutSugar does not. Because the object outlives its place on the board, the later
 * tests cover what may still happen to a fading card: a second destruction, a new card in its
 * slot, and the pointer passing over it.
 */
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Rendering;
using HeartsAndSugar.Engine.UI;
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Tests.Fixtures;

namespace HeartsAndSugar.Game.Tests.Rules;

/// <summary>destoryCard and destoryCardWithoutSugar: the slot, the lingering object, the sugar.</summary>
public class DestructionTests
{
    private const string Rows =
        "20\twolf\tcard/wolf\t1\t4\t3\t\t\n" +
        "21\tstick\tcard/stick\t2\t3\t5\t\t\n" +
        "54\tcandy\tcard/candy\t2\t1\t0\t\t\n" +
        "55\tbig candy\tcard/candy_big\t1\t1\t3\t\t";

    /// <summary>
    /// Looks for the card's background in a freshly built draw list. The sprite name alone could
    /// match another card, so the rectangle must be equal too, and an alpha of 0 does not count as
    /// drawn.
    /// </summary>
    private static bool IsDrawn(World world, Card card)
    {
        var frame = card.cardBackgroundColor.SceneObject.WorldRect;
        return new DrawListBuilder().Build(world).Any(c => c.Sprite == "ui/card" && c.Rect == frame && c.Color.A > 0f);
    }

    [Fact]
    public void The_card_leaves_its_slot_at_once_and_its_object_fades_for_0_6_seconds()
    {
        var game = GameFixture.Start(Rows);
        var wolf = game.Put(20, 2);

        wolf.destoryCard();

        Assert.Null(game.Controller.cards[2]);
        Assert.False(wolf.GetComponent<Selectable>()!.Interactable);
        game.Run(0.3f);
        Assert.True(wolf.IsAlive());
        var fade = wolf.GetComponent<FadeOut>()!;
        Assert.InRange(fade.Alpha, 0.01f, 0.99f);
        Assert.True(IsDrawn(game.World, wolf));
        // This makes 0.55 s, just before the removal; the next 0.05 s reaches 0.6 s.
        game.Run(0.25f);
        Assert.True(wolf.IsAlive());
        game.Run(0.05f);
        Assert.False(wolf.IsAlive());
        Assert.DoesNotContain(wolf.SceneObject, game.Controller.cardParent.Children);
    }

    /// <summary>
    /// Type 1 pays its sugar column (3) and the type 2 stick does not, despite its 5. Candy 54 pays
    /// a fixed 2 and 55 a fixed 4 with the gain sound; as 55 is type 1 here, its own 3 is added,
    /// making 7.
    /// </summary>
    [Theory]
    [InlineData(20, 3, 0)]
    [InlineData(21, 0, 0)]
    [InlineData(54, 2, 1)]
    [InlineData(55, 4 + 3, 1)]
    public void DestoryCard_pays_a_creatures_sugar_and_the_sugar_cards_amounts(int definition, int sugar, int gainSounds)
    {
        var game = GameFixture.Start(Rows);
        game.Put(definition, 3).destoryCard();

        Assert.Equal(sugar, game.Player.otherValue);
        Assert.Equal(sugar.ToString(), game.Player.otherValueText.Text);
        Assert.Equal(gainSounds, game.Sounds.Count(s => s == "sounds/gain"));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(54)]
    [InlineData(55)]
    public void DestoryCardWithoutSugar_pays_nothing_and_plays_nothing(int definition)
    {
        var game = GameFixture.Start(Rows);
        var card = game.Put(definition, 3);

        card.destoryCardWithoutSugar();

        Assert.Null(game.At(3));
        Assert.Equal(0, game.Player.otherValue);
        Assert.Empty(game.Sounds);
        game.Run(0.6f);
        Assert.False(card.IsAlive());
    }

    [Theory]
    [InlineData(20, 6)]
    [InlineData(54, 4)]
    public void A_fading_card_destroyed_again_pays_again(int definition, int sugar)
    {
        var game = GameFixture.Start(Rows);
        var card = game.Put(definition, 1);

        card.destoryCard();
        game.Run(0.2f);
        // The second destruction goes through loseMainValue and doubles the pay: 3 + 3 = 6 for the
        // wolf, 2 + 2 = 4 for the candy. It does not postpone the removal, as the card is gone
        // 0.65 s after the first one.
        card.mainValue = 0;
        card.loseMainValue(0);

        Assert.Equal(sugar, game.Player.otherValue);
        game.Run(0.45f);
        Assert.False(card.IsAlive());
    }

    [Fact]
    public void Destroying_a_card_whose_slot_holds_another_card_leaves_that_card_in_place()
    {
        var game = GameFixture.Start(Rows);
        var wolf = game.Put(20, 1);
        // Clearing the array entry by hand leaves the wolf alive with its place still 1, so
        // destoryCard must compare the slot's card with itself before emptying it.
        game.Controller.cards[1] = null;
        var stick = game.Put(21, 1);

        wolf.destoryCard();

        Assert.Same(stick, game.At(1));
        Assert.Equal(3, game.Player.otherValue);
    }

    [Fact]
    public void The_pointer_goes_through_a_fading_card_to_the_slot_below()
    {
        var game = GameFixture.Start(Rows);
        game.Settle();
        var wolf = game.Put(20, 1);
        wolf.destoryCard();

        // The pointer is aimed at the wolf's own object, which is still in the scene, so the slot
        // is hovered only if the fading card lets the pointer through.
        game.Host.Pointer.MoveTo(wolf.SceneObject);

        Assert.Same(game.Place(1), game.World.Pointer.Hovered);
    }
}
