namespace HeartsAndSugar.Game.Rules;

/// <summary>
/// Where the rules tell what they did, and the presentation learns it: the rules open a drop or a
/// turn, add each <see cref="Happening"/> as it happens and close it; <see cref="Published"/> then
/// hands the whole <see cref="StepOutcome"/> to every listener. Nothing in the rules reads it back.
/// </summary>
public sealed class OutcomeFeed
{
    private StepOutcome? _open;
    private int _depth;
    private int _drops;
    private int _turns;

    /// <summary>Raised once per finished drop, turn or direct happening, in the order they end.</summary>
    public event Action<StepOutcome>? Published;

    /// <summary>The drop or turn being recorded, or null between them.</summary>
    public StepOutcome? Open => _open;

    internal void BeginDrop(Card dragged, Card? target, CardPlace? place)
    {
        CloseAll();
        _open = new StepOutcome(StepKind.Drop, ++_drops) { Dragged = dragged, Target = target, Place = place };
        _depth = 1;
    }

    /// <summary>Opens a turn, or joins the one already open: a new place's turn is one turn.</summary>
    internal void BeginTurn()
    {
        if (_open is { Kind: StepKind.Turn })
        {
            _depth++;
            return;
        }
        CloseAll();
        _open = new StepOutcome(StepKind.Turn, ++_turns);
        _depth = 1;
    }

    /// <summary>Closes what the matching begin opened; the outermost close publishes it.</summary>
    internal void End()
    {
        if (_open is null || --_depth > 0) return;
        CloseAll();
    }

    internal void Add(in Happening happening)
    {
        if (_open is not null)
        {
            _open.Add(happening);
            return;
        }
        var direct = new StepOutcome(StepKind.Direct, 0);
        direct.Add(happening);
        Published?.Invoke(direct);
    }

    private void CloseAll()
    {
        var done = _open;
        _open = null;
        _depth = 0;
        if (done is not null) Published?.Invoke(done);
    }
}
