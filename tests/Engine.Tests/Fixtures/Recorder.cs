using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.UI;

namespace HeartsAndSugar.Engine.Tests.Fixtures;

/// <summary>Notes every pointer report bound to it as "object.Report".</summary>
public sealed class Recorder : Component
{
    public Journal? Journal { get; set; }

    public void Note(PointerReport report) => Journal?.Add($"{SceneObject.Name}.{report}");

    /// <summary>
    /// Gives <paramref name="obj"/> pointer events bound to a recorder on it: hover and click
    /// reports always, drag reports (which make it draggable) when asked.
    /// </summary>
    public static PointerEvents Attach(SceneObject obj, Journal journal, bool draggable = false)
    {
        var recorder = obj.AddComponent<Recorder>();
        recorder.Journal = journal;
        var events = obj.AddComponent<PointerEvents>();
        foreach (var report in Enum.GetValues<PointerReport>())
        {
            if (!draggable && report is PointerReport.BeginDrag or PointerReport.EndDrag) continue;
            events.Bind(report, recorder, nameof(Note), report);
        }
        return events;
    }
}
