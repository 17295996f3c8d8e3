using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Engine.UI;

/// <summary>The reports the pointer raises on an interactive object.</summary>
public enum PointerReport
{
    /// <summary>The pointer came over the object (raised whether or not a drag is under way).</summary>
    Enter,

    /// <summary>The pointer left the object (raised whether or not a drag is under way).</summary>
    Leave,

    /// <summary>The object was pressed and the pointer then moved past the drag threshold.</summary>
    BeginDrag,

    /// <summary>The drag of this object ended with the release.</summary>
    EndDrag,

    /// <summary>Pressed and released over the object without a drag.</summary>
    Click,
}

/// <summary>Makes its object interactive and routes the pointer's reports on it to bound methods.</summary>
public sealed class PointerEvents : Component
{
    /// <summary>Called when the pointer comes over the object.</summary>
    public List<EventBinding> Enter { get; set; } = [];
    /// <summary>Called when the pointer leaves the object.</summary>
    public List<EventBinding> Leave { get; set; } = [];
    /// <summary>Called when a drag of the object begins.</summary>
    public List<EventBinding> BeginDrag { get; set; } = [];
    /// <summary>Called when the drag of the object ends.</summary>
    public List<EventBinding> EndDrag { get; set; } = [];
    /// <summary>Called when the object is pressed and released without a drag.</summary>
    public List<EventBinding> Click { get; set; } = [];

    /// <summary>Objects that take no drag can still be pressed and clicked; only these can be dragged.</summary>
    public bool Draggable => BeginDrag.Count > 0 || EndDrag.Count > 0 || GetComponent<FollowPointer>() is not null;

    /// <summary>Binds <paramref name="report"/> to a method of <paramref name="target"/>; see <see cref="EventBinding"/>. Returns this, for chained bindings.</summary>
    public PointerEvents Bind(PointerReport report, Component target, string methodName, object? argument = null)
    {
        ListFor(report).Add(new EventBinding(target, methodName, argument));
        return this;
    }

    internal void Raise(PointerReport report)
    {
        var bindings = ListFor(report);
        for (var i = 0; i < bindings.Count; i++) bindings[i].Fire();
    }

    private List<EventBinding> ListFor(PointerReport report) => report switch
    {
        PointerReport.Enter => Enter,
        PointerReport.Leave => Leave,
        PointerReport.BeginDrag => BeginDrag,
        PointerReport.EndDrag => EndDrag,
        PointerReport.Click => Click,
        _ => throw new ArgumentOutOfRangeException(nameof(report), report, null),
    };
}
