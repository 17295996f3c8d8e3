using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Engine.UI;

/// <summary>
/// Whether the toolkit still offers its object to the player. Once it is not interactable the
/// pointer passes through the object and its children: no hit, so no press, drag or hover.
/// </summary>
public sealed class Selectable : Component
{
    /// <summary>Whether the object is offered to the player.</summary>
    public bool Interactable { get; set; } = true;
}
