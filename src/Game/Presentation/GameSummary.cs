using System.Globalization;
using System.Text;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>
/// The summary on an end panel: the farthest place reached along the chain, the places crossed,
/// the turns, the creatures defeated, the sugar earned and spent and, on the game-over panel, the
/// card that dealt the final blow and what took the hearts.
/// It redraws only when the game's record has moved on, so a panel at rest builds no text.
/// </summary>
public sealed class GameSummary : Component
{
    /// <summary>How many of the heaviest heart losses the game-over panel names.</summary>
    public const int CausesShown = 3;

    private static readonly CompositeFormat PlaceLine = CompositeFormat.Parse(UiText.SummaryPlace);
    private static readonly CompositeFormat TurnsLine = CompositeFormat.Parse(UiText.SummaryTurns);
    private static readonly CompositeFormat SugarLine = CompositeFormat.Parse(UiText.SummarySugar);

    private int _shownVersion = -1;
    private string _shownPlace = "";

    public GameController Game { get; set; } = null!;
    /// <summary>The record of the game shown. Wired by the scene, not copied: a record follows one game, so no copy of the summary could share it.</summary>
    public GameRecord Record { get; internal set; } = null!;
    public Label Text { get; set; } = null!;

    /// <summary>Whether the summary names what took the hearts: on the game-over panel, not on the win panel.</summary>
    public bool NamesCauses { get; set; }

    /// <summary>The tags' names, by code, for losses put down to an item's tag.</summary>
    public string[] TagNames { get; set; } = [];

    protected override void Update()
    {
        var record = Record;
        var place = Game.nowPlaceTypeText.Text;
        if (record.Version == _shownVersion && ReferenceEquals(place, _shownPlace)) return;
        _shownVersion = record.Version;
        _shownPlace = place;
        Text.Text = Describe(record, place, NamesCauses, TagNames);
    }

    /// <summary>The summary's lines for <paramref name="record"/> at <paramref name="place"/>.</summary>
    public static string Describe(GameRecord record, string place, bool namesCauses, string[] tagNames)
    {
        var text = new StringBuilder()
            .AppendFormat(CultureInfo.InvariantCulture, PlaceLine, Farthest(record.PlacesReached, place), record.PlacesCrossed).Append('\n')
            .AppendFormat(CultureInfo.InvariantCulture, TurnsLine, record.TurnsPlayed, record.CreaturesDefeated).Append('\n')
            .AppendFormat(CultureInfo.InvariantCulture, SugarLine, record.SugarEarned, record.SugarSpent);
        if (namesCauses && record.LastBlow is { } blow) text.Append('\n').Append(UiText.SummaryFinalBlow).Append(NameOf(blow, tagNames));
        var causes = HeaviestLosses(record.HeartsTaken);
        if (namesCauses && causes.Count > 0)
        {
            text.Append('\n').Append(UiText.SummaryHeartsTaken);
            for (var i = 0; i < causes.Count; i++)
            {
                if (i > 0) text.Append('，');
                var cause = causes[i].Cause;
                text.Append(NameOf(cause, tagNames)).Append(' ').Append(DataFields.Show(causes[i].Hearts) + UiText.Hearts);
            }
        }
        return text.ToString();
    }

    /// <summary>
    /// The place farthest along the chain among those reached and the one the player stands at:
    /// a travel card can lead back, so the last place is not always the farthest.
    /// </summary>
    public static string Farthest(IReadOnlyList<string> reached, string here)
    {
        var chain = PlaceChain.Names;
        var farthest = here;
        var at = IndexOf(chain, here);
        foreach (var place in reached)
        {
            var index = IndexOf(chain, place);
            if (index <= at) continue;
            at = index;
            farthest = place;
        }
        return farthest;
    }

    private static int IndexOf(IReadOnlyList<string> chain, string place)
    {
        for (var i = 0; i < chain.Count; i++)
            if (chain[i] == place) return i;
        return -1;
    }

    private static string NameOf(HeartCause cause, string[] tagNames) => cause.Creature ?? tagNames[cause.Tag];

    /// <summary>The losses that took the most hearts, largest first; of two equal ones, the earlier.</summary>
    public static List<HeartLoss> HeaviestLosses(IReadOnlyList<HeartLoss> losses) =>
        [.. losses.Select((loss, order) => (loss, order)).OrderByDescending(x => x.loss.Hearts).ThenBy(x => x.order).Take(CausesShown).Select(x => x.loss)];
}
