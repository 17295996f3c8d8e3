using System.Diagnostics;
using System.Numerics;
using HeartsAndSugar.Engine.Hosting;
using HeartsAndSugar.Engine.Rendering;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Bench.FrameAllocations;

/// <summary>
/// Bytes allocated per steady-state frame of the game scene: the dealt board after its glides
/// have settled, stepped at 60 fps, with and without building the draw list; then a card held
/// and wiggled over another, and the frames just after a fight, while what it changed floats.
/// Run it in Release: dotnet run -c Release --project bench/FrameAllocations
/// </summary>
public static class Program
{
    private const int Frames = 600;

    // What follows a fight (floats, the fade of the creature, the glide home) lasts under a second.
    private const int FramesAfterAFight = 40;

    public static int Main()
    {
        Report("idle, World.Step", draw: false, Frames);
        Report("idle, World.Step + draw list", draw: true, Frames);
        Report("pointer resting on a card, World.Step + draw list", draw: true, Frames,
            prepare: host => host.Pointer.MoveTo(Board().cards[0]!.SceneObject));
        Report("dragging the player over a field card, World.Step + draw list", draw: true, Frames,
            prepare: HoldPlayerOverField, frame: Wiggle);
        Report("the frames after a fight, World.Step + draw list", draw: true, FramesAfterAFight, prepare: FightAfterWarmUp);
        return 0;
    }

    private static GameController Board() => GameController._this!;

    private static void Report(string what, bool draw, int frames, Action<HeadlessHost>? prepare = null, Action<HeadlessHost, int>? frame = null)
    {
        var host = new HeadlessHost(Scenes.Register, Scenes.Game, randomSeed: 1);
        var drawList = new DrawListBuilder();
        for (var i = 0; i < 120; i++) Frame(host, drawList, draw);
        prepare?.Invoke(host);
        for (var i = 0; i < 2; i++) Frame(host, drawList, draw);

        var clock = Stopwatch.StartNew();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            frame?.Invoke(host, i);
            Frame(host, drawList, draw);
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        clock.Stop();

        Console.WriteLine($"{what}: {allocated / (double)frames:0.##} bytes/frame ({allocated} over {frames} frames), {clock.Elapsed.TotalMicroseconds / frames:0.#} µs/frame");
    }

    private static void HoldPlayerOverField(HeadlessHost host)
    {
        var game = Board();
        host.Pointer.MoveTo(game.cards[BoardSlot.Player]!.SceneObject);
        host.Pointer.Press();
        host.Pointer.MoveTo(game.cardPlaces[1].WorldPosition);
    }

    // A hand is never quite still: the held card moves a little every frame.
    private static void Wiggle(HeadlessHost host, int frame) =>
        host.World.Pointer.Move(Board().cardPlaces[1].WorldPosition + new Vector2(frame % 2 == 0 ? 3 : -3, 0));

    // The fight itself builds its floats' texts; only the frames after it are measured.
    private static void FightAfterWarmUp(HeadlessHost host)
    {
        var game = Board();
        var creature = game.cards.Take(BoardSlot.FieldCount).First(c => c?.type == CardKind.Creature)!;
        host.Pointer.DragTo(game.cards[BoardSlot.Player]!.SceneObject, creature.SceneObject);
    }

    private static void Frame(HeadlessHost host, DrawListBuilder drawList, bool draw)
    {
        host.Step();
        if (draw) drawList.Build(host.World);
    }
}
