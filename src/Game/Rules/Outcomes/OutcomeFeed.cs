namespace HeartsAndSugar.Game.Rules;

/// <summary>
/// Where the rules tell what they did, and the presentation learns it: the rules open a drop or a
/// turn, add each <see cref="Happening"/> as it happens and close it; <see cref="Published"/> then
/// hands the whole <see cref="StepOutcome"/> to every listener. Nothing in the rules reads it back.
/// </summary>
public sealed class OutcomeFeed
{
    // Made on first use: a forecast's copy of the board only ever opens a drop, and perhaps a turn.
    private StepOutcome? _drop;
    private StepOutcome? _turn;
    private StepOutcome? _direct;
    private StepOutcome? _open;
    private int _drops;

    /// <summary>Raised once per finished drop, turn or direct happening, in the order they end.</summary>
    public event Action<StepOutcome>? Published;

    /// <summary>The drop or turn being recorded, or null between them.</summary>
    public StepOutcome? Open => _open;

    /// <summary>How many turns this game has begun.</summary>
    public int Turns { get; private set; }

    /// <summary>Opens a drop; what was open before is over and told first.</summary>
    internal void BeginDrop(Card dragged, Card? target, CardPlace? place)
    {
        End();
        _drop ??= new StepOutcome(StepKind.Drop);
        _drop.Begin(++_drops, dragged, target, place);
        _open = _drop;
    }

    /// <summary>Opens a turn; the drop that called it is over and told first.</summary>
    internal void BeginTurn()
    {
        End();
        _turn ??= new StepOutcome(StepKind.Turn);
        _turn.Begin(++Turns);
        _open = _turn;
    }

    /// <summary>Tells the open drop or turn, if there is one.</summary>
    internal void End()
    {
        var done = _open;
        _open = null;
        if (done is not null) Published?.Invoke(done);
    }

    internal void Add(in Happening happening)
    {
        if (_open is not null)
        {
            _open.Add(happening);
            return;
        }
        _direct ??= new StepOutcome(StepKind.Direct);
        _direct.Begin(0);
        _direct.Add(happening);
        Published?.Invoke(_direct);
    }
}
