/*
 * Builds a fixed scene as the load for frame measurements. Build lays down the backdrop, then the
 * slots, then copies of one card template under a parent of their own. FrameBenchmarks finds these
 * objects by child index, so the order of creation matters as much as the objects themselves. The
 * hook components only count pointer reports, which lets the drag setup confirm that a place was
 * crossed.
 */
using System.Numerics;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.UI;

namespace HeartsAndSugar.Engine.Bench;

/// <summary>
/// A board like the game's in steady play: eight slots with a card on each, four cards waiting
/// in a row below, every card copied from one template with a face, two labels and a tag icon,
/// a glide, a fade, a "hit" animator and pointer hooks. About seventy objects.
/// </summary>
public static class SteadyBoard
{
    public const int Scene = 0;

    /// <summary>
    /// FrameBenchmarks relies on this order: its drag picks up the card at index 4 and sweeps
    /// between indices 0 and 3. That is 450 units in 60 steps, or 7.5 a frame, so neighbouring
    /// slots are 20 frames apart.
    /// </summary>
    public static readonly Vector2[] SlotPositions =
    [
        new(135, 400), new(285, 400), new(435, 400), new(585, 400),
        new(135, 800), new(285, 800), new(435, 800), new(585, 800),
    ];

    public static void Register(SceneManager scenes) => scenes.Register(Scene, Build);

    private static void Build(SceneObject root)
    {
        // Must stay the root's first child: the drag setup looks for BoardHooks on Children[0],
        // and the glides count slots from Children[1].
        var board = root.CreateChild("board", new Vector2(360, 640), new Vector2(720, 1280));
        board.AddComponent<Image>().Tint = new Color(0.95f, 0.9f, 0.8f);
        // One instance serves all the slots, so its count covers the whole board.
        var hooks = board.AddComponent<BoardHooks>();

        var slots = new SceneObject[SlotPositions.Length];
        for (var i = 0; i < slots.Length; i++)
        {
            var slot = root.CreateChild($"slot{i}", SlotPositions[i], new Vector2(130, 180));
            slot.AddComponent<Image>().Tint = new Color(0, 0, 0, 0.15f);
            slot.AddComponent<PointerEvents>()
                .Bind(PointerReport.Enter, hooks, nameof(BoardHooks.EnterPlace))
                .Bind(PointerReport.Leave, hooks, nameof(BoardHooks.LeavePlace));
            slots[i] = slot;
        }

        // Must stay the root's last child, because the glides take their cards from Children[^1].
        var cardParent = root.CreateChild("cards");
        var template = CardTemplate(root.World);
        // Each card is five objects, so twelve make 60; the board, eight slots and this parent
        // bring the scene to 70.
        for (var i = 0; i < 12; i++)
        {
            var card = root.World.Instantiate(template, cardParent);
            // Cards 0 to 7 sit on the slots; 8 to 11 form the waiting row, so card 10 lands at x =
            // 135 + 150 * 2 = 435.
            card.WorldPosition = i < slots.Length ? slots[i].WorldPosition : new Vector2(135 + 150 * (i - 8), 1100);
            card.GetComponentInChildren<Label>()!.Text = $"卡{i}";
        }
    }

    private static SceneObject CardTemplate(World world)
    {
        var card = world.CreateTemplate("card", new Vector2(120, 170));
        card.AddComponent<Image>().Sprite = "card/frame";
        var hooks = card.AddComponent<CardHooks>();
        card.AddComponent<FollowPointer>();
        card.AddComponent<MoveToTarget>();
        card.AddComponent<FadeOut>();
        card.AddComponent<Selectable>();
        // The clip name must match the "hit" trigger that the gliding benchmark sets.
        card.AddComponent<Animator>().Clips = [new AnimationClip("hit", EffectKind.ShakeFlash, 0.3f)];
        card.AddComponent<PointerEvents>()
            .Bind(PointerReport.BeginDrag, hooks, nameof(CardHooks.BeginDrag))
            .Bind(PointerReport.EndDrag, hooks, nameof(CardHooks.Drop))
            .Bind(PointerReport.Enter, hooks, nameof(CardHooks.EnterCard))
            .Bind(PointerReport.Leave, hooks, nameof(CardHooks.LeaveCard));

        var face = card.CreateChild("face", new Vector2(0, -20), new Vector2(90, 90));
        face.AddComponent<Image>().Sprite = "card/wolf";
        var name = card.CreateChild("name", new Vector2(0, 50), new Vector2(110, 30));
        name.AddComponent<Label>().Style = LabelStyle.Plain;
        var value = card.CreateChild("value", new Vector2(-45, -70), new Vector2(30, 30));
        value.AddComponent<Label>().Text = "3";
        var icon = card.CreateChild("icon", new Vector2(45, -70), new Vector2(24, 24));
        icon.AddComponent<Image>().Sprite = "icon/strike";
        return card;
    }
}

/// <summary>Stands in for the game's card hooks: they only note what happened.</summary>
public sealed class CardHooks : Component
{
    public int Reports { get; private set; }

    public void BeginDrag() => Reports++;
    public void Drop() => Reports++;
    public void EnterCard() => Reports++;
    public void LeaveCard() => Reports++;
}

/// <summary>Stands in for the game's place hooks.</summary>
public sealed class BoardHooks : Component
{
    /// <summary>
    /// The drag setup compares this count before and after its warm-up and throws if it has not
    /// changed.
    /// </summary>
    public int Reports { get; private set; }

    public void EnterPlace() => Reports++;
    public void LeavePlace() => Reports++;
}
