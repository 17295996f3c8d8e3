namespace HeartsAndSugar.Game.Rules;

/// <summary>
/// What a game has come to so far, kept for the end panels' summary. The rules tell it what
/// they do; it changes nothing in the game. <see cref="Version"/> moves on every entry, so a
/// reader redraws only when something new happened.
/// </summary>
public sealed class GameRecord
{
    private readonly List<HeartLoss> _heartsTaken = [];
    private Card? _striker;

    public int Version { get; private set; }
    public int TurnsPlayed { get; private set; }
    public int PlacesCrossed { get; private set; }
    public int CreaturesDefeated { get; private set; }
    public int SugarEarned { get; private set; }
    public int SugarSpent { get; private set; }

    /// <summary>What took the player's hearts, one entry per creature or tag, in the order they first did.</summary>
    public IReadOnlyList<HeartLoss> HeartsTaken => _heartsTaken;

    public void TurnPlayed()
    {
        TurnsPlayed++;
        Version++;
    }

    public void PlaceCrossed()
    {
        PlacesCrossed++;
        Version++;
    }

    /// <summary>A creature about to strike leaves the board by its own blow: it is not defeated.</summary>
    public void Striking(Card creature) => _striker = creature;

    /// <summary>A creature left the board; every way but its own strike defeats it.</summary>
    public void CreatureLeft(Card creature)
    {
        if (creature == _striker)
        {
            _striker = null;
            return;
        }
        CreaturesDefeated++;
        Version++;
    }

    /// <summary>The player's sugar moved by <paramref name="delta"/>: a gain when above 0, a payment below.</summary>
    public void SugarChanged(int delta)
    {
        if (delta == 0) return;
        if (delta > 0) SugarEarned = Saturating.Add(SugarEarned, delta);
        else SugarSpent = Saturating.Subtract(SugarSpent, delta);
        Version++;
    }

    /// <summary>The player lost <paramref name="hearts"/> to <paramref name="cause"/>.</summary>
    public void HeartsLost(HeartCause cause, int hearts)
    {
        if (hearts <= 0) return;
        for (var i = 0; i < _heartsTaken.Count; i++)
        {
            if (_heartsTaken[i].Cause != cause) continue;
            _heartsTaken[i] = _heartsTaken[i] with { Hearts = Saturating.Add(_heartsTaken[i].Hearts, hearts) };
            Version++;
            return;
        }
        _heartsTaken.Add(new HeartLoss(cause, hearts));
        Version++;
    }
}

/// <summary>What cost the player hearts: a creature, by its name, or a tag of an item used on the player.</summary>
public readonly record struct HeartCause(string? Creature, int Tag)
{
    public static HeartCause OfCreature(Card creature) => new(creature.cardName.Text, -1);

    public static HeartCause OfTag(int tag) => new(null, tag);
}

public readonly record struct HeartLoss(HeartCause Cause, int Hearts);
