using System.Numerics;
using BenchmarkDotNet.Attributes;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.Hosting;
using HeartsAndSugar.Engine.Rendering;
using HeartsAndSugar.Engine.UI;

namespace HeartsAndSugar.Engine.Bench;

/// <summary>
/// One frame of the steady board: <see cref="World.Step"/> and then the draw list, as the
/// desktop host runs them. Allocated bytes are per frame.
/// </summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private const float Dt = 1f / 60f;

    // The dragged card sweeps across the top row and back, so hover changes every few frames.
    private static readonly Vector2[] DragPath = BuildDragPath();

    private HeadlessHost _host = null!;
    private DrawListBuilder _draw = null!;
    private int _frame;

    [GlobalSetup(Targets = [nameof(Idle), nameof(Gliding)])]
    public void SetUpBoard()
    {
        _host = new HeadlessHost(SteadyBoard.Register, SteadyBoard.Scene, randomSeed: 1);
        _draw = new DrawListBuilder();
        _frame = 0;
        for (var i = 0; i < 120; i++) Frame();
    }

    [GlobalSetup(Target = nameof(Dragging))]
    public void SetUpDrag()
    {
        SetUpBoard();
        var pointer = _host.World.Pointer;
        var card = SteadyBoard.SlotPositions[4];
        pointer.Move(card);
        pointer.Press(card);
        pointer.Move(card + new Vector2(0, -40));
        var hooks = _host.World.SceneRoot.Children[0].GetComponent<BoardHooks>()!;
        var before = hooks.Reports;
        for (var i = 0; i < DragPath.Length * 2; i++) DragFrame();
        if (_host.World.Pointer.Dragged is null || hooks.Reports == before)
            throw new InvalidOperationException("The drag did not start or crossed no place.");
    }

    /// <summary>Nothing moves: the cost of a board that waits for the player.</summary>
    [Benchmark(Baseline = true)]
    public int Idle() => Frame();

    /// <summary>A card is dragged back and forth over the other cards and the slots.</summary>
    [Benchmark]
    public int Dragging() => DragFrame();

    /// <summary>Every half second all cards glide to another slot and one takes a "hit".</summary>
    [Benchmark]
    public int Gliding()
    {
        if (_frame % 30 == 0) StartGlides(_frame / 30);
        return Frame();
    }

    private int DragFrame()
    {
        _host.World.Pointer.Move(DragPath[_frame % DragPath.Length]);
        return Frame();
    }

    private int Frame()
    {
        _frame++;
        _host.Step(Dt);
        return _draw.Build(_host.World).Count;
    }

    private void StartGlides(int round)
    {
        var cards = _host.World.SceneRoot.Children[^1].Children;
        var slots = _host.World.SceneRoot.Children;
        for (var i = 0; i < cards.Count; i++)
            cards[i].GetComponent<MoveToTarget>()!.StartMove(slots[1 + (i + round) % SteadyBoard.SlotPositions.Length]);
        cards[round % cards.Count].GetComponent<Animator>()!.SetTrigger("hit");
    }

    private static Vector2[] BuildDragPath()
    {
        const int Steps = 60;
        var path = new Vector2[Steps * 2];
        var from = SteadyBoard.SlotPositions[0];
        var to = SteadyBoard.SlotPositions[3];
        for (var i = 0; i < Steps; i++)
        {
            path[i] = Vector2.Lerp(from, to, i / (float)Steps);
            path[Steps + i] = Vector2.Lerp(to, from, i / (float)Steps);
        }
        return path;
    }
}
