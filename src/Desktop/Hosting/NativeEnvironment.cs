using System.Runtime.InteropServices;

namespace HeartsAndSugar.Desktop.Hosting;

/// <summary>
/// The C library's own environment, which native libraries read (the runtime keeps a copy of its
/// own that they never see). Set only before the host starts threads of its own.
/// </summary>
internal static partial class NativeEnvironment
{
    /// <summary>Sets <paramref name="name"/>, unless it is set already and <paramref name="overwrite"/> is false; Linux only.</summary>
    public static void Set(string name, string value, bool overwrite)
    {
        if (OperatingSystem.IsLinux() && SetEnv(name, value, overwrite ? 1 : 0) != 0)
            throw new InvalidOperationException($"setenv {name} failed.");
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);
}
