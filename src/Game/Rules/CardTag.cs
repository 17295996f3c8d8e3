using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Game.Rules;

/// <summary>One tag of a card: a code, its strength or count, and whether the face shows it. A copy of a card holds copies of its tags.</summary>
[CopiedData]
public class CardTag
{
    public int index;
    public int level;
    public bool visual;
}
