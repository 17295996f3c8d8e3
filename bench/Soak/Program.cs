using System.Diagnostics;
using HeartsAndSugar.Bench.Balance;
using HeartsAndSugar.Engine.Audio;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Hosting;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Composition;

// dotnet run -c Release --project bench/Soak -- [--games N] [--player greedy|random|farmer|spender] [--seed S]
// N whole games in one world, each started again the way 重新开始 does, with the managed heap
// (after a full collection), the scene objects, the waiting timed calls and the kept log lines
// sampled between games; prints the samples and the growth per game from the first tenth on.
var games = 10_000;
var playerName = "greedy";
var seed = 1;
for (var i = 0; i + 1 < args.Length; i += 2)
{
    switch (args[i])
    {
        case "--games": games = int.Parse(args[i + 1]); break;
        case "--player": playerName = args[i + 1]; break;
        case "--seed": seed = int.Parse(args[i + 1]); break;
        default: throw new ArgumentException($"Unknown option {args[i]}; the options are --games, --player and --seed.");
    }
}
if (!SimulatorOptions.Players.Contains(playerName))
    throw new ArgumentException($"--player is one of {string.Join(", ", SimulatorOptions.Players)}, not {playerName}.");

// Games are cut off at this many drops only: a stalled game is played on like any other.
var limits = new RunLimits(MaxDrops: 2_000, StallDrops: 2_000);
const float FrameSeconds = 0.25f;
var host = new HeadlessHost(SceneBuilders.Register, Scenes.Game, seed);
// The headless host records every sound for the tests to read, one list entry per sound for ever;
// the desktop plays them and keeps nothing, so the soak measures the game without that record.
host.World.Audio = new SilentAudio();
var every = Math.Max(1, games / 20);
var samples = new List<(int Game, long Heap, int Objects, int Calls, int LogLines)>();
var clock = Stopwatch.StartNew();
var drops = 0L;
for (var g = 0; g < games; g++)
{
    drops += GameRun.Play(host, SimulatorOptions.NewPlayer(playerName, seed + g), limits).Drops;
    // What the restart button does: the game scene loads again in place of the old one.
    host.World.Scenes.Load(Scenes.Game);
    host.Step(FrameSeconds);
    host.Step(FrameSeconds);
    if (g % every == every - 1 || g == 0) samples.Add((g + 1, GC.GetTotalMemory(forceFullCollection: true), Count(host.World.SceneRoot) + Count(host.World.KeptRoot), host.World.PendingTimedCalls, host.World.Log.Lines.Count));
}

Console.WriteLine($"{games} {playerName} games in one world, seed {seed}: {drops} drops in {clock.Elapsed.TotalSeconds:0.0} s");
Console.WriteLine("after game | managed heap | scene objects | timed calls | log lines");
foreach (var s in samples) Console.WriteLine($"{s.Game,10} | {s.Heap,12:N0} | {s.Objects,13} | {s.Calls,11} | {s.LogLines,9}");
var from = samples[Math.Min(1, samples.Count - 1)];
var to = samples[^1];
var span = Math.Max(1, to.Game - from.Game);
Console.WriteLine($"growth per game from game {from.Game} to {to.Game}: heap {(to.Heap - from.Heap) / (double)span:+0.0;-0.0} bytes, objects {(to.Objects - from.Objects) / (double)span:+0.000;-0.000}, timed calls {(to.Calls - from.Calls) / (double)span:+0.000;-0.000}");

static int Count(SceneObject o)
{
    var n = 1;
    foreach (var child in o.Children) n += Count(child);
    return n;
}

/// <summary>Sound that goes nowhere and is remembered nowhere.</summary>
internal sealed class SilentAudio : IAudioOutput
{
    public void Play(AudioSource source) { }

    public void Stop(AudioSource source) { }
}
