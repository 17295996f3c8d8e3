using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>
/// Lines up its object's active children side by side, centred on it, closing them up when a
/// long row would run past the object's width. Whoever changes the children asks for it.
/// </summary>
public sealed class IconRow : Component
{
    /// <summary>Distance between the centres of two neighbours, in canvas units.</summary>
    public float Spacing { get; set; } = 28f;

    /// <summary>How far each child's drawing reaches right of its own rectangle (a level badge); the row, overhang included, is what is centred and fitted.</summary>
    public float Overhang { get; set; }

    public void Arrange()
    {
        var children = SceneObject.Children;
        var shown = 0;
        for (var i = 0; i < children.Count; i++)
            if (children[i].ActiveSelf) shown++;
        if (shown == 0) return;
        var step = Spacing;
        if (shown > 1)
        {
            var iconWidth = FirstShown(children).Size.X;
            step = MathF.Min(Spacing, (SceneObject.Size.X - iconWidth - Overhang) / (shown - 1));
        }
        var x = -(shown - 1) * step / 2f - Overhang / 2f;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.ActiveSelf) continue;
            child.LocalPosition = new System.Numerics.Vector2(x, child.LocalPosition.Y);
            x += step;
        }
    }

    private static SceneObject FirstShown(IReadOnlyList<SceneObject> children)
    {
        for (var i = 0; i < children.Count; i++)
            if (children[i].ActiveSelf) return children[i];
        throw new InvalidOperationException("No icon is shown.");
    }
}
