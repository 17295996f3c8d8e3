using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Game.Rules;

/// <summary>The stack recipes, numbered from 0; a Travel tag's level names one of them.</summary>
public class CardSetData : Component
{
    public string[] cardStack = [];
}
