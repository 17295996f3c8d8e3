using HeartsAndSugar.Engine.UI;
using Raylib_cs;

namespace HeartsAndSugar.Desktop.Input;

/// <summary>Passes the frame's presses of the keys the game answers to on to the engine's keyboard.</summary>
internal static class KeyboardFeed
{
    // The queue of the frame's presses, not the key's state: a tap pressed and released between
    // two frames leaves the key up, yet it was pressed.
    public static void Feed(Keyboard keyboard)
    {
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
            if (key == (int)KeyboardKey.Escape) keyboard.Press(Key.Escape);
            else if (key is (int)KeyboardKey.Enter or (int)KeyboardKey.KpEnter) keyboard.Press(Key.Enter);
    }
}
