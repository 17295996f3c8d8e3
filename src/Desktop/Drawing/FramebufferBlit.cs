using System.Runtime.InteropServices;

namespace HeartsAndSugar.Desktop.Drawing;

/// <summary>rlBlitFramebuffer as raylib exports it (Raylib-cs binds it without its arguments): glBlitFramebuffer's corners, nearest texel.</summary>
internal static partial class FramebufferBlit
{
    [LibraryImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    [UnmanagedCallConv(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    public static partial void Blit(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0, int dstX1, int dstY1, int bufferMask);
}
