using HeartsAndSugar.Desktop.Hosting;
using HeartsAndSugar.Game.Content;

// The real host opened straight on the game scene, stopped after its first drawn frame: the
// start-up a player waits through from the title's start button is this less the title's own.
using var host = new DesktopHost(new DesktopHostOptions { StartScene = Scenes.Game });
host.RunFrame();
