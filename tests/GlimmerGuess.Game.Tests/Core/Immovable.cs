using System.Diagnostics;

namespace GlimmerGuess.Game.Tests.Core;

/// <summary>Files that the game can neither rename nor replace, as a disk or an owner may leave them; only on Linux as root.</summary>
internal static class Immovable
{
    /// <summary>False where it cannot be done, and the test that needs it then has nothing to show.</summary>
    public static bool Set(string path, bool isOn) =>
        OperatingSystem.IsLinux() && Environment.UserName == "root" && Run("chattr", isOn ? "+i" : "-i", path);

    public static bool Run(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
