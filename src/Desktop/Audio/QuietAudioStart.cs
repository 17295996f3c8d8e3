using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace HeartsAndSugar.Desktop.Audio;

/// <summary>
/// Opens the audio device without the noise a machine without sound makes: ALSA writes its whole
/// search for a card to standard error, and raylib adds a warning on standard output. The game's
/// own line, that it runs silently, says all of it. Only the opening is silenced; ALSA's later
/// messages and raylib's other warnings stay as they are.
/// </summary>
internal static unsafe class QuietAudioStart
{
    /// <summary>The device is open and ready.</summary>
    public static bool Open(TraceLogLevel hostLevel)
    {
        var alsa = SilenceAlsa();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        try
        {
            Raylib.InitAudioDevice();
            return Raylib.IsAudioDeviceReady();
        }
        finally
        {
            Raylib.SetTraceLogLevel(hostLevel);
            RestoreAlsa(alsa);
        }
    }

    // raylib opens libasound by its soname; loading it here first hands both of us the one library,
    // and with it the one error handler.
    private static nint SilenceAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return 0;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
        {
            NativeLibrary.Free(alsa);
            return 0;
        }
        ((delegate* unmanaged<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)set)(&Ignore);
        return alsa;
    }

    private static void RestoreAlsa(nint alsa)
    {
        if (alsa == 0) return;
        // A null handler is ALSA's own again; the library stays loaded while raylib may use it.
        var set = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        ((delegate* unmanaged<nint, int>)set)(0);
    }

    // ALSA's handler is variadic; the trailing arguments are simply never read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
