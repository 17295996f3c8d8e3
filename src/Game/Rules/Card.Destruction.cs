using HeartsAndSugar.Engine.UI;

namespace HeartsAndSugar.Game.Rules;

// Taking a card off the board: it leaves its slot at once and its object lingers, fading, before it goes.
public partial class Card
{
    private const float RemovalDelay = 0.6f;

    /// <summary>Destroys the card and pays what it is worth: a creature's sugar, the sugar cards' fixed amounts.</summary>
    public void destoryCard()
    {
        LeaveBoard();
        var game = GameController._this!;
        var player = game.cards[BoardSlot.Player]!;
        if (type == CardKind.Creature) player.loseOtherValue(-otherValue);
        var worth = index switch
        {
            SugarCard.Big => SugarCard.BigWorth,
            SugarCard.Small => SugarCard.SmallWorth,
            _ => 0,
        };
        if (worth > 0)
        {
            player.loseOtherValue(-worth);
            game.sounds[SoundIndex.Gain].Play();
        }
        Destroy(SceneObject, RemovalDelay);
    }

    /// <summary>Destroys the card without paying anything.</summary>
    public void destoryCardWithoutSugar()
    {
        LeaveBoard();
        Destroy(SceneObject, RemovalDelay);
    }

    private void LeaveBoard()
    {
        GetComponent<FadeOut>()!.Play();
        GetComponent<Selectable>()!.Interactable = false;
        var game = GameController._this!;
        var board = game.cards;
        if (board[place] != this) return;
        board[place] = null;
        if (type == CardKind.Creature) game.Record.CreatureLeft(this);
    }
}
