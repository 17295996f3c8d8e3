using HeartsAndSugar.Desktop.Hosting;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Composition;

// The game scene drawn in full every frame, uncapped, for HEARTS_EXIT_AFTER_FRAMES frames: the
// cost of a frame is the difference between two runs of different lengths, as for the bare window.
var frames = int.TryParse(Environment.GetEnvironmentVariable("HEARTS_EXIT_AFTER_FRAMES"), out var n) && n > 0 ? n : 300;
using var host = new DesktopHost(new DesktopHostOptions { StartScene = Scenes.Game });
for (var i = 0; i < frames && !host.ShouldClose; i++) host.RunFrame();
