/*
 * Counts its updates and sends lifecycle and timed calls through Note, which writes nothing while
 * Journal is null, so a test can silence a probe or attach the journal after the component was
 * added.
 */
using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Engine.Tests.Fixtures;

/// <summary>Writes its lifecycle calls and timed calls into a journal as "Id.Event".</summary>
public sealed class Probe : Component
{
    public Journal? Journal { get; set; }
    public string Id { get; set; } = "";

    public int Updates { get; private set; }

    protected internal override void Awake() => Note("Awake");

    protected internal override void Start() => Note("Start");

    protected internal override void Update()
    {
        Updates++;
        Note("Update");
    }

    public void Ping() => Note("Ping");

    public void Pong() => Note("Pong");

    private void Note(string what) => Journal?.Add($"{Id}.{what}");
}
