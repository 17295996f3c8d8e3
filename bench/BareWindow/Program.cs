using Raylib_cs;

// The baseline for the game's start-up: the same window with nothing in it. Like the game, it
// stops after HEARTS_EXIT_AFTER_FRAMES frames. With the argument "rectangle" it also draws one
// rectangle a frame: the least a window that shows anything drawn must pay, since software GL
// compiles its first shaders on the first thing drawn.
var frames = int.TryParse(Environment.GetEnvironmentVariable("HEARTS_EXIT_AFTER_FRAMES"), out var n) && n > 0 ? n : int.MaxValue;
var rectangle = args is ["rectangle"];
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
Raylib.InitWindow(540, 960, "bare window");
for (var i = 0; i < frames && !Raylib.WindowShouldClose(); i++)
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.White);
    if (rectangle) Raylib.DrawRectangle(20, 20, 100, 100, Color.Red);
    Raylib.EndDrawing();
}
Raylib.CloseWindow();
