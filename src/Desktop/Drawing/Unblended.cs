using Raylib_cs;

namespace HeartsAndSugar.Desktop.Drawing;

/// <summary>
/// Drawing that replaces pixels rather than blending over them, for opaque layers, copies and
/// marks: software GL skips the blend for each pixel. What was queued before is drawn blended
/// first, and what is drawn inside the scope is sent before blending comes back.
/// <code>using (Unblended.Begin()) Raylib.DrawRectangle(...);</code>
/// </summary>
internal readonly ref struct Unblended
{
    public static Unblended Begin()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        return default;
    }

#pragma warning disable CA1822 // `using` ends the scope through the instance.
    public void Dispose()
#pragma warning restore CA1822
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }
}
