using System.Diagnostics;
using System.Globalization;
using HeartsAndSugar.Desktop.Hosting;
using HeartsAndSugar.Game.Content;

// The game scene run as the program runs it, resting when still, at the 60 fps cap the title
// sets, for FRAMES frames (default 600) from its opening deal. Prints where each frame ended, in
// milliseconds from the first frame's start, and whether it was drawn: "ms drawn|rest".
var frames = int.TryParse(Environment.GetEnvironmentVariable("FRAMES"), out var n) && n > 0 ? n : 600;
using var host = new DesktopHost(new DesktopHostOptions { StartScene = Scenes.Game });
host.World.Application.TargetFrameRate = 60;
var ends = new (double Ms, bool Drawn)[frames];
var start = Stopwatch.GetTimestamp();
for (var i = 0; i < frames && !host.ShouldClose; i++)
{
    var drawn = host.FramesDrawn;
    host.RunFrameOrRest();
    ends[i] = (Stopwatch.GetElapsedTime(start).TotalMilliseconds, host.FramesDrawn > drawn);
}
foreach (var (ms, drawn) in ends)
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{ms:F3} {(drawn ? "drawn" : "rest")}"));
