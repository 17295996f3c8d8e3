using HeartsAndSugar.Engine.UI;
using HeartsAndSugar.Game.Content;

namespace HeartsAndSugar.Game.Rules;

// Taking a card off the board: it leaves its slot at once and its object lingers, fading, before it goes.
public partial class Card
{
    private const float RemovalDelay = 0.6f;

    /// <summary>Destroys the card and pays what it is worth: a creature's sugar, the sugar cards' fixed amounts.</summary>
    public void destoryCard() => DestroyCard(default);

    internal void DestroyCard(Cause cause)
    {
        LeaveBoard(cause);
        var game = GameController._this!;
        var player = game.cards[BoardSlot.Player]!;
        var bounty = new Cause(CauseKind.Bounty, this);
        if (type == CardKind.Creature) player.LoseOtherValueFor(-otherValue, bounty);
        var worth = index switch
        {
            SugarCard.Big => SugarCard.BigWorth,
            SugarCard.Small => SugarCard.SmallWorth,
            _ => 0,
        };
        if (worth > 0)
        {
            player.LoseOtherValueFor(-worth, bounty);
            game.sounds[SoundIndex.Gain].Play();
        }
        Destroy(SceneObject, RemovalDelay);
    }

    /// <summary>Destroys the card without paying anything.</summary>
    public void destoryCardWithoutSugar() => DestroyWithoutSugar(default);

    internal void DestroyWithoutSugar(Cause cause)
    {
        LeaveBoard(cause);
        Destroy(SceneObject, RemovalDelay);
    }

    private void LeaveBoard(Cause cause)
    {
        GetComponent<FadeOut>()!.Play();
        var selectable = GetComponent<Selectable>()!;
        selectable.Interactable = false;
        var game = GameController._this!;
        var board = game.cards;
        // A card already on its way out is not taken a second time.
        if (board[place] != this) return;
        board[place] = null;
        game.Outcomes.Add(new Happening(HappeningKind.Destroyed, this, Cause: cause, Slot: place));
    }
}
