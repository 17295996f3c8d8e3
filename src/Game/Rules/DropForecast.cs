using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.UI;
using HeartsAndSugar.Game.Content;

namespace HeartsAndSugar.Game.Rules;

/// <summary>
/// What the drop under way would do, found by running it through the rules themselves on a
/// throwaway copy of the board in a world of its own, so nothing of the live game changes:
/// not a card, not a sound, not the random numbers, not the log. The copy has no listeners:
/// what its rules announce (a switch of the tips, say) reaches nobody.
/// </summary>
public static class DropForecast
{
    /// <summary>The outcome of dropping the drag card where the pointer is now; null without a drag card or a target.</summary>
    public static DropOutcome? Of(GameController game)
    {
        var dragged = game.dragCard.OrNull();
        if (dragged is null) return null;
        var target = game.targetCard.OrNull();
        var place = target is null ? game.targetCardPlace.OrNull() : null;
        if (target is null && place is null) return null;
        return new BoardCopy(game).Run(dragged, target);
    }

    /// <summary>
    /// The outcome of letting the drag card go over bare table or its own slot: it only goes home,
    /// but the end of the drop still runs, a turn with it when one is due. Null without a drag card.
    /// </summary>
    public static DropOutcome? PutBack(GameController game) =>
        game.dragCard.OrNull() is { } dragged ? new BoardCopy(game).Run(dragged, null, putBack: true) : null;

    /// <summary>The copy of the live board that a forecast runs the rules on.</summary>
    internal sealed class BoardCopy
    {
        private readonly GameController _live;
        private readonly World _world = new(new WorldOptions { RandomSeed = 0 });
        private readonly GameController _game;
        private readonly Dictionary<Card, Card> _copies = [];

        // Copied through the build's copy code, so every member of the controller and the cards
        // comes along; what they refer to outside themselves is named here, and a
        // reference that is not is refused rather than left pointing into the live game.
        public BoardCopy(GameController live)
        {
            _live = live;
            var root = _world.SceneRoot;
            using var copy = new CrossWorldCopy(_world);
            // Tables the rules only read.
            copy.Keep(live.data1);
            copy.Keep(live.setData);
            // Where the rules only put cards or show a panel: empty objects in the same places.
            var cardParent = copy.StandIn(live.cardParent, root);
            copy.StandIn(live.newCardPlace, root);
            copy.StandIn(live.over, root);
            copy.StandIn(live.win, root);
            if (live.targetCardPlace.OrNull() is { } place) copy.Copy(place.SceneObject, root);
            foreach (var slot in live.cardPlaces) copy.StandIn(slot, root);
            // What the rules change or play.
            _game = copy.Copy(live.SceneObject, root).GetComponent<GameController>()!;
            copy.Copy(live.nowPlaceTypeText.SceneObject, root);
            copy.Copy(live.count.SceneObject, root);
            foreach (var sound in live.sounds) copy.Copy(sound.SceneObject, root);
            // The board's cards, and the drag and target cards, which may have left it and still be fading.
            foreach (var card in live.cards) CopyCard(copy, card, cardParent);
            CopyCard(copy, live.dragCard, cardParent);
            CopyCard(copy, live.targetCard, cardParent);
            copy.Complete();
        }

        /// <summary>The copy of the controller.</summary>
        internal GameController Controller => _game;

        /// <summary>The copy of a card of the live board.</summary>
        internal Card CopyOf(Card live) => _copies[live];

        private void CopyCard(CrossWorldCopy copy, Card? card, SceneObject parent)
        {
            if (card.OrNull() is { } alive && !_copies.ContainsKey(alive)) _copies[alive] = copy.Copy(alive.SceneObject, parent).GetComponent<Card>()!;
        }

        /// <summary>Runs the drop of <paramref name="dragged"/> on the copy; <paramref name="putBack"/> lets it go over nothing at all.</summary>
        public DropOutcome Run(Card dragged, Card? target, bool putBack = false)
        {
            var liveCards = new List<Card> { dragged };
            if (target is not null && target != dragged) liveCards.Add(target);
            foreach (var card in _live.cards)
                if (card.OrNull() is { } standing && !liveCards.Contains(standing)) liveCards.Add(standing);

            var player = _live.cards[BoardSlot.Player]!;
            var outcome = new DropOutcome
            {
                HeartsBefore = player.mainValue,
                SugarBefore = player.otherValue,
                MaxHeartBefore = _live.maxHeart,
                PlaceBefore = _live.nowPlaceTypeText.Text,
            };
            foreach (var card in liveCards) outcome.Cards.Add(Before(card));

            // The rules reach the single instances of the world this thread runs: the copy's, for now.
            using var copyRuns = _world.Enter();
            var copiedDragged = _copies[dragged];
            if (putBack)
            {
                _game.targetCard = null;
                _game.targetCardPlace = null;
            }
            _game.ResolveDrop(copiedDragged);

            var copiedPlayer = _copies[player];
            var drop = _game.Outcomes.Open!;
            outcome.Action = drop.Action;
            outcome.Refusal = drop.Refusal;
            outcome.HeartsAfter = copiedPlayer.mainValue;
            outcome.SugarAfter = copiedPlayer.otherValue;
            outcome.MaxHeartAfter = _game.maxHeart;
            outcome.PlaceAfter = _game.nowPlaceTypeText.Text;
            outcome.SoundsPlayed = [.. _game.sounds.Select(s => s.PlayCount)];
            foreach (var change in outcome.Cards) After(change, _copies[change.Card]);

            // The end of the drop as the rules run it: a turn when the field is (nearly) bare.
            var turns = _game.Outcomes.Turns;
            var stackBefore = _game.cardStack.Count;
            var field = FieldBeforeTurn();
            _game.EndDrop(copiedDragged);
            outcome.TurnFollows = _game.Outcomes.Turns != turns;
            outcome.HeartsAfterTurn = copiedPlayer.mainValue;
            outcome.Wins = _game.win.ActiveSelf;
            if (outcome.TurnFollows) ReadTurn(outcome, field, stackBefore);
            return outcome;
        }

        // The field as the turn finds it: each copied card with what the turn may change on it.
        private List<FieldCard> FieldBeforeTurn()
        {
            var field = new List<FieldCard>();
            for (var slot = 0; slot < BoardSlot.FieldCount; slot++)
            {
                if (_game.cards[slot].OrNull() is not { } copy) continue;
                foreach (var (live, known) in _copies)
                {
                    if (known != copy) continue;
                    field.Add(new FieldCard(live, copy, copy.index, copy.mainValue,
                        FirstLevel(copy, TagCode.StrikeCountdown), FirstLevel(copy, TagCode.StealCountdown)));
                }
            }
            return field;
        }

        // What each field card did in the turn, read off the copy once the turn has run.
        private void ReadTurn(DropOutcome outcome, List<FieldCard> field, int stackBefore)
        {
            var spare = _live.cards[BoardSlot.Spare].OrNull();
            foreach (var f in field)
            {
                if (f.Strike == 1 && !IsSelectable(f.Copy))
                {
                    outcome.TurnActs.Add(new TurnAct(f.Live, TurnActKind.Strike, f.Copy.mainValue));
                    continue;
                }
                if (f.Steal == 1 && FirstLevel(f.Copy, TagCode.StealCountdown) == 0)
                    outcome.TurnActs.Add(new TurnAct(f.Live, TurnActKind.Steal, Taken: spare is not null && spare != f.Live ? spare : null));
                if (f.Copy.index != f.Definition) outcome.TurnActs.Add(new TurnAct(f.Live, TurnActKind.Grow, NewName: f.Copy.cardName.Text));
                else if (f.Copy.mainValue > f.Main) outcome.TurnActs.Add(new TurnAct(f.Live, TurnActKind.Regrow, f.Copy.mainValue - f.Main));
            }
            for (var slot = 0; slot < BoardSlot.FieldCount; slot++)
                if (_game.cards[slot].OrNull() is { } dealt && !_copies.ContainsValue(dealt)) outcome.TurnDeals++;
            outcome.DealsNextPlace = stackBefore == 0 && outcome.TurnDeals > 0;
        }

        // The level of the card's first tag of this code, whatever it is; -1 without one.
        private static int FirstLevel(Card card, int code) => GameController.FirstTag(code, card)?.level ?? -1;

        private readonly record struct FieldCard(Card Live, Card Copy, int Definition, int Main, int Strike, int Steal);

        private static CardChange Before(Card card) => new()
        {
            Card = card,
            MainBefore = card.mainValue,
            NameBefore = card.cardName.Text,
            DefinitionBefore = card.index,
            FaceLevelBefore = FaceTag.Of(card)?.level ?? 0,
            PlaceBefore = card.place,
        };

        private static void After(CardChange change, Card copy)
        {
            change.MainAfter = copy.mainValue;
            change.NameAfter = copy.cardName.Text;
            change.DefinitionAfter = copy.index;
            change.FaceLevelAfter = FaceTag.Of(copy)?.level ?? 0;
            change.PlaceAfter = copy.place;
            change.Destroyed = IsSelectable(change.Card) && !IsSelectable(copy);
        }

        private static bool IsSelectable(Card card) => card.GetComponent<Selectable>()!.Interactable;
    }
}
