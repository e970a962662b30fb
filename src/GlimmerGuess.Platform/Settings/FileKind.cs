using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace GlimmerGuess.Platform.Settings;

/// <summary>What kind of entry a path names. A pipe or a device passes for a file in the ordinary checks, and reading one may never end.</summary>
public static partial class FileKind
{
    private const int CurrentFolder = -100;
    private const int EmptyPath = 0x1000;
    private const int NoSuchDevice = 6;
    private const int Unopened = int.MinValue;

    // Read only, never a controlling terminal, never waiting for a pipe's writer, closed on exec.
    private const int OpenFlags = 0x100 | 0x800 | 0x80000;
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

    /// <summary>
    /// Opens a regular file, or a link to one, to read. Anything else throws <see cref="NotRegularFileException"/>, and a pipe
    /// with no writer cannot hold the call up, as the ordinary open would.
    /// </summary>
    public static SafeFileHandle OpenToRead(string path)
    {
        int descriptor;
        try
        {
            descriptor = OperatingSystem.IsLinux() ? OpenFile(path, OpenFlags) : Unopened;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            descriptor = Unopened;
        }

        if (descriptor == Unopened)
        {
            // Elsewhere only the attributes tell, before the open.
            return IsRegular(path) || !Path.Exists(path) ? OpenOrdinarily(path) : throw new NotRegularFileException(path);
        }

        if (descriptor < 0)
        {
            // A socket cannot be opened at all; any other failure is the ordinary open's to describe.
            return Marshal.GetLastPInvokeError() == NoSuchDevice
                ? throw new NotRegularFileException(path)
                : Checked(OpenOrdinarily(path), path);
        }

        return Checked(new SafeFileHandle(descriptor, ownsHandle: true), path);
    }

    /// <summary>Like <see cref="File.OpenRead"/>, through <see cref="OpenToRead"/>.</summary>
    public static FileStream OpenRead(string path) => new(OpenToRead(path), FileAccess.Read);

    /// <summary>
    /// Renames a file, folder or link within its file system, replacing a file of the new name. Unlike <see cref="File.Move(string, string)"/>, it never falls back
    /// to a copy, which could be left behind when the old name cannot be removed.
    /// </summary>
    /// <exception cref="IOException">The rename failed; nothing has changed.</exception>
    public static void Rename(string path, string newPath)
    {
        if (OperatingSystem.IsWindows())
        {
            // Within one folder, Windows renames; it copies only between volumes.
            if (Directory.Exists(path))
            {
                Directory.Move(path, newPath);
            }
            else
            {
                File.Move(path, newPath, overwrite: true);
            }
        }
        else if (RenameEntry(path, newPath) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            throw new IOException($"{path} could not be renamed: {Marshal.GetPInvokeErrorMessage(error)}", error);
        }
    }

    private static SafeFileHandle OpenOrdinarily(string path) => File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);

    private static SafeFileHandle Checked(SafeFileHandle handle, string path)
    {
        var status = new byte[256];
        if (OperatingSystem.IsLinux() && Status((int)handle.DangerousGetHandle(), "", EmptyPath, TypeWanted, status) == 0
            && (BitConverter.ToUInt16(status, ModeOffset) & TypeBits) != RegularType)
        {
            handle.Dispose();
            throw new NotRegularFileException(path);
        }

        return handle;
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

    [LibraryImport("libc", EntryPoint = "rename", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static partial int RenameEntry(string path, string newPath);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static partial int OpenFile(string path, int flags);
}

/// <summary>A device, a pipe, a socket or a folder where a file was expected: reading it could block, or never end.</summary>
public sealed class NotRegularFileException(string path, string? message = null)
    : IOException(message ?? $"{path} is not a regular file.")
{
    public string Path { get; } = path;
}
