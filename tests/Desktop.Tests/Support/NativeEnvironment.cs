using System.Runtime.InteropServices;

namespace HeartsAndSugar.Desktop.Tests.Support;

/// <summary>The process environment as native code sees it: .NET keeps its own copy, which libX11 never reads.</summary>
internal static partial class NativeEnvironment
{
    public static void Set(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        if (setenv(name, value, 1) != 0) throw new InvalidOperationException($"setenv {name} failed.");
    }

    public static void Terminate(int pid)
    {
        const int SigTerm = 15;
        if (kill(pid, SigTerm) != 0) throw new InvalidOperationException($"Could not signal process {pid}.");
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);

    [LibraryImport("libc")]
    private static partial int kill(int pid, int signal);
}
