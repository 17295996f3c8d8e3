/*
 * Checks that a key press is held back until the next frame and lasts for that one frame, with
 * EscWatcher noting the answer once per update.
 */
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.UI;

namespace HeartsAndSugar.Engine.Tests;

public sealed class KeyboardTests
{
    /// <summary>Records, frame by frame, whether Esc was pressed for that frame.</summary>
    internal sealed class EscWatcher : Component
    {
        public List<bool> Seen { get; } = [];

        protected internal override void Update() => Seen.Add(World.Keyboard.WasPressed(Key.Escape));
    }

    [Fact]
    public void A_press_is_seen_in_the_next_frame_only()
    {
        EscWatcher watcher = null!;
        var host = new Hosting.HeadlessHost(scenes => scenes.Register(0, root => watcher = root.CreateChild("w").AddComponent<EscWatcher>()), 0);

        host.Step();
        host.World.Keyboard.Press(Key.Escape);
        Assert.False(host.World.Keyboard.WasPressed(Key.Escape));
        host.Step();
        host.Step();
        // PressKey also runs a frame: three Step calls and this one give the four entries, and the
        // second press shows in the fourth.
        host.PressKey(Key.Escape);

        Assert.Equal([false, true, false, true], watcher.Seen);
    }
}
