using System.ComponentModel;
using System.Diagnostics;

namespace GlimmerGuess.ContentBuilder.Pipeline;

/// <summary>Keeps node_modules, where the art and fonts come from, in step with the lock file.</summary>
public static class NodePackages
{
    /// <summary>Runs `npm ci` if the lock file has changed; returns what went wrong, or null.</summary>
    public static ContentError? Restore(Workspace workspace)
    {
        var stamp = workspace.PathOf("node_modules/.restored");
        var fingerprint = Fingerprint.Of(workspace, [Workspace.PackageLock]);
        if (File.Exists(stamp) && File.ReadAllText(stamp) == fingerprint)
        {
            return null;
        }

        if (!RunNpm(workspace.Repository))
        {
            return new ContentError("package.json", 1, "`npm ci` failed. The art and fonts come through npm: is Node.js installed?");
        }

        File.WriteAllText(stamp, fingerprint);
        return null;
    }

    private static bool RunNpm(string folder)
    {
        const string Arguments = "ci --include=dev --prefer-offline --loglevel=error";

        // On Windows npm is a batch file, which only the command interpreter can start.
        var start = OperatingSystem.IsWindows() ? new ProcessStartInfo("cmd", $"/c npm {Arguments}") : new("npm", Arguments);
        start.WorkingDirectory = folder;
        try
        {
            using var npm = Process.Start(start)!;
            npm.WaitForExit();
            return npm.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
