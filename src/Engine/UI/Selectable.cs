using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Engine.UI;

/// <summary>
/// Whether the toolkit still offers its object to the player. Once it is not interactable the
/// pointer passes through the object and its children: no hit, so no press, drag or hover.
/// </summary>
public sealed class Selectable : Component
{
    public bool Interactable { get; set; } = true;
}
