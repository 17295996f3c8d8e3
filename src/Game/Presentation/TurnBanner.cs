using System.Numerics;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>
/// A banner over the field while the next drop, whatever it is, ends in a turn: the end of a drop
/// runs one once the field is down to one card or none. It makes way while a card is held. With field and stack both used up, that
/// turn deals the next place instead, and the banner says so.
/// </summary>
public sealed class TurnBanner : Component
{
    public static readonly Vector2 Size = new(560, 52);
    private static readonly Color Fill = new(0.55f, 0.16f, 0.1f, 0.94f);

    public GameController Game { get; set; } = null!;
    public Image Plate { get; set; } = null!;
    public Label Text { get; set; } = null!;

    public static TurnBanner AddTo(SceneObject parent, Vector2 at)
    {
        var banner = parent.CreateChild("turnBanner").AddComponent<TurnBanner>();
        var plate = banner.SceneObject.AddImage("plate", at, Size, null);
        plate.CornerRadius = 18f;
        plate.Tint = Fill;
        banner.Plate = plate;
        banner.Text = plate.SceneObject.AddLabel("text", Vector2.Zero, Size, 30, Color.White, LabelStyle.Plain);
        plate.SceneObject.SetActive(false);
        return banner;
    }

    protected override void Update()
    {
        var fieldCards = Game.FieldCards();
        var ended = Game.over.ActiveSelf || Game.win.ActiveSelf;
        // While a card is held, the turn strip tells what the turn will do, and the preview box may stand here.
        var shows = !ended && Game.dragCard.OrNull() is null && fieldCards <= GameController.FieldCardsLeftForTurn;
        if (Plate.SceneObject.ActiveSelf != shows) Plate.SceneObject.SetActive(shows);
        if (!shows) return;
        var text = fieldCards == 0 && Game.cardStack.Count == 0 ? UiText.NextPlaceBanner : UiText.TurnBanner;
        if (!ReferenceEquals(text, Text.Text)) Text.Text = text;
    }
}
