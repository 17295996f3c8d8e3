using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Engine.UI;

/// <summary>
/// Whether the toolkit still offers its object to the player (hover highlight). Pointer and
/// drag reports arrive whatever this says.
/// </summary>
public sealed class Selectable : Component
{
    /// <summary>Whether the object is offered to the player.</summary>
    public bool Interactable { get; set; } = true;
}
