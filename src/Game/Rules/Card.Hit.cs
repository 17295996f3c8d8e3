using HeartsAndSugar.Engine.Graphics;

namespace HeartsAndSugar.Game.Rules;

public partial class Card
{
    /// <summary>Plays the card's "hit" effect: it took a blow, wore down or could not be paid for.</summary>
    public void Hit() => GetComponent<Animator>()!.SetTrigger("hit");
}
