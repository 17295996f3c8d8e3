using Raylib_cs;

// The baseline for the game's start-up: the same window with nothing in it. Like the game, it
// stops after HEARTS_EXIT_AFTER_FRAMES frames.
var frames = int.TryParse(Environment.GetEnvironmentVariable("HEARTS_EXIT_AFTER_FRAMES"), out var n) && n > 0 ? n : int.MaxValue;
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
Raylib.InitWindow(540, 960, "bare window");
for (var i = 0; i < frames && !Raylib.WindowShouldClose(); i++)
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.White);
    Raylib.EndDrawing();
}
Raylib.CloseWindow();
