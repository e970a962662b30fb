using System.Runtime.InteropServices;

namespace GlimmerGuess.Server;

/// <summary>How many files and sockets this process may hold open at once, as the system tells it.</summary>
internal static class DescriptorLimit
{
    private const int LinuxNoFile = 7;
    private const int BsdNoFile = 8;

    /// <summary>The soft limit, which the runtime has already raised to the hard one where it could; null where there is none.</summary>
    public static long? Current()
    {
        if (OperatingSystem.IsWindows())
        {
            return null;
        }

        int resource = OperatingSystem.IsLinux() ? LinuxNoFile : BsdNoFile;
        try
        {
            return GetResourceLimit(resource, out var limit) == 0 ? (long)Math.Min(limit.Current, long.MaxValue) : null;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct ResourceLimit
    {
        public ulong Current;
        public ulong Most;
    }

#pragma warning disable SYSLIB1054 // The struct is blittable, so the plain import needs no generated marshalling.
    [DllImport("libc", EntryPoint = "getrlimit")]
    private static extern int GetResourceLimit(int resource, out ResourceLimit limit);
#pragma warning restore SYSLIB1054
}
