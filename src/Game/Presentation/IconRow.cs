using HeartsAndSugar.Engine;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>Lines up its object's active children side by side, centred on it.</summary>
public sealed class IconRow : Component
{
    /// <summary>Distance between the centres of two neighbours, in canvas units.</summary>
    public float Spacing { get; set; } = 28f;

    protected override void Update() => Arrange();

    public void Arrange()
    {
        var children = SceneObject.Children;
        var shown = 0;
        for (var i = 0; i < children.Count; i++)
            if (children[i].ActiveSelf) shown++;
        var x = -(shown - 1) * Spacing / 2f;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.ActiveSelf) continue;
            child.LocalPosition = new System.Numerics.Vector2(x, child.LocalPosition.Y);
            x += Spacing;
        }
    }
}
