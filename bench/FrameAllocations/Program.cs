using System.Diagnostics;
using System.Numerics;
using HeartsAndSugar.Engine.Hosting;
using HeartsAndSugar.Engine.Rendering;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Composition;
using HeartsAndSugar.Game.Presentation;

namespace HeartsAndSugar.Bench.FrameAllocations;

/// <summary>
/// Bytes allocated per steady-state frame of the game scene: the dealt board after its glides
/// have settled, stepped 600 times at 60 fps, with and without building the draw list; at rest,
/// and with the player card picked up and held over a field card, still or moving over it; and
/// the frames just after a fight, while what it changed floats up from the cards; and the tag
/// tooltip held open (`tooltip` runs that alone).
/// Run it in Release: dotnet run -c Release --project bench/FrameAllocations
/// </summary>
public static class Program
{
    private const int Frames = 600;

    private enum Pointer
    {
        Away,
        RestingOnCard,
        HoldingOverCard,
        DraggingOverCard,
    }

    public static int Main(string[] args)
    {
        if (args is ["tooltip"])
        {
            ReportTooltip();
            return 0;
        }
        Report("idle, World.Step", Pointer.Away, draw: false);
        Report("idle, World.Step + draw list", Pointer.Away, draw: true);
        Report("pointer resting on a card, World.Step + draw list", Pointer.RestingOnCard, draw: true);
        Report("player card held still over a field card, World.Step + draw list", Pointer.HoldingOverCard, draw: true);
        Report("player card dragged to and fro over a field card, World.Step + draw list", Pointer.DraggingOverCard, draw: true);
        ReportAfterAFight();
        ReportForecast();
        ReportTooltip();
        return 0;
    }

    // The tag tooltip open over 魔杖, the card with the most tag rows, against the same board with the pointer away.
    private static void ReportTooltip()
    {
        const int Wand = 99;
        const int StepsMeasured = 3000;
        foreach (var (resting, shown) in new[] { (false, true), (true, false), (true, true) })
        {
            var host = new HeadlessHost(SceneBuilders.Register, Scenes.Game, randomSeed: 1);
            var game = GameController._this!;
            var card = game.cards[0]!;
            game.ApplyCardData(card, Wand);
            card.setCardUI();
            if (!shown) host.World.SceneRoot.GetComponentInChildren<TagTooltip>()!.SceneObject.SetActive(false);
            // The card glides in from the deck first; the pointer comes to rest on it in its slot.
            for (var i = 0; i < 120; i++) host.Step();
            if (resting) host.Pointer.MoveTo(card.SceneObject.WorldPosition);
            for (var i = 0; i < 60; i++) host.Step();
            var open = host.World.SceneRoot.GetComponentInChildren<TagTooltip>()?.Panel.SceneObject.ActiveInHierarchy == true;
            if (open != (resting && shown)) throw new InvalidOperationException($"The tooltip is {(open ? "open" : "closed")} where it should not be.");
            var clock = Stopwatch.StartNew();
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < StepsMeasured; i++) host.Step();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            clock.Stop();
            var what = !resting ? "pointer away from 魔杖" : shown ? "tooltip open on 魔杖" : "pointer on 魔杖, no tooltip";
            Console.WriteLine($"{what}, World.Step: {allocated / (double)StepsMeasured:0.##} bytes/frame, {clock.Elapsed.TotalMicroseconds / StepsMeasured:0.##} µs/frame");
        }
    }

    // The fight itself builds its floats' texts; the frames after it, until the floats are gone, are measured.
    private static void ReportAfterAFight()
    {
        const int FramesAfter = 40;
        var host = new HeadlessHost(SceneBuilders.Register, Scenes.Game, randomSeed: 1);
        var drawList = new DrawListBuilder();
        void Step()
        {
            host.Step();
            drawList.Build(host.World);
        }
        for (var i = 0; i < 120; i++) Step();
        var game = GameController._this!;
        var creature = game.cards.Take(BoardSlot.FieldCount).First(c => c?.type == CardKind.Creature)!;
        host.Pointer.DragTo(game.cards[BoardSlot.Player]!.SceneObject, creature.SceneObject);
        Step();

        var clock = Stopwatch.StartNew();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < FramesAfter; i++) Step();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        clock.Stop();
        Console.WriteLine($"the frames after a fight, World.Step + draw list: {allocated / (double)FramesAfter:0.##} bytes/frame ({allocated} over {FramesAfter} frames), {clock.Elapsed.TotalMicroseconds / FramesAfter:0.#} µs/frame");
    }

    // What the card does on entering a new target, once per target, not per frame: the rules run on a copy of the board.
    private static void ReportForecast()
    {
        const int Runs = 200;
        var host = new HeadlessHost(SceneBuilders.Register, Scenes.Game, randomSeed: 1);
        var game = GameController._this!;
        host.Pointer.MoveTo(game.cards[BoardSlot.Player]!.SceneObject);
        host.Pointer.Press();
        host.Pointer.MoveTo(game.cards[0]!.SceneObject);
        for (var i = 0; i < 20; i++) DropForecast.Of(game);
        var clock = Stopwatch.StartNew();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Runs; i++) DropForecast.Of(game);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        clock.Stop();
        Console.WriteLine($"one drop forecast (on entering a target): {allocated / Runs} bytes, {clock.Elapsed.TotalMicroseconds / Runs:0.#} µs");
    }

    private static void Report(string what, Pointer pointer, bool draw)
    {
        var host = new HeadlessHost(SceneBuilders.Register, Scenes.Game, randomSeed: 1);
        var target = GameController._this!.cards[0]!.SceneObject.WorldPosition;
        if (pointer != Pointer.Away) host.Pointer.MoveTo(pointer == Pointer.RestingOnCard ? target : GameController._this!.cards[BoardSlot.Player]!.SceneObject.WorldPosition);
        if (pointer is Pointer.HoldingOverCard or Pointer.DraggingOverCard)
        {
            host.Pointer.Press();
            host.Pointer.MoveTo(target);
        }
        var drawList = new DrawListBuilder();
        var frame = 0;
        void Step()
        {
            // Within the card's picture, so the target stays the same card throughout.
            if (pointer == Pointer.DraggingOverCard) host.World.Pointer.Move(target + new Vector2(frame++ % 20 - 10, 0));
            host.Step();
            if (draw) drawList.Build(host.World);
        }
        for (var i = 0; i < 120; i++) Step();

        var clock = Stopwatch.StartNew();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++) Step();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        clock.Stop();

        Console.WriteLine($"{what}: {allocated / (double)Frames:0.##} bytes/frame ({allocated} over {Frames} frames), {clock.Elapsed.TotalMicroseconds / Frames:0.#} µs/frame");
    }
}
