using System.Numerics;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.UI;
using HeartsAndSugar.Game.Content;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>The two ways out of a finished game: a new game, or back to the title.</summary>
public static class EndPanelButtons
{
    private static readonly Vector2 ButtonSize = new(240, 96);

    /// <summary>Adds "重新开始" and "返回" side by side along the bottom of <paramref name="panel"/>.</summary>
    public static (SceneObject Restart, SceneObject Back) Add(SceneObject panel)
    {
        var handlers = panel.GetComponent<botton>() ?? panel.AddComponent<botton>();
        var y = panel.Size.Y / 2 - ButtonSize.Y / 2 - 32;
        var restart = PulseButton.Add(panel, "restart", UiText.Restart, new Vector2(-140, y), ButtonSize, handlers)
            .Bind(PointerReport.Click, handlers, nameof(botton.delayStartGame), PulseButton.PressDelay);
        var back = PulseButton.Add(panel, "back", UiText.BackToTitle, new Vector2(140, y), ButtonSize, handlers)
            .Bind(PointerReport.Click, handlers, nameof(botton.delayBackMenu), PulseButton.PressDelay);
        return (restart.SceneObject, back.SceneObject);
    }
}
