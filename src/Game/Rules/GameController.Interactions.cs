namespace HeartsAndSugar.Game.Rules;

// What a card dropped on another card does, chosen by the kinds of the two.
public partial class GameController
{
    /// <summary>
    /// Resolves the drop of <see cref="dragCard"/> (kind <paramref name="x"/>) on
    /// <see cref="targetCard"/> (kind <paramref name="y"/>). Pairs without an interaction change nothing.
    /// </summary>
    public void actionType(int x, int y)
    {
        switch (x, y)
        {
            case (CardKind.Player, CardKind.Creature):
                LastDropAction = DropAction.Fight;
                Fight(dragCard!, targetCard!);
                break;
            case (CardKind.Creature, CardKind.Player):
                LastDropAction = DropAction.Fight;
                Fight(targetCard!, dragCard!);
                break;
            case (CardKind.Item, CardKind.Player or CardKind.Creature):
                LastDropAction = DropAction.Use;
                UseItem(dragCard!, targetCard!);
                break;
            case (CardKind.Item, CardKind.Item):
                LastDropAction = DropAction.Mix;
                Mix(dragCard!, targetCard!);
                break;
            case (CardKind.Player, CardKind.Item):
                LastDropAction = DropAction.Use;
                PlayerOnItem(targetCard!);
                break;
            default:
                Refuse(DropAction.None, DropRefusal.NoInteraction);
                break;
        }
    }

    /// <summary>Whether a card of kind <paramref name="x"/> dropped on one of kind <paramref name="y"/> does anything: the pairs of <see cref="actionType"/>.</summary>
    public static bool Interacts(int x, int y) =>
        (x, y) is (CardKind.Player, CardKind.Creature) or (CardKind.Creature, CardKind.Player)
            or (CardKind.Item, CardKind.Player or CardKind.Creature or CardKind.Item) or (CardKind.Player, CardKind.Item);

    // Tags take no part: the player pays the creature's hearts, the creature dies and still pays
    // its sugar, even when the blow ends the game.
    private void Fight(Card player, Card creature)
    {
        player.loseMainValue(creature.mainValue);
        creature.loseMainValue(creature.mainValue);
        creature.Hit();
        sounds[SoundIndex.Blow].Play();
    }

    // Only the ways onward act when the player picks an item up: no price, no other tag.
    private void PlayerOnItem(Card item)
    {
        foreach (var tag in item.actionTags ?? [])
        {
            if (tag.index == TagCode.Travel) Travel(item, tag.level, switchTips: false);
            else if (tag.index == TagCode.ClearField) clearCard();
        }
    }
}
