using HeartsAndSugar.Desktop.Hosting;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Composition;

// The real host opened straight on the game scene and run as the program runs it, at the
// frame-rate cap the title would have set. With HEARTS_EXIT_AFTER_FRAMES=1 it stops after its
// first drawn frame: the start-up a player waits through from the title's start button is this
// less the title's own. Left running, it is the game scene at rest until SIGTERM.
var settings = HostSettings.FromEnvironment(Environment.GetEnvironmentVariable);
using var host = new DesktopHost(new DesktopHostOptions { StartScene = Scenes.Game });
host.World.Application.TargetFrameRate = 60;
GameLoop.Run(host, settings, Console.WriteLine);
