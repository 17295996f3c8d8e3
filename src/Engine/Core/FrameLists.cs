using HeartsAndSugar.Engine.UI;

namespace HeartsAndSugar.Engine.Core;

/// <summary>
/// The components a frame has work for: those whose type has an Update of its own, from their
/// start on, and animations while they play. A frame walks these lists instead of the scene
/// tree, so it costs what moves, not what exists.
/// </summary>
internal sealed class FrameLists
{
    private readonly List<Component> _updating = [];
    private readonly List<Animated> _moving = [];

    public int Updating => _updating.Count;
    public int Moving => _moving.Count;

    public void Started(Component component)
    {
        if (component.UpdatesEachFrame) _updating.Add(component);
    }

    public void StartMoving(Animated animation)
    {
        if (animation.InMotion) return;
        animation.InMotion = true;
        _moving.Add(animation);
    }

    /// <summary>Updates every started component whose object runs, in the order they started.</summary>
    public void RunUpdates()
    {
        // Updates do not start components (starts wait for the next frame), so the list keeps still.
        var gone = false;
        for (var i = 0; i < _updating.Count; i++)
        {
            var c = _updating[i];
            if (c.IsDestroyed) gone = true;
            else if (c.SceneObject.IsRunning) c.Update();
        }
        if (gone) _updating.RemoveAll(static c => c.IsDestroyed);
    }

    /// <summary>
    /// Advances every playing animation whose object runs; one whose object is inactive waits, and
    /// so does every one while the game is paused, but for those that run while paused.
    /// </summary>
    public void Advance(float dt, bool paused)
    {
        var count = _moving.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var a = _moving[i];
            var stillMoving = !a.IsDestroyed && (!a.SceneObject.AdvancesThisFrame(paused) || a.Advance(dt));
            if (stillMoving) _moving[kept++] = a;
            else a.InMotion = false;
        }
        // Animations started while advancing the others wait behind them for the next frame.
        for (var i = count; i < _moving.Count; i++) _moving[kept++] = _moving[i];
        _moving.RemoveRange(kept, _moving.Count - kept);
    }
}
