using HeartsAndSugar.Engine.UI;
using Raylib_cs;

namespace HeartsAndSugar.Desktop.Input;

/// <summary>Passes the frame's presses of the keys the game answers to on to the engine's keyboard.</summary>
internal static class KeyboardFeed
{
    public static void Feed(Keyboard keyboard)
    {
        if (Raylib.IsKeyPressed(KeyboardKey.Escape)) keyboard.Press(Key.Escape);
    }
}
