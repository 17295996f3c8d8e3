using System.Runtime.InteropServices;

namespace HeartsAndSugar.Desktop.Tests.Support;

/// <summary>The process environment both as .NET and as native code see it, and signals to other processes.</summary>
internal static partial class NativeEnvironment
{
    public static void Set(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        Desktop.Hosting.NativeEnvironment.Set(name, value, overwrite: true);
    }

    public static void Terminate(int pid)
    {
        const int SigTerm = 15;
        if (kill(pid, SigTerm) != 0) throw new InvalidOperationException($"Could not signal process {pid}.");
    }

    [LibraryImport("libc")]
    private static partial int kill(int pid, int signal);
}
