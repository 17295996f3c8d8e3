using System.Runtime.InteropServices;

namespace HeartsAndSugar.Desktop.X11;

/// <summary>The calls of the X input extension (libXi) that select and read raw button events.</summary>
internal static unsafe partial class XInput
{
    public const string Library = "libXi.so.6";

    /// <summary>Every master device: the pointers a person moves, each reported once.</summary>
    public const int AllMasterDevices = 1;

    public const int RawButtonPress = 15;
    public const int RawButtonRelease = 16;

    [LibraryImport(Library)]
    public static partial int XIQueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport(Library)]
    public static partial int XISelectEvents(nint display, nuint window, EventMask* masks, int count);

    [StructLayout(LayoutKind.Sequential)]
    public struct EventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }

    /// <summary>A raw device event: what the device did, before any window is looked for.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct RawEvent
    {
        public Xlib.EventHeader Header;
        public int Extension;
        public int EventType;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        /// <summary>The button, for a button event.</summary>
        public int Detail;
        public int Flags;
    }

    /// <summary>Whether libXi can be loaded at all.</summary>
    public static bool IsAvailable { get; } = Xlib.IsAvailable && NativeLibrary.TryLoad(Library, out _);
}
