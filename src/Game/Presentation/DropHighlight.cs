using System.Numerics;
using HeartsAndSugar.Engine;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>
/// While a card is dragged, shows where it would land: a glow under the target card, or the
/// target place lit up, in red when the place would refuse the card. Reads the drag state
/// every frame and changes nothing else.
/// </summary>
public sealed class DropHighlight : Component
{
    private static readonly Vector2 GlowMargin = new(22, 22);
    private static readonly Color GlowColor = new(1f, 0.84f, 0.3f, 0.95f);

    private Image? _litPlace;
    private Color _unlitTint;

    /// <summary>The glow image, drawn under the cards.</summary>
    public Image Glow { get; set; } = null!;

    public Color TakesCardTint { get; set; } = new(1f, 0.93f, 0.6f, 0.95f);
    public Color RefusesCardTint { get; set; } = new(1f, 0.42f, 0.36f, 0.8f);

    /// <summary>Adds the highlight to the game scene, under the cards and above the places.</summary>
    public static DropHighlight AddTo(SceneObject root, GameController game)
    {
        var holder = root.CreateChild("dropHighlight");
        var highlight = holder.AddComponent<DropHighlight>();
        var glow = holder.CreateChild("glow", Vector2.Zero, game.cardsModel.Size + GlowMargin).AddComponent<Image>();
        glow.RaycastTarget = false;
        glow.Tint = GlowColor;
        glow.CornerRadius = 18f;
        glow.SceneObject.SetActive(false);
        highlight.Glow = glow;
        // Everything from the cards on goes back above the highlight, in its own order.
        var above = root.Children.SkipWhile(o => o != game.cardParent).Where(o => o != holder).ToList();
        foreach (var o in above) o.SetAsLastSibling();
        return highlight;
    }

    protected override void Update()
    {
        var game = GameController._this;
        var dragged = game.IsAlive() ? game.dragCard.OrNull() : null;
        var card = dragged is null ? null : game!.targetCard.OrNull();
        var place = dragged is null || card is not null ? null : game!.targetCardPlace.OrNull();
        // Over its own place the card simply goes home; nothing to show.
        if (place is not null && place.index == dragged!.place) place = null;

        Glow.SceneObject.SetActive(card is not null);
        if (card is not null) Glow.SceneObject.WorldPosition = card.SceneObject.WorldPosition;
        Light(place is null ? null : place.GetComponent<Image>(),
            place is not null && game!.placeDropFor(dragged!, place.index) is PlaceDrop.Refused or PlaceDrop.BuyUnaffordable);
    }

    private void Light(Image? image, bool refuses)
    {
        if (_litPlace != image)
        {
            if (_litPlace.IsAlive()) _litPlace.Tint = _unlitTint;
            _litPlace = image;
            if (image is not null) _unlitTint = image.Tint;
        }
        if (image is not null) image.Tint = refuses ? RefusesCardTint : TakesCardTint;
    }
}
