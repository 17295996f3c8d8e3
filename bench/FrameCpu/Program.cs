using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using HeartsAndSugar.Desktop.Hosting;
using HeartsAndSugar.Desktop.Input;
using HeartsAndSugar.Game.Content;
using Raylib_cs;

// CPU per drawn frame (every thread: software GL draws on several), at the 60 fps cap, in a
// 540×960 window: "bare" is raylib's window cleared each frame and nothing else; "game" is the
// game scene through its opening deal (its first second), while the player's card is dragged
// round in circles for three seconds, and through the deal of a second game in the same run. Prints "phase cpu-ms-per-drawn-frame drawn-frames".
// FRAME_CPU_PROFILE=<phase> with FRAME_CPU_PERF_CTL and FRAME_CPU_PERF_ACK (perf record's control
// fifos, see bench/frame-profile.sh) has perf record that phase only.
var mode = args.Length > 0 ? args[0] : "game";
var self = Process.GetCurrentProcess();
TimeSpan Cpu()
{
    self.Refresh();
    return self.TotalProcessorTime;
}
void Report(string phase, TimeSpan cpu, long frames) =>
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{phase.Replace(' ', '-')} {cpu.TotalMilliseconds / frames:F3} {frames}"));

if (mode == "bare")
{
    Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
    Raylib.InitWindow(540, 960, "bare window");
    Raylib.SetTargetFPS(60);
    for (var i = 0; i < 30; i++) BareFrame();
    TimeSpan cpu;
    using (PerfControl.For("bare"))
    {
        var before = Cpu();
        for (var i = 0; i < 180; i++) BareFrame();
        cpu = Cpu() - before;
    }
    Report("bare", cpu, 180);
    Raylib.CloseWindow();
    return;
}

var pointer = new Pointer();
using var host = new DesktopHost(new DesktopHostOptions { StartScene = Scenes.Game, Pointer = pointer, OpenAudioDevice = false });
host.World.Application.TargetFrameRate = 60;
host.RunFrameOrRest();
Phase("deal", 60, _ => { });
for (var i = 0; i < 150; i++) host.RunFrameOrRest();
var card = host.Fit.ToWindow(GameLayout.SlotAnchors[5]);
pointer.Sample = new PointerSample(card, false);
for (var i = 0; i < 3; i++) host.RunFrameOrRest();
pointer.Sample = new PointerSample(card, true);
for (var i = 0; i < 3; i++) host.RunFrameOrRest();
Phase("drag", 180, i =>
{
    var angle = i * MathF.Tau / 60f;
    pointer.Sample = new PointerSample(card + 120f * new Vector2(MathF.Cos(angle) - 1f, MathF.Sin(angle)), true);
});
pointer.Sample = new PointerSample(card, false);
for (var i = 0; i < 60; i++) host.RunFrameOrRest();
// A second game in the same run: its deal without the first one's costs of first use.
host.World.Scenes.Load(Scenes.Game);
host.RunFrameOrRest();
Phase("deal again", 60, _ => { });

void Phase(string name, int frames, Action<int> beforeFrame)
{
    using var profile = PerfControl.For(name);
    var drawn = host.FramesDrawn;
    var before = Cpu();
    for (var i = 0; i < frames; i++)
    {
        beforeFrame(i);
        host.RunFrameOrRest();
    }
    Report(name, Cpu() - before, host.FramesDrawn - drawn);
}

static void BareFrame()
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.White);
    Raylib.EndDrawing();
}

internal sealed class Pointer : IPointerInput
{
    public PointerSample Sample { get; set; } = new(new Vector2(-100, -100), false);

    public PointerSample Read() => Sample;
}

// Tells a perf record started with --control and -D -1 to record while it lives.
internal sealed class PerfControl : IDisposable
{
    private readonly StreamWriter _control;
    private readonly StreamReader _ack;

    private PerfControl(string control, string ack)
    {
        (_control, _ack) = (new StreamWriter(control) { AutoFlush = true }, new StreamReader(ack));
        Send("enable");
    }

    public static PerfControl? For(string phase)
    {
        if (Environment.GetEnvironmentVariable("FRAME_CPU_PROFILE") != phase.Replace(' ', '-')) return null;
        return new PerfControl(Environment.GetEnvironmentVariable("FRAME_CPU_PERF_CTL")!, Environment.GetEnvironmentVariable("FRAME_CPU_PERF_ACK")!);
    }

    private void Send(string command)
    {
        _control.WriteLine(command);
        _ack.ReadLine();
    }

    public void Dispose()
    {
        Send("disable");
        _control.Dispose();
        _ack.Dispose();
    }
}
