using System.Diagnostics;

namespace GlimmerGuess.Dev;

/// <summary>Starts this tool again, in a process of its own, whose output the caller reads.</summary>
internal static class ToolProcess
{
    /// <param name="readsErrors">Whether the caller also reads its error output; otherwise that goes where this tool's goes.</param>
    public static Process Start(bool readsErrors, params string[] arguments)
    {
        // Started as "dotnet glimmer-dev.dll", the process is the host, which needs to be told the tool again.
        var host = Environment.ProcessPath!;
        string[] tool = Path.GetFileNameWithoutExtension(host) == "dotnet" ? [typeof(ToolProcess).Assembly.Location] : [];
        var start = new ProcessStartInfo(host, [.. tool, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = readsErrors,
        };
        return Process.Start(start)!;
    }
}
