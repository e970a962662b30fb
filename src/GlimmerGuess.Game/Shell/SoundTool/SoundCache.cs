/*
 * Stores the sound list and sound files by plain name in one data folder. Each disk access goes
 * through Try, which turns a file error into a logged warning, so callers see a null read or a
 * write that did not happen.
 */
namespace GlimmerGuess.Game.Shell;

/// <summary>The local copy of the replacement sounds. A failing disk only costs the copy.</summary>
internal static class SoundCache
{
    private const string Folder = "Sounds";

    public static string FolderPath => Device.DataPath(Folder);

    public static byte[]? Read(string name)
    {
        // Stays null for a name that is not plain, a file that is not there or a read that fails.
        byte[]? bytes = null;
        if (SafeName.IsPlain(name) && Aside.IsTaken(Device.DataPath(Folder, name)))
        {
            Try(() => bytes = BoundedFile.ReadAllBytes(Device.DataPath(Folder, name), BoundedFile.ContentBytes));
        }

        return bytes;
    }

    /// <summary>Writes nothing once the player's data is wiped.</summary>
    public static void Write(string name, byte[] bytes)
    {
        if (SafeName.IsPlain(name) && !StoredRecords.IsSealed)
        {
            Try(() => AtomicFile.WriteAllBytes(Device.DataPath(Folder, name), bytes));
        }
    }

    public static void Clear()
    {
        // Directory.Delete throws for a missing folder, which is normal before the first download.
        if (Directory.Exists(Device.DataPath(Folder)))
        {
            Try(() => Directory.Delete(Device.DataPath(Folder), recursive: true));
        }
    }

    private static void Try(Action access)
    {
        try
        {
            access();
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Warning("The folder of replacement sounds cannot be used", error);
        }
    }
}
