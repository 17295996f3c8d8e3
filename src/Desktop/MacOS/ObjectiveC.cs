using System.Runtime.InteropServices;

namespace HeartsAndSugar.Desktop.MacOS;

/// <summary>
/// The few calls of the Objective-C runtime that reach AppKit's classes and send them messages.
/// A message is sent through objc_msgSend called as a function of the method's own shape, so each
/// shape used has its own pointer here.
/// </summary>
internal static unsafe partial class ObjectiveC
{
    private const string Runtime = "/usr/lib/libobjc.A.dylib";
    private const string System = "/usr/lib/libSystem.B.dylib";

    [LibraryImport(Runtime, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint objc_getClass(string name);

    [LibraryImport(Runtime, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint sel_registerName(string name);

    private static readonly nint MessageSend = NativeLibrary.GetExport(NativeLibrary.Load(Runtime), "objc_msgSend");

    /// <summary>A message that takes no argument and returns a word: a number or an object.</summary>
    public static nint Send(nint receiver, nint selector) =>
        ((delegate* unmanaged<nint, nint, nint>)MessageSend)(receiver, selector);

    public static nint Send(nint receiver, nint selector, nint argument) =>
        ((delegate* unmanaged<nint, nint, nint, nint>)MessageSend)(receiver, selector, argument);

    public static nint Send(nint receiver, nint selector, ulong first, nint second) =>
        ((delegate* unmanaged<nint, nint, ulong, nint, nint>)MessageSend)(receiver, selector, first, second);

    /// <summary>
    /// A block that lives for the whole run, calling <paramref name="invoke"/> with itself and one
    /// object. Marked global, it is never copied or freed by whoever keeps it, so it needs no helpers.
    /// </summary>
    public static nint GlobalBlock(delegate* unmanaged<nint, nint, nint> invoke)
    {
        var descriptor = (BlockDescriptor*)NativeMemory.AllocZeroed((nuint)sizeof(BlockDescriptor));
        descriptor->Size = (nuint)sizeof(BlockLiteral);
        var block = (BlockLiteral*)NativeMemory.AllocZeroed((nuint)sizeof(BlockLiteral));
        block->Isa = NativeLibrary.GetExport(NativeLibrary.Load(System), "_NSConcreteGlobalBlock");
        block->Flags = BlockIsGlobal;
        block->Invoke = (nint)invoke;
        block->Descriptor = descriptor;
        return (nint)block;
    }

    private const int BlockIsGlobal = 1 << 28;

    [StructLayout(LayoutKind.Sequential)]
    private struct BlockLiteral
    {
        public nint Isa;
        public int Flags;
        public int Reserved;
        public nint Invoke;
        public BlockDescriptor* Descriptor;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct BlockDescriptor
    {
        public nuint Reserved;
        public nuint Size;
    }
}
