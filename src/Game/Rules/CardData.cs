using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Game.Rules;

/// <summary>The card definitions: seven parallel tables, one entry per definition.</summary>
public class CardData : Component
{
    public string[] cardsName = [];
    public string[] cardsSprite = [];
    public int[] cardsType = [];
    public int[] cardsMainValues = [];
    public int[] cardsOtherValues = [];
    public string[] cardsTag = [];
    public string[] cardsMix = [];
}
