using HeartsAndSugar.Game.Content;

namespace HeartsAndSugar.Game.Rules;

/// <summary>
/// What a game has come to so far, kept for the end panels' summary, read off what the rules
/// announce; it changes nothing in the game. <see cref="Version"/> moves on every entry, so a
/// reader redraws only when something new happened.
/// </summary>
public sealed class GameRecord
{
    private readonly List<HeartLoss> _heartsTaken = [];
    private readonly List<string> _placesReached = [];
    private bool _ended;

    public int Version { get; private set; }
    public int TurnsPlayed { get; private set; }
    public int PlacesCrossed { get; private set; }
    public int CreaturesDefeated { get; private set; }
    public int SugarEarned { get; private set; }
    public int SugarSpent { get; private set; }

    /// <summary>What took the player's hearts, one entry per creature or tag, in the order they first did.</summary>
    public IReadOnlyList<HeartLoss> HeartsTaken => _heartsTaken;

    /// <summary>What took hearts last: on a lost game, the final blow. Null before any loss.</summary>
    public HeartCause? LastBlow { get; private set; }

    /// <summary>The places travelled to, in the order they were reached; the first place is not among them.</summary>
    public IReadOnlyList<string> PlacesReached => _placesReached;

    /// <summary>A record of <paramref name="game"/> from now on.</summary>
    public static GameRecord Follow(GameController game)
    {
        var record = new GameRecord();
        game.Outcomes.Published += record.Take;
        return record;
    }

    // The game ends with its panel; a turn the rules still run behind it is no part of the game.
    private void Take(StepOutcome outcome)
    {
        if (_ended) return;
        if (outcome.Kind == StepKind.Turn)
        {
            TurnsPlayed++;
            Version++;
        }
        foreach (var happening in outcome.Happenings) Take(happening);
    }

    private void Take(in Happening happening)
    {
        var card = happening.Card!;
        switch (happening.Kind)
        {
            case HappeningKind.Lost or HappeningKind.Won:
                _ended = true;
                break;
            case HappeningKind.PlaceNamed:
                PlacesCrossed++;
                _placesReached.Add(happening.Text!);
                Version++;
                break;
            // A creature that leaves by its own strike is not defeated.
            case HappeningKind.Destroyed when card.type == CardKind.Creature && happening.Cause != Cause.Strike(card):
                CreaturesDefeated++;
                Version++;
                break;
            case HappeningKind.SugarChanged when card.type == CardKind.Player:
                SugarChanged(happening.Amount);
                break;
            case HappeningKind.ValueChanged when card.type == CardKind.Player && happening.Amount < 0:
                if (HeartCause.Of(happening.Cause) is { } cause) HeartsLost(cause, -happening.Amount);
                break;
        }
    }

    private void SugarChanged(int delta)
    {
        if (delta == 0) return;
        if (delta > 0) SugarEarned = Saturating.Add(SugarEarned, delta);
        else SugarSpent = Saturating.Subtract(SugarSpent, delta);
        Version++;
    }

    private void HeartsLost(HeartCause cause, int hearts)
    {
        LastBlow = cause;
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
    /// <summary>The heart cause a blow's <paramref name="cause"/> is put down to; null for a rule that names none.</summary>
    public static HeartCause? Of(Cause cause) => cause switch
    {
        { Kind: CauseKind.Fight or CauseKind.Strike, By: { } creature } => new HeartCause(creature.cardName.Text, -1),
        { Kind: CauseKind.ItemTag } => new HeartCause(null, cause.Tag),
        _ => null,
    };
}

public readonly record struct HeartLoss(HeartCause Cause, int Hearts);
