using HeartsAndSugar.Game.Content;

namespace HeartsAndSugar.Game.Rules;

// Every change of a card's values after it is made goes through these three, which also redraw
// the number; only applying a definition and making the player card set the values directly.
// The rules call the forms that name a cause, so that what they announce says why.
public partial class Card
{
    /// <summary>
    /// Lowers <see cref="mainValue"/> by <paramref name="amount"/> (a negative amount heals). At 0
    /// or below the player loses the game and any other card is destroyed, on every call.
    /// </summary>
    public void loseMainValue(int amount) => LoseMainValueFor(amount, default);

    internal void LoseMainValueFor(int amount, Cause cause)
    {
        var game = GameController._this!;
        var before = mainValue;
        mainValue = Saturating.Subtract(mainValue, amount);
        if (type == CardKind.Player && mainValue > game.maxHeart) mainValue = game.maxHeart;
        var shownIn = type == CardKind.Item ? otherValueText : mainValueText;
        shownIn.Text = DataFields.Show(mainValue);
        game.Outcomes.Add(new Happening(HappeningKind.ValueChanged, this, Saturating.Subtract(mainValue, before), cause));
        if (mainValue > 0) return;
        if (type == CardKind.Player) game.gameOver();
        else DestroyCard(cause);
    }

    /// <summary>Lowers <see cref="otherValue"/>, the player's sugar, by <paramref name="amount"/>; no bounds.</summary>
    public void loseOtherValue(int amount) => LoseOtherValueFor(amount, default);

    internal void LoseOtherValueFor(int amount, Cause cause)
    {
        otherValue = Saturating.Subtract(otherValue, amount);
        otherValueText.Text = DataFields.Show(otherValue);
        GameController._this!.Outcomes.Add(new Happening(HappeningKind.SugarChanged, this, Saturating.Negate(amount), cause));
    }

    /// <summary>
    /// Takes a price from <see cref="otherValue"/>, the player's sugar, and redraws it with the
    /// rest of the second value's row (<see cref="setOtherValue"/>); no bounds.
    /// </summary>
    public void PaySugar(int price) => PaySugar(price, null);

    internal void PaySugar(int price, Card? paidFor)
    {
        otherValue = Saturating.Subtract(otherValue, price);
        setOtherValue();
        GameController._this!.Outcomes.Add(new Happening(HappeningKind.SugarChanged, this, Saturating.Negate(price), new Cause(CauseKind.Payment, paidFor)));
    }
}
