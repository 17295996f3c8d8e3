/*
 * Runs newTurn on small boards to pin down how tags act. A turn works through field slots 0 to 3
 * in order, lowers countdown levels by one and fires a countdown as its level reaches exactly 0;
 * empty slots are dealt from the stack afterwards. Tags 8, 9 and 11 are the Strike, Steal and Grow
 * countdowns, and 12 is Regrow, whose level does not run down. Effects are read from the slots,
 * the player's numbers, the tag levels and the list of sounds, whose order shows which effect came
 * first.
 */
using HeartsAndSugar.Engine.UI;
using HeartsAndSugar.Game.Tests.Fixtures;

namespace HeartsAndSugar.Game.Tests.Rules;

/// <summary>The per-turn tags of field cards: Strike, Steal and Grow countdowns, and Regrow.</summary>
public class CountdownTests
{
    /// <summary>
    /// Builds one row of type 1; tags is a flat list of code, level and flag triples, and an empty
    /// string gives a card without tags.
    /// </summary>
    private static string Creature(int index, int hearts, int sugar, string tags) => $"{index}\tbeast{index}\tcard/beast\t1\t{hearts}\t{sugar}\t{tags}\t";

    [Theory]
    [InlineData(8, 1)]
    [InlineData(8, 2)]
    [InlineData(8, 4)]
    [InlineData(9, 1)]
    [InlineData(9, 3)]
    [InlineData(11, 1)]
    [InlineData(11, 3)]
    public void A_countdown_fires_on_the_nth_turn_that_finds_its_card_in_the_field(int code, int level)
    {
        var game = GameFixture.Start(Creature(20, 2, 0, $"{code},{level},true") + "\n" + Creature(21, 5, 0, ""));
        var card = game.Put(20, 1);
        var loot = game.Put(21, 7);
        // Each code leaves a different trace: a strike empties the card's own slot 1, a steal
        // empties slot 7, and a grow turns definition 20 into 21.
        bool Fired() => code switch
        {
            8 => game.At(1) is null,
            9 => game.At(7) is null,
            _ => card.index == 21,
        };

        // Runs level - 1 turns that must not fire; the call after the loop is the nth. For level 1
        // the loop is skipped and the first turn fires.
        for (var turn = 1; turn < level; turn++)
        {
            game.Controller.newTurn();
            Assert.False(Fired(), $"fired on turn {turn}");
        }
        game.Controller.newTurn();
        Assert.True(Fired());
        // Only a steal may touch the spare card, so the other codes must leave it in slot 7.
        if (code != 9) Assert.Same(loot, game.At(7));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    public void A_countdown_that_starts_at_0_or_below_never_fires(int level)
    {
        var game = GameFixture.Start(Creature(20, 2, 0, $"8,{level},true,9,{level},true,11,{level},true"));
        var beast = game.Put(20, 1);
        var loot = game.Put(20, 7);
        for (var turn = 0; turn < 6; turn++) game.Controller.newTurn();

        Assert.Same(beast, game.At(1));
        Assert.Same(loot, game.At(7));
        Assert.Equal(20, beast.index);
        Assert.Equal(10, game.Player.mainValue);
        // Levels go on falling by one a turn without firing, since they start below the step from
        // 1 to 0: after six turns 0 becomes -6 and -2 becomes -8.
        Assert.Equal([level - 6, level - 6, level - 6], beast.actionTags!.Select(t => t.level));
        Assert.Empty(game.Sounds);
    }

    [Fact]
    public void A_strike_hurts_the_player_by_the_cards_value_pays_its_sugar_and_empties_its_slot_for_this_turn()
    {
        var game = GameFixture.Start(Creature(20, 4, 3, "8,1,true,12,5,true"));
        // With slots 0, 1 and 3 occupied, slot 2 is the only one the stacked card could be dealt
        // into, so the count shows whether the emptied slot is refilled.
        foreach (var slot in new[] { 0, 1, 3 }) game.Put(30, slot);
        var beast = game.Put(20, 2);
        game.SetStack(20);

        game.Controller.newTurn();

        Assert.Equal(6, game.Player.mainValue);
        Assert.Equal(3, game.Player.otherValue);
        Assert.Null(game.At(2));
        // The Regrow tag comes after the strike in the same row and no longer acts: the beast
        // keeps 4 rather than 9, and no gain sound is heard.
        Assert.Equal(4, beast.mainValue);
        Assert.Equal(["sounds/blow"], game.Sounds);
        Assert.Same(game.Controller.cardPlaces[5], beast.GetComponent<MoveToTarget>()!.Target);
        Assert.Equal("1", game.Controller.count.Text);

        // The slot emptied by the strike is open to dealing from the next turn on, which uses up
        // the last stacked card.
        game.Controller.newTurn();
        Assert.Equal(20, game.At(2)!.index);
        Assert.Equal("0", game.Controller.count.Text);
    }

    [Fact]
    public void A_strike_that_ends_the_game_lets_the_turn_run_to_its_end()
    {
        var game = GameFixture.Start(Creature(20, 12, 0, "8,1,true") + "\n" + Creature(21, 1, 0, "12,2,true"));
        game.Put(20, 0);
        var healer = game.Put(21, 3);
        game.SetStack(21);

        game.Controller.newTurn();

        Assert.True(game.Controller.over.ActiveSelf);
        // 10 - 12 = -2 ends the game in slot 0, yet slot 3 still regrows from 1 to 3 and a card is
        // still dealt. It lands in slot 1 because slot 0 was emptied this turn.
        Assert.Equal(-2, game.Player.mainValue);
        Assert.Equal(3, healer.mainValue);
        Assert.Equal(21, game.At(1)!.index);
        Assert.Equal("0", game.Controller.count.Text);
    }

    [Fact]
    public void A_steal_with_an_empty_spare_slot_only_lunges_and_comes_back()
    {
        var game = GameFixture.Start(Creature(20, 2, 0, "9,1,true"));
        var thief = game.Put(20, 0);

        game.Controller.newTurn();

        Assert.Equal(["sounds/blow"], game.Sounds);
        Assert.Same(thief, game.At(0));
        var glide = thief.GetComponent<MoveToTarget>()!;
        Assert.Same(game.Controller.cardPlaces[7], glide.Target);
        // The lunge towards anchor 7 changes only the glide's target; within 0.65 s the target is
        // the thief's own anchor again, and its slot never changed.
        game.Run(0.65f);
        Assert.Same(game.Controller.cardPlaces[0], glide.Target);
        game.Run(0.5f);
        Assert.Equal(game.Controller.cardPlaces[0].WorldPosition, thief.SceneObject.WorldPosition);
    }

    [Fact]
    public void A_steal_destroys_the_spare_card_with_its_sugar_once_and_then_stays_spent()
    {
        var game = GameFixture.Start(Creature(20, 2, 0, "9,2,true") + "\n55\tbig candy\tcard/candy_big\t2\t1\t0\t\t");
        var thief = game.Put(20, 1);
        game.Put(55, 7);

        game.Controller.newTurn();
        Assert.NotNull(game.At(7));
        game.Controller.newTurn();
        Assert.Null(game.At(7));
        Assert.Equal(4, game.Player.otherValue);
        Assert.Equal(["sounds/blow", "sounds/gain"], game.Sounds);

        // A fresh spare card shows that the spent steal does not fire again. Its level goes from 0
        // to -3 over the three turns; the tag stays in actionTags, but its icon is gone.
        var next = game.Put(55, 7);
        for (var turn = 0; turn < 3; turn++) game.Controller.newTurn();
        Assert.Same(next, game.At(7));
        var steal = Assert.Single(thief.actionTags!);
        Assert.Equal(-3, steal.level);
        Assert.Empty(thief.tagIcons.Children);
    }

    [Fact]
    public void Regrow_heals_the_card_by_its_level_every_turn_without_running_down()
    {
        var game = GameFixture.Start(Creature(20, 3, 0, "12,2,true"));
        var beast = game.Put(20, 3);

        // Regrow adds its level to the hearts: 3 + 2 = 5 after this turn and 7 after the next.
        game.Controller.newTurn();
        Assert.Equal("5", beast.mainValueText.Text);
        game.Controller.newTurn();
        Assert.Equal(7, beast.mainValue);
        Assert.Equal(2, beast.actionTags![0].level);
        Assert.Equal(["sounds/gain", "sounds/gain"], game.Sounds);
    }

    [Fact]
    public void A_card_that_grows_becomes_the_next_definition_and_its_old_tags_still_act_this_turn()
    {
        var game = GameFixture.Start(Creature(20, 3, 0, "11,1,true,12,2,true") + "\n" + Creature(21, 7, 2, "8,5,true"));
        var beast = game.Put(20, 2);

        game.Controller.newTurn();

        Assert.Same(beast, game.At(2));
        // Growing sets the hearts to the new row's 7, not the old 3, and the old Regrow tag then
        // adds 2, making 9. The new strike tag is not counted down in this turn, so it still reads
        // 5.
        Assert.Equal((21, "beast21", 9), (beast.index, beast.cardName.Text, beast.mainValue));
        Assert.Equal("9", beast.mainValueText.Text);
        var strike = Assert.Single(beast.actionTags!);
        Assert.Equal(5, strike.level);
        Assert.Equal(["sounds/gain", "sounds/gain"], game.Sounds);
        Assert.Equal("5", Assert.Single(beast.tagIcons.Children).GetComponentInChildren<HeartsAndSugar.Engine.Graphics.Label>()!.Text);

        game.Controller.newTurn();
        Assert.Equal(4, strike.level);
        Assert.Equal(21, beast.index);
    }

    [Fact]
    public void Cards_outside_the_field_never_count_down_or_regrow()
    {
        var game = GameFixture.Start(Creature(20, 3, 0, "8,1,true,9,1,true,11,1,true,12,2,true"));
        // These slots lie outside the field range of 0 to 3, so even tags of level 1 must stay as
        // they were dealt.
        var cards = new[] { 4, 6, 7 }.Select(slot => game.Put(20, slot)).ToList();

        for (var turn = 0; turn < 5; turn++) game.Controller.newTurn();

        Assert.All(cards, card =>
        {
            Assert.Equal([1, 1, 1, 2], card.actionTags!.Select(t => t.level));
            Assert.Equal(3, card.mainValue);
            Assert.Equal(20, card.index);
        });
        Assert.Equal(10, game.Player.mainValue);
        Assert.Empty(game.Sounds);
    }

    [Fact]
    public void Each_field_card_acts_in_slot_order()
    {
        var game = GameFixture.Start(Creature(20, 2, 1, "8,1,true") + "\n" + Creature(21, 3, 0, "9,1,true") + "\n55\tbig candy\tcard/candy_big\t2\t1\t0\t\t");
        game.Put(21, 0);
        game.Put(20, 3);
        game.Put(55, 7);

        game.Controller.newTurn();

        // The thief in slot 0 gives the first blow and the candy's gain, and the striker in slot 3
        // the last blow; the reverse order would give blow, blow, gain. Sugar is 4 from the candy
        // plus 1 from the striker, and hearts are 10 - 2 = 8.
        Assert.Equal(["sounds/blow", "sounds/gain", "sounds/blow"], game.Sounds);
        Assert.Equal(4 + 1, game.Player.otherValue);
        Assert.Equal(8, game.Player.mainValue);
    }
}
