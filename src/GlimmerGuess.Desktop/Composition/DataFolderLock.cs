using System.Data.Common;
using GlimmerGuess.Adapters.Local;

namespace GlimmerGuess.Desktop.Composition;

/// <summary>Keeps a second game out of a data folder. The system releases it however the process ends.</summary>
internal sealed class DataFolderLock : IDisposable
{
    public const string FileName = "game.lock";

    /// <summary>What Linux, macOS and Windows answer for a file that another process has locked.</summary>
    private static readonly int[] LockedCodes = [11, 35, unchecked((int)0x80070020)];

    private readonly string folder;
    private readonly FileStream file;

    public DataFolderLock(string folder)
    {
        this.folder = folder;
        try
        {
            Directory.CreateDirectory(folder);
            file = new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (LockedCodes.Contains(error.HResult))
        {
            throw InUse(error);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            throw Unwritable(error);
        }
    }

    /// <summary>Opens something in the folder; if that fails, the folder is given up.</summary>
    public T Open<T>(Func<string, T> open)
    {
        try
        {
            return open(folder);
        }
        catch (StoreInUseException error)
        {
            // The lock file was deleted under a running game, whose store still shows that it runs.
            Dispose();
            throw InUse(error);
        }
        catch (Exception error) when (error is DbException || AtomicFile.IsFileError(error))
        {
            Dispose();
            throw Unwritable(error);
        }
    }

    public void Dispose() => file.Dispose();

    private StartupException InUse(Exception error) =>
        new($"The data folder {folder} is in use by another game. Choose another with --data.", error);

    private StartupException Unwritable(Exception error) => new($"The data folder {folder} cannot be written: {error.Message}", error);
}
