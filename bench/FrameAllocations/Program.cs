using System.Diagnostics;
using HeartsAndSugar.Engine.Hosting;
using HeartsAndSugar.Engine.Rendering;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Bench.FrameAllocations;

/// <summary>
/// Bytes allocated per steady-state frame of the game scene: the dealt board after its glides
/// have settled, stepped 600 times at 60 fps, with and without building the draw list.
/// Run it in Release: dotnet run -c Release --project bench/FrameAllocations
/// </summary>
public static class Program
{
    private const int Frames = 600;

    public static int Main()
    {
        Report("idle, World.Step", pointerOnCard: false, draw: false);
        Report("idle, World.Step + draw list", pointerOnCard: false, draw: true);
        Report("pointer resting on a card, World.Step + draw list", pointerOnCard: true, draw: true);
        return 0;
    }

    private static void Report(string what, bool pointerOnCard, bool draw)
    {
        var host = new HeadlessHost(Scenes.Register, Scenes.Game, randomSeed: 1);
        if (pointerOnCard) host.Pointer.MoveTo(GameController._this!.cards[0]!.SceneObject);
        var drawList = new DrawListBuilder();
        for (var i = 0; i < 120; i++) Frame(host, drawList, draw);

        var clock = Stopwatch.StartNew();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++) Frame(host, drawList, draw);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        clock.Stop();

        Console.WriteLine($"{what}: {allocated / (double)Frames:0.##} bytes/frame ({allocated} over {Frames} frames), {clock.Elapsed.TotalMicroseconds / Frames:0.#} µs/frame");
    }

    private static void Frame(HeadlessHost host, DrawListBuilder drawList, bool draw)
    {
        host.Step();
        if (draw) drawList.Build(host.World);
    }
}
