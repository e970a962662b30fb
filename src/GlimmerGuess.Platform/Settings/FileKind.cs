using System.Runtime.InteropServices;

namespace GlimmerGuess.Platform.Settings;

/// <summary>What kind of entry a path names. A pipe or a device passes for a file in the ordinary checks, and reading one may never end.</summary>
public static partial class FileKind
{
    private const int CurrentFolder = -100;
    private const uint TypeWanted = 1;
    private const int ModeOffset = 28;
    private const int TypeBits = 0xF000;
    private const int RegularType = 0x8000;

    private static readonly UnixFileMode Executable = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;

    /// <summary>True for a regular file, or a link to one.</summary>
    public static bool IsRegular(string path)
    {
        if (!File.Exists(path))
        {
            return false;
        }

        if (OperatingSystem.IsLinux())
        {
            try
            {
                var status = new byte[256];
                return Status(CurrentFolder, path, 0, TypeWanted, status) == 0
                    && (BitConverter.ToUInt16(status, ModeOffset) & TypeBits) == RegularType;
            }
            catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
            {
                // A C library without the call: the attributes below are the best left.
            }
        }

        return !File.GetAttributes(path).HasFlag(FileAttributes.Device);
    }

    /// <summary>The file that runs for <paramref name="program"/>: the file itself when a path is given, or the first on the search path.</summary>
    public static string? FindProgram(string program)
    {
        if (program.Length == 0)
        {
            return null;
        }

        if (Path.IsPathRooted(program))
        {
            return IsProgram(program) ? program : null;
        }

        return (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Join(folder, program + (OperatingSystem.IsWindows() ? ".exe" : "")))
            .FirstOrDefault(IsProgram);
    }

    private static bool IsProgram(string path) =>
        IsRegular(path) && (OperatingSystem.IsWindows() || (File.GetUnixFileMode(path) & Executable) != 0);

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static partial int Status(int folder, string path, int flags, uint mask, byte[] status);
}
