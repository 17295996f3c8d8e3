using HeartsAndSugar.Desktop.Hosting;

namespace HeartsAndSugar.Desktop.Drawing;

/// <summary>
/// Software GL splits every frame among a thread per core and waits for them all, however little
/// the frame draws; a frame here redraws a few cards' worth, and the hand-offs cost more CPU than
/// the pixels. A few threads draw it as soon. A player's own setting is kept.
/// </summary>
internal static class SoftwareRendererThreads
{
    private const string Threads = "4";

    public static void Apply() => NativeEnvironment.Set("LP_NUM_THREADS", Threads, overwrite: false);
}
