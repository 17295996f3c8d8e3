using System.Numerics;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>
/// The chain of places on a small map beside the spare slot and the discard place, from the first
/// place at the top to the last at the bottom, one row per number of travels from the end: where the player stands,
/// where they have been, and where the travel cards in the field lead. Each travel card in the
/// field wears a tab that says whether it leads on (前进), back (回头) or aside (岔路), in words
/// as well as colour, so no one travels back by accident. It redraws only when the place or the
/// field changes; between, it only keeps the tabs over their cards.
/// </summary>
public sealed class RouteStrip : Component
{
    public static readonly Vector2 StripSize = new(186, 214);
    private static readonly Vector2 PillSize = new(84, 36);
    public static readonly Vector2 TabSize = new(110, 40);
    private const float PillFont = 32f;
    private const float TabFont = 30f;

    private static readonly Color StripTint = new(0.14f, 0.09f, 0.06f, 0.45f);
    // Where the player stands is the one light pill, so it never reads as a way back's red.
    private static readonly Color HereTint = new(1f, 0.93f, 0.74f);
    private static readonly Color HereInk = new(0.3f, 0.16f, 0.1f);
    private static readonly Color BeenTint = new(0.4f, 0.27f, 0.18f);
    private static readonly Color OnTint = new(0.1f, 0.42f, 0.18f);
    private static readonly Color BackTint = new(0.7f, 0.16f, 0.12f);
    private static readonly Color AsideTint = new(0.5f, 0.36f, 0.05f);
    private static readonly Color AheadTint = new(0f, 0f, 0f, 0f);
    private static readonly Color Ink = new(1f, 0.97f, 0.9f);
    private static readonly Color AheadInk = new(1f, 0.97f, 0.9f, 0.85f);

    private readonly HashSet<string> _been = [];
    private readonly string?[] _leadsTo = new string?[BoardSlot.FieldCount];
    private string? _here;
    private Label[] _pillNames = [];
    private Label[] _tabTexts = [];

    public GameController Game { get; set; } = null!;
    public RouteMap Map { get; set; } = null!;

    /// <summary>One pill per place of the chain, in its order.</summary>
    public Image[] Pills { get; private set; } = [];

    /// <summary>One tab per field slot, over a travel card standing there.</summary>
    public Image[] Tabs { get; private set; } = [];

    /// <summary>How far above a card's centre its tab stands: where a threat's tab would, since a travel card has none.</summary>
    public float Above { get; set; } = 124f;

    /// <summary>Adds the strip centred at <paramref name="at"/> and the tabs under <paramref name="parent"/>; the scene sets <see cref="Game"/> once its controller is made.</summary>
    public static RouteStrip AddTo(SceneObject parent, Vector2 at, RouteMap map)
    {
        var strip = parent.CreateChild("route", at, StripSize).AddComponent<RouteStrip>();
        strip.Map = map;
        var ground = strip.SceneObject.AddComponent<Image>();
        ground.Tint = StripTint;
        ground.CornerRadius = 16f;
        strip.Pills = [.. map.Places.Select((place, i) => AddPill(strip.SceneObject, place, PillAt(map, i)))];
        strip._pillNames = [.. strip.Pills.Select(pill => pill.SceneObject.GetComponentInChildren<Label>()!)];
        strip.Tabs = new Image[BoardSlot.FieldCount];
        strip._tabTexts = new Label[BoardSlot.FieldCount];
        for (var slot = 0; slot < BoardSlot.FieldCount; slot++)
        {
            var tab = parent.AddImage($"route tab {slot}", Vector2.Zero, TabSize, null);
            tab.CornerRadius = 12f;
            strip._tabTexts[slot] = tab.SceneObject.AddLabel("text", Vector2.Zero, TabSize, TabFont, Ink, LabelStyle.Plain);
            tab.SceneObject.SetActive(false);
            strip.Tabs[slot] = tab;
        }
        return strip;
    }

    private static Image AddPill(SceneObject strip, string place, Vector2 at)
    {
        var pill = strip.AddImage(place, at, PillSize, null);
        pill.CornerRadius = 12f;
        pill.SceneObject.AddLabel("name", Vector2.Zero, PillSize, PillFont, Ink, LabelStyle.Plain).Text = place;
        return pill;
    }

    // Rows from the first place (most travels from the end) down to the last; places sharing a row
    // stand side by side in chain order, two abreast, in as many lines as they need.
    private static Vector2 PillAt(RouteMap map, int index)
    {
        const int Abreast = 2;
        var places = map.Places;
        var steps = map.StepsToEnd(places[index]) ?? map.Longest;
        var row = map.Longest - steps;
        var inRow = places.Where(p => (map.StepsToEnd(p) ?? map.Longest) == steps).ToList();
        var at = inRow.IndexOf(places[index]);
        var (line, column) = (at / Abreast, at % Abreast);
        var (lines, columns) = ((inRow.Count + Abreast - 1) / Abreast, Math.Min(inRow.Count, Abreast));
        var height = StripSize.Y / (map.Longest + 1);
        var x = (column - (columns - 1) / 2f) * (PillSize.X + 6);
        var y = -StripSize.Y / 2 + height * (row + 0.5f) + (line - (lines - 1) / 2f) * (PillSize.Y + 4);
        return new Vector2(x, y);
    }

    protected override void Update()
    {
        var changed = false;
        var here = Game.nowPlaceTypeText.Text;
        if (!ReferenceEquals(here, _here))
        {
            _here = here;
            _been.Add(here);
            changed = true;
        }
        for (var slot = 0; slot < BoardSlot.FieldCount; slot++)
        {
            var leadsTo = TravelOf(AfterTheEnd.InSight(Game.cards[slot]));
            if (ReferenceEquals(leadsTo, _leadsTo[slot])) continue;
            _leadsTo[slot] = leadsTo;
            changed = true;
        }
        if (changed) Redraw(here);
        for (var slot = 0; slot < BoardSlot.FieldCount; slot++)
            if (Tabs[slot].SceneObject.ActiveSelf)
                Tabs[slot].SceneObject.WorldPosition = Game.cards[slot]!.SceneObject.WorldPosition - new Vector2(0, Above);
    }

    /// <summary>How far above the centre of <paramref name="card"/> its way tab reaches; 0 where it wears none.</summary>
    public float TopAbove(SceneObject card)
    {
        for (var slot = 0; slot < BoardSlot.FieldCount; slot++)
            if (Tabs[slot].SceneObject.ActiveSelf && Game.cards[slot].OrNull()?.SceneObject == card) return Above + TabSize.Y / 2;
        return 0f;
    }

    /// <summary>Whether the rectangle of <paramref name="rect"/> would cover a way tab on show.</summary>
    public bool Covers(Rect rect) => ShownTabs.AnyCovered(Tabs, rect);

    /// <summary>The top edge of the highest tab on show that <paramref name="rect"/> would cover; null when it covers none.</summary>
    public float? TopCovered(Rect rect) => ShownTabs.TopCovered(Tabs, rect);

    // The place a card leads to: its name, if it is a travel card.
    private string? TravelOf(Card? card) =>
        card is not null && Game.hasTag(TagCode.Travel, card) >= 1 ? card.cardName.Text : null;

    private void Redraw(string here)
    {
        for (var i = 0; i < Pills.Length; i++)
        {
            var place = Map.Places[i];
            var (tint, ink) = place == here ? (HereTint, HereInk)
                : Offered(place) is { } heading ? (TintOf(heading), Ink)
                : _been.Contains(place) ? (BeenTint, Ink)
                : (AheadTint, AheadInk);
            Pills[i].Tint = tint;
            _pillNames[i].Color = ink;
        }
        for (var slot = 0; slot < BoardSlot.FieldCount; slot++)
        {
            var heading = _leadsTo[slot] is { } there ? Map.HeadingOf(here, there) : Heading.Off;
            var tab = Tabs[slot];
            tab.SceneObject.SetActive(heading != Heading.Off);
            if (heading == Heading.Off) continue;
            tab.Tint = TintOf(heading);
            _tabTexts[slot].Text = heading switch
            {
                Heading.On => UiText.LeadsOn,
                Heading.Back => UiText.LeadsBack,
                _ => UiText.LeadsAside,
            };
        }
    }

    // Which way the travel cards in the field that lead to this place go; null if none does.
    private Heading? Offered(string place)
    {
        for (var slot = 0; slot < BoardSlot.FieldCount; slot++)
            if (_leadsTo[slot] == place) return Map.HeadingOf(_here!, place);
        return null;
    }

    private static Color TintOf(Heading heading) => heading switch
    {
        Heading.On => OnTint,
        Heading.Back => BackTint,
        _ => AsideTint,
    };
}
