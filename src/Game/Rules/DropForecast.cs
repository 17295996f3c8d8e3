using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.UI;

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
            var copy = new CrossWorldCopy(_world);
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

        public DropOutcome Run(Card dragged, Card? target)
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
            _game.EndDrop(copiedDragged);
            outcome.TurnFollows = _game.Outcomes.Turns != turns;
            outcome.HeartsAfterTurn = copiedPlayer.mainValue;
            return outcome;
        }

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
