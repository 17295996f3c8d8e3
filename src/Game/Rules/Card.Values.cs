namespace HeartsAndSugar.Game.Rules;

// Every change of a card's values after it is made goes through these three, which also redraw
// the number; only applying a definition and making the player card set the values directly.
public partial class Card
{
    /// <summary>
    /// Lowers <see cref="mainValue"/> by <paramref name="amount"/> (a negative amount heals). At 0
    /// or below the player loses the game and any other card is destroyed, on every call.
    /// </summary>
    public void loseMainValue(int amount)
    {
        var game = GameController._this!;
        mainValue = Saturating.Subtract(mainValue, amount);
        if (type == CardKind.Player && mainValue > game.maxHeart) mainValue = game.maxHeart;
        var shownIn = type == CardKind.Item ? otherValueText : mainValueText;
        shownIn.Text = DataFields.Show(mainValue);
        if (mainValue > 0) return;
        if (type == CardKind.Player) game.gameOver();
        else destoryCard();
    }

    /// <summary>Lowers <see cref="otherValue"/>, the player's sugar, by <paramref name="amount"/>; no bounds.</summary>
    public void loseOtherValue(int amount)
    {
        otherValue = Saturating.Subtract(otherValue, amount);
        otherValueText.Text = DataFields.Show(otherValue);
        if (type == CardKind.Player) GameController._this!.Record.SugarChanged(Saturating.Negate(amount));
    }

    /// <summary>
    /// Takes a price from <see cref="otherValue"/>, the player's sugar, and redraws it with the
    /// rest of the second value's row (<see cref="setOtherValue"/>); no bounds.
    /// </summary>
    public void PaySugar(int price)
    {
        otherValue = Saturating.Subtract(otherValue, price);
        setOtherValue();
        GameController._this!.Record.SugarChanged(Saturating.Negate(price));
    }
}
