using HeartsAndSugar.Engine.UI;

namespace HeartsAndSugar.Game.Rules;

// Sending a card to a slot's anchor. Only the picture moves: place and board stay as they are.
public partial class Card
{
    /// <summary>Glides the card home, to the anchor of its own slot.</summary>
    public void moveBack() => GlideTo(place);

    /// <summary>Glides the card to another slot's anchor as a gesture; its next moveBack brings it home.</summary>
    public void moveTo(int slot) => GlideTo(slot);

    /// <summary>Brings the card home after <paramref name="seconds"/>, unless its object is gone by then.</summary>
    public void delayMoveBack(float seconds) => Invoke(nameof(moveBack), seconds);

    private void GlideTo(int slot) => GetComponent<MoveToTarget>()!.StartMove(GameController._this!.cardPlaces[slot]);
}
