using System.Numerics;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>
/// While a card is dragged, shows where it would land: a glow around the target card or place,
/// in red where the place would refuse the card or the two cards do nothing together. The
/// dragged card covers its target, so the glow is larger and drawn beneath the cards, showing as
/// a rim. It reads the drag state every frame and changes nothing else.
/// </summary>
public sealed class DropHighlight : Component
{
    private static readonly Vector2 GlowMargin = new(30, 30);

    /// <summary>The glow image, drawn above the places and under the cards.</summary>
    public Image Glow { get; set; } = null!;

    public Color TakesCardColor { get; set; } = new(1f, 0.84f, 0.3f, 0.95f);
    public Color RefusesCardColor { get; set; } = new(0.95f, 0.3f, 0.25f, 0.9f);

    /// <summary>The outcome preview, whose refusals (a price above the sugar, an Equip-only item out of its slot) glow red too.</summary>
    public DropPreview? Preview { get; set; }

    /// <summary>
    /// Adds the highlight under <paramref name="parent"/>; the scene adds it after the places and
    /// before the cards, so the glow shows as a rim around a card the dragged card covers.
    /// </summary>
    public static DropHighlight AddTo(SceneObject parent, Vector2 cardSize)
    {
        var holder = parent.CreateChild("dropHighlight");
        var highlight = holder.AddComponent<DropHighlight>();
        var glow = holder.CreateChild("glow", Vector2.Zero, cardSize + GlowMargin).AddComponent<Image>();
        glow.RaycastTarget = false;
        glow.CornerRadius = 22f;
        glow.SceneObject.SetActive(false);
        highlight.Glow = glow;
        return highlight;
    }

    protected override void Update()
    {
        var game = GameController._this;
        var (dragged, card, place) = DragTarget.Of(game);
        var target = card?.SceneObject ?? place?.SceneObject;
        Glow.SceneObject.SetActive(target is not null);
        if (target is null) return;
        Glow.SceneObject.WorldPosition = target.WorldPosition;
        // The preview has run the drop on a copy of the board: its refusal is the rules' own
        // judgement, and a drop the place turns down that still deals the next place is the way
        // on. Only without a preview does the highlight ask the rules itself.
        Preview?.Refresh();
        bool refused;
        if (Preview?.Outcome is { } outcome && Preview.OutcomeTarget == target)
            refused = !outcome.DealsNextPlace && outcome.Refusal != DropRefusal.None;
        else
            refused = place is not null
                ? PlaceDropRule.Of(game!, dragged!, place.index) is PlaceDrop.Refused or PlaceDrop.BuyUnaffordable
                : Interactions.Of(dragged!.type, card!.type) == Interaction.None;
        Glow.Tint = refused ? RefusesCardColor : TakesCardColor;
    }
}
