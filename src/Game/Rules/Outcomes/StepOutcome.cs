using System.Runtime.InteropServices;

namespace HeartsAndSugar.Game.Rules;

/// <summary>
/// What one drop or one turn did, published by <see cref="OutcomeFeed"/> once it is over: who
/// acted and on what, what kind of drop it was and why it was turned down, and every
/// <see cref="Happening"/> in the order it happened. A drop that calls a turn is two outcomes,
/// the drop's first; a drop that calls a new place tells the place's deal and then two turns, as
/// the rules play them. Happenings outside a drop or a turn (a test calling a rule directly, the
/// player card made at the start) come one by one as outcomes of <see cref="StepKind.Direct"/>.
/// An outcome is lent to the listeners for the <see cref="OutcomeFeed.Published"/> call: the feed
/// reuses one outcome of each kind, so a listener that keeps anything past the call copies it.
/// </summary>
public sealed class StepOutcome
{
    private readonly List<Happening> _happenings = [];

    internal StepOutcome(StepKind kind) => Kind = kind;

    internal void Begin(int number, Card? dragged = null, Card? target = null, CardPlace? place = null)
    {
        Number = number;
        Dragged = dragged;
        Target = target;
        Place = place;
        Action = DropAction.None;
        Refusal = DropRefusal.None;
        _happenings.Clear();
    }

    public StepKind Kind { get; }

    /// <summary>For a drop, the drops of this game so far with this one; for a turn, the turns so far with this one.</summary>
    public int Number { get; private set; }

    /// <summary>The dragged card, for a drop.</summary>
    public Card? Dragged { get; private set; }

    /// <summary>The card it was dropped on, or null.</summary>
    public Card? Target { get; private set; }

    /// <summary>The place it was dropped on when no card was under it, or null.</summary>
    public CardPlace? Place { get; private set; }

    /// <summary>What kind of drop the rules resolved or turned down; <see cref="DropAction.None"/> for a turn.</summary>
    public DropAction Action { get; internal set; }

    /// <summary>Why the drop was turned down, or <see cref="DropRefusal.None"/>.</summary>
    public DropRefusal Refusal { get; internal set; }

    public ReadOnlySpan<Happening> Happenings => CollectionsMarshal.AsSpan(_happenings);

    internal void Add(in Happening happening) => _happenings.Add(happening);
}

/// <summary>What a <see cref="StepOutcome"/> is the outcome of.</summary>
public enum StepKind
{
    /// <summary>The player let go of a dragged card.</summary>
    Drop,

    /// <summary>A turn: the deal, and the field cards acting on their tags.</summary>
    Turn,

    /// <summary>One happening outside a drop or a turn.</summary>
    Direct,
}
