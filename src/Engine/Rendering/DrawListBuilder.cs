using System.Numerics;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.UI;

namespace HeartsAndSugar.Engine.Rendering;

/// <summary>
/// Walks the scene tree in draw order and lists what to draw. It only reads the scene, and it
/// reuses its buffers, so a steady frame allocates nothing.
/// </summary>
/// <remarks>
/// Later siblings draw above earlier ones; kept objects draw above the scene; an object that
/// follows the pointer draws above everything. Animator shakes, pulses and red flashes and
/// fade-outs apply to the whole subtree of their object.
/// </remarks>
public sealed class DrawListBuilder
{
    private static readonly Color FlashRed = new(1f, 0.25f, 0.2f);
    private readonly List<DrawCommand> _commands = [];
    private readonly List<(SceneObject Obj, Effects Effects)> _onTop = [];

    /// <summary>The draw list of <paramref name="world"/> as it is now, back to front; valid until the next call.</summary>
    public IReadOnlyList<DrawCommand> Build(World world)
    {
        _commands.Clear();
        _onTop.Clear();
        // Only the dragged object can follow the pointer, so it is found once, not searched for on every object.
        var follower = world.Pointer.Dragged is { } dragged && dragged.GetComponent<FollowPointer>() is { IsFollowing: true } ? dragged : null;
        Walk(world.SceneRoot, Effects.None, follower);
        Walk(world.KeptRoot, Effects.None, follower);
        for (var i = 0; i < _onTop.Count; i++) Walk(_onTop[i].Obj, _onTop[i].Effects, deferred: null);
        _onTop.Clear();
        return _commands;
    }

    private void Walk(SceneObject o, Effects inherited, SceneObject? deferred)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return;
        if (o == deferred)
        {
            _onTop.Add((o, inherited));
            return;
        }
        var effects = inherited.With(o);
        Emit(o, effects);
        var children = o.ChildList;
        for (var i = 0; i < children.Count; i++) Walk(children[i], effects, deferred);
    }

    private void Emit(SceneObject o, in Effects fx)
    {
        var components = o.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Image image:
                {
                    var tint = image.Tint;
                    if (fx.Flash > 0f) tint = Lerp(tint, tint.Times(FlashRed), fx.Flash);
                    _commands.Add(new DrawCommand(DrawKind.Image, fx.Apply(o.WorldRect), tint with { A = tint.A * fx.Alpha },
                        image.Sprite, image.PreserveAspect, image.CornerRadius * fx.Scale, null, 0f, LabelStyle.Outlined, TextAlign.Center, false));
                    break;
                }
                case Label label when label.Text.Length > 0:
                    _commands.Add(new DrawCommand(DrawKind.Text, fx.Apply(o.WorldRect), label.Color with { A = label.Color.A * fx.Alpha },
                        null, false, 0f, label.Text, label.FontSize * fx.Scale, label.Style, label.Align, label.Wrap));
                    break;
            }
        }
    }

    private static Color Lerp(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    /// <summary>What the objects above pass down: a scale and shift, an opacity and a red flash.</summary>
    private readonly record struct Effects(float Scale, Vector2 Shift, float Alpha, float Flash)
    {
        public static readonly Effects None = new(1f, Vector2.Zero, 1f, 0f);

        public Effects With(SceneObject o)
        {
            var result = this;
            var components = o.ComponentList;
            for (var i = 0; i < components.Count; i++)
            {
                switch (components[i])
                {
                    case FadeOut fade:
                        result = result with { Alpha = result.Alpha * fade.Alpha };
                        break;
                    case Animator { IsPlaying: true } animator:
                    {
                        // Scale about the object's centre, then shake: p' = s·p + (c - s·c + offset), composed with what is above.
                        var c = o.WorldPosition;
                        var s = animator.Scale;
                        var localShift = c - s * c + animator.Offset;
                        result = result with
                        {
                            Scale = result.Scale * s,
                            Shift = result.Scale * localShift + result.Shift,
                            Flash = MathF.Max(result.Flash, animator.Flash),
                        };
                        break;
                    }
                }
            }
            return result;
        }

        public Rect Apply(Rect r)
        {
            if (Scale == 1f && Shift == Vector2.Zero) return r;
            var topLeft = new Vector2(r.X, r.Y) * Scale + Shift;
            return new Rect(topLeft.X, topLeft.Y, r.Width * Scale, r.Height * Scale);
        }
    }
}
