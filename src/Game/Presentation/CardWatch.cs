using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.UI;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>
/// Watches one card from frame to frame and floats what changed on it: hearts, sugar and uses
/// gained or lost, a card that turned into another, a countdown that struck or stole, a card
/// stolen from the spare slot, a card just dealt. It only reads the card; between changes it
/// compares a few numbers and allocates nothing.
/// </summary>
public sealed class CardWatch : Component
{
    public static readonly Color Loss = new(0.92f, 0.2f, 0.18f);
    public static readonly Color Gain = new(0.3f, 0.82f, 0.34f);
    public static readonly Color SugarInk = new(1f, 0.78f, 0.2f);
    public static readonly Color ActInk = new(1f, 0.55f, 0.15f);
    public static readonly Color NewInk = new(0.95f, 0.95f, 0.9f);

    private Card _card = null!;
    private Selectable _selectable = null!;
    private int _main;
    private int _other;
    private int _index;
    private string _name = "";
    private int _steal;
    private int _strike;
    private bool _left;
    private bool _dragged;

    /// <summary>Where the floats go; without it the card is not watched.</summary>
    public ChangeFloats? Floats { get; set; }

    protected override void Start()
    {
        _card = GetComponent<Card>()!;
        _selectable = GetComponent<Selectable>()!;
        Remember();
        if (Floats is not null && BoardSlot.IsField(_card.place)) Floats.Show(SceneObject, UiText.FloatDealt, NewInk);
    }

    protected override void Update()
    {
        if (Floats is null) return;
        var card = _card;
        if (card.index != _index) Floats.Show(SceneObject, string.Concat(_name, UiText.Becomes, card.cardName.Text), Gain);
        else FloatValues(card);
        if (CountdownLevel(card, TagCode.StealCountdown) == 0 && _steal == 1) Floats.Show(SceneObject, UiText.FloatSteal, ActInk, follow: false);
        if (!_left && !_selectable.Interactable) FloatLeaving(card);
        Remember();
        _dragged = GameController._this.OrNull()?.dragCard == card;
    }

    private void FloatValues(Card card)
    {
        var lost = Saturating.Subtract(card.mainValue, _main);
        if (lost != 0)
        {
            var unit = card.type == CardKind.Item ? UiText.Durability : UiText.Hearts;
            Floats!.Show(SceneObject, Signed(lost, unit), lost < 0 ? Loss : Gain);
        }
        var sugar = Saturating.Subtract(card.otherValue, _other);
        if (sugar != 0 && card.type == CardKind.Player) Floats!.Show(SceneObject, Signed(sugar, UiText.Sugar), SugarInk);
    }

    // A card the player threw away or used up needs no word; one the field took does. These stay
    // where the act began, so a lunging card does not carry its word into the floats of its victim.
    private void FloatLeaving(Card card)
    {
        if (_dragged) return;
        if (_strike == 1 && CountdownLevel(card, TagCode.StrikeCountdown) == 0) Floats!.Show(SceneObject, UiText.FloatStrike, ActInk, follow: false);
        else if (card.place == BoardSlot.Spare) Floats!.Show(SceneObject, UiText.FloatStolen, Loss, follow: false);
    }

    private void Remember()
    {
        _main = _card.mainValue;
        _other = _card.otherValue;
        _index = _card.index;
        _name = _card.cardName.Text;
        _steal = CountdownLevel(_card, TagCode.StealCountdown);
        _strike = CountdownLevel(_card, TagCode.StrikeCountdown);
        _left = !_selectable.Interactable;
    }

    /// <summary>The level of the card's first tag of <paramref name="code"/>, whatever it is; -1 without one.</summary>
    public static int CountdownLevel(Card card, int code)
    {
        if (card.actionTags is not { } tags) return -1;
        for (var i = 0; i < tags.Count; i++)
            if (tags[i].index == code) return tags[i].level;
        return -1;
    }

    private static string Signed(int change, string unit) =>
        string.Concat(change > 0 ? "+" : "", DataFields.Show(change), unit);
}
