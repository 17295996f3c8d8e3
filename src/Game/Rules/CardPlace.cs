using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Game.Rules;

/// <summary>A drop place on the board: the slot it stands for, or the discard place.</summary>
public partial class CardPlace : Component
{
    /// <summary>0 to 7 for a board slot, <see cref="BoardSlot.Discard"/> for the discard place.</summary>
    public int index;
}
