using HeartsAndSugar.Game.Content;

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
        switch (Interactions.Of(x, y))
        {
            case Interaction.PlayerFights:
                NameDrop(DropAction.Fight);
                Fight(dragCard!, targetCard!);
                break;
            case Interaction.CreatureFights:
                NameDrop(DropAction.Fight);
                Fight(targetCard!, dragCard!);
                break;
            case Interaction.UseItem:
                NameDrop(DropAction.Use);
                UseItem(dragCard!, targetCard!);
                break;
            case Interaction.Mix:
                NameDrop(DropAction.Mix);
                Mix(dragCard!, targetCard!);
                break;
            case Interaction.PlayerOnItem:
                NameDrop(DropAction.Use);
                PlayerOnItem(targetCard!);
                break;
            default:
                Refuse(DropAction.None, DropRefusal.NoInteraction);
                break;
        }
    }

    // Tags take no part: the player pays the creature's hearts, the creature dies and still pays
    // its sugar, even when the blow ends the game.
    private void Fight(Card player, Card creature)
    {
        player.LoseMainValueFor(creature.mainValue, Cause.Fight(creature));
        creature.LoseMainValueFor(creature.mainValue, Cause.Fight(player));
        creature.Hit();
        sounds[SoundIndex.Blow].Play();
    }

    // Only the ways onward act when the player picks an item up: no price, no other tag.
    private void PlayerOnItem(Card item)
    {
        foreach (var tag in item.actionTags ?? [])
        {
            if (tag.index == TagCode.Travel) Travel(item, tag.level, switchTips: false);
            else if (tag.index == TagCode.ClearField) ClearField(item);
        }
    }
}
