using System.Numerics;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.UI;
using HeartsAndSugar.Game.Content;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>
/// Short texts that rise from a card and fade (−3♥, +2糖, 种子→幼苗), so the player sees what a
/// drop or a turn just did. The labels are made once and reused, so a float in flight allocates
/// nothing from frame to frame. Floats never take the pointer and never hold up the game.
/// </summary>
public sealed class ChangeFloats : Component
{
    private const int PoolSize = 16;
    private const float LineHeight = 40f;
    private static readonly Vector2 FloatSize = new(220, 40);

    // Floats from anchors closer than this stand at one spot: one card's slot.
    private static readonly Vector2 SameSpot = GameLayout.CardSize / 2;

    private readonly Flight[] _flights = new Flight[PoolSize];

    /// <summary>How long a float stays, in seconds: long enough to read, short enough not to pile up.</summary>
    public float Duration { get; set; } = 0.9f;

    /// <summary>How far a float rises over its life, in canvas units.</summary>
    public float Rise { get; set; } = 56f;

    /// <summary>Where a float starts, from the centre of the card it rises from: just above the card's top edge, clear of its values.</summary>
    public Vector2 Origin { get; set; } = new(0, -128);

    /// <summary>
    /// How far left or right of a card's centre a float on one of its two values rises: over the
    /// value it changes, so the hearts and the sugar a drop and its turn change at once stand in
    /// two short columns rather than one tall one.
    /// </summary>
    public float ValueColumn { get; set; } = 42f;

    /// <summary>The intent tabs over the field cards: a float from a card with tabs starts above them, which would hide it.</summary>
    public IntentTabs? Tabs { get; set; }

    /// <summary>The way tabs over the travel cards, which a float starts above as it does above the intent tabs.</summary>
    public RouteStrip? Route { get; set; }

    /// <summary>The floats' labels, in the pool's order; all inactive at rest.</summary>
    public Label[] Labels { get; private set; } = [];

    /// <summary>Adds the pool under <paramref name="parent"/>: above what it is added after, below what comes later.</summary>
    public static ChangeFloats AddTo(SceneObject parent)
    {
        var holder = parent.CreateChild("changeFloats");
        var floats = holder.AddComponent<ChangeFloats>();
        floats.Labels = new Label[PoolSize];
        for (var i = 0; i < PoolSize; i++)
        {
            var label = holder.CreateChild($"float {i}", Vector2.Zero, FloatSize).AddComponent<Label>();
            label.FontSize = 38f;
            label.Style = LabelStyle.Outlined;
            label.SceneObject.SetActive(false);
            floats.Labels[i] = label;
        }
        return floats;
    }

    /// <summary>
    /// Floats <paramref name="text"/> up from <paramref name="over"/>, following it while it moves
    /// if <paramref name="follow"/>, else from where it stands now. A card gliding to its slot floats
    /// from the slot, where it will be read. A float never lands on another: it starts a line above
    /// any float still rising from the same card or the same spot (a card gone from a slot and the
    /// card dealt into it) in the same column, and they rise together. A float on a card's value
    /// rises over that value's half of the card (<paramref name="column"/>).
    /// </summary>
    public void Show(SceneObject over, string text, Color color, bool follow = true, FloatColumn column = FloatColumn.Middle)
    {
        var slot = -1;
        var oldest = 0;
        for (var i = 0; i < _flights.Length; i++)
        {
            if (!Labels[i].SceneObject.ActiveSelf)
            {
                if (slot < 0) slot = i;
                continue;
            }
            if (_flights[i].Age > _flights[oldest].Age) oldest = i;
        }
        if (slot < 0)
        {
            slot = oldest;
            Labels[slot].SceneObject.SetActive(false);
        }
        var anchor = over.WorldPosition;
        if (follow && over.GetComponent<MoveToTarget>() is { IsMoving: true, Target: { } heading })
        {
            anchor = heading.WorldPosition;
            follow = false;
        }
        var side = column switch
        {
            FloatColumn.Left => -ValueColumn,
            FloatColumn.Right => ValueColumn,
            _ => 0f,
        };
        _flights[slot] = new Flight(over, anchor, 0f, 0f, color, follow) { Side = side };
        _flights[slot].Above = ClearOfOthers(slot);
        var label = Labels[slot];
        label.Text = text;
        label.Color = color;
        label.SceneObject.SetActive(true);
        Place(slot);
    }

    // How far above its own start the new float must begin to stand a line clear of every float rising near it.
    private float ClearOfOthers(int slot)
    {
        ref var flight = ref _flights[slot];
        var start = flight.Anchor.Y + OriginFor(flight).Y;
        var above = 0f;
        for (var i = 0; i < _flights.Length; i++)
        {
            if (i == slot || !Labels[i].SceneObject.ActiveSelf) continue;
            var other = _flights[i];
            // Floats in the two value columns of one card stand side by side; a middle one meets both.
            var apart = other.Side * flight.Side < 0;
            var near = !apart && (other.Over == flight.Over
                || (MathF.Abs(other.Anchor.X - flight.Anchor.X) < SameSpot.X && MathF.Abs(other.Anchor.Y - flight.Anchor.Y) < SameSpot.Y));
            // Where the other stands by the same origin as the new one: the tabs a deal brings raise both alike.
            if (near) above = MathF.Max(above, start - PositionOf(other).Y + LineHeight);
        }
        return above;
    }

    /// <summary>Whether any float is in flight.</summary>
    public bool Playing
    {
        get
        {
            foreach (var label in Labels)
                if (label.SceneObject.ActiveSelf) return true;
            return false;
        }
    }

    /// <summary>The texts floating over <paramref name="obj"/> now, in the pool's order.</summary>
    public List<string> ShownOver(SceneObject obj)
    {
        var texts = new List<string>();
        for (var i = 0; i < _flights.Length; i++)
            if (Labels[i].SceneObject.ActiveSelf && _flights[i].Over == obj) texts.Add(Labels[i].Text);
        return texts;
    }

    protected override void Update()
    {
        var dt = World.Time.DeltaTime;
        for (var i = 0; i < _flights.Length; i++)
        {
            var label = Labels[i];
            if (!label.SceneObject.ActiveSelf) continue;
            _flights[i].Age += dt;
            if (_flights[i].Age >= Duration)
            {
                label.SceneObject.SetActive(false);
                _flights[i] = default;
                continue;
            }
            Place(i);
        }
    }

    // Rises steadily; fully there for the first half, then fades out.
    private void Place(int i)
    {
        ref var flight = ref _flights[i];
        if (flight.Follows && flight.Over.IsAlive()) flight.Anchor = flight.Over.WorldPosition;
        var t = flight.Age / Duration;
        var label = Labels[i];
        label.SceneObject.WorldPosition = PositionOf(flight);
        var alpha = t < 0.5f ? 1f : 1f - (t - 0.5f) * 2f;
        label.Color = flight.Color with { A = flight.Color.A * alpha };
    }

    private Vector2 PositionOf(in Flight flight) =>
        flight.Anchor + OriginFor(flight) + new Vector2(flight.Side, -(flight.Above + Rise * flight.Age / Duration));

    // A float from a card with intent or way tabs starts above them, which would hide it; so does the
    // float of a card gone from a field slot, once the card dealt into the slot shows its tabs.
    private Vector2 OriginFor(in Flight flight)
    {
        var origin = Origin;
        var top = Route?.TopAbove(flight.Over) ?? 0f;
        if (Tabs is not null) top = MathF.Max(top, MathF.Max(Tabs.TopAbove(flight.Over), Tabs.TopAboveSlotAt(flight.Anchor, SameSpot)));
        if (top > 0f) origin.Y = MathF.Min(origin.Y, -(top + FloatSize.Y / 2));
        return origin;
    }

    private struct Flight(SceneObject over, Vector2 anchor, float age, float above, Color color, bool follows)
    {
        public bool Follows = follows;
        public SceneObject Over = over;
        public Vector2 Anchor = anchor;
        public float Age = age;

        /// <summary>How far above its own start the float rises from, to stand clear of the floats it met.</summary>
        public float Above = above;

        public Color Color = color;

        /// <summary>How far right of the card's centre the float rises: left of it over the hearts, right of it over the sugar.</summary>
        public float Side;
    }
}

/// <summary>Where over a card a float rises: over the middle, or over the value on its left or right half.</summary>
public enum FloatColumn
{
    Middle,
    Left,
    Right,
}
