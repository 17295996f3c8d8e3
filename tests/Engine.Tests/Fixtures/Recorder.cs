using HeartsAndSugar.Engine.UI;

namespace HeartsAndSugar.Engine.Tests.Fixtures;

/// <summary>Notes every pointer report bound to it as "object.Report".</summary>
public sealed class Recorder : Component
{
    public Journal? Journal { get; set; }

    public void Note(PointerReport report) => Journal?.Add($"{SceneObject.Name}.{report}");

    /// <summary>Gives <paramref name="obj"/> pointer events with every report bound to a recorder on it.</summary>
    public static PointerEvents Attach(SceneObject obj, Journal journal)
    {
        var recorder = obj.AddComponent<Recorder>();
        recorder.Journal = journal;
        var events = obj.AddComponent<PointerEvents>();
        foreach (var report in Enum.GetValues<PointerReport>()) events.Bind(report, recorder, nameof(Note), report);
        return events;
    }
}
