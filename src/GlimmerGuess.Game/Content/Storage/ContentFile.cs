namespace GlimmerGuess.Game.Content;

/// <summary>Handles the files of level content so that damage or a failing disk is logged, and the game goes on.</summary>
internal static class ContentFile
{
    /// <summary>A missing, unreadable or damaged file counts as absent.</summary>
    public static T? Read<T>(string path, Func<byte[], T?> decode)
        where T : class
    {
        try
        {
            return Aside.IsTaken(path) ? decode(BoundedFile.ReadAllBytes(path, BoundedFile.ContentBytes)) : null;
        }
        catch (Exception error) when (error is InvalidDataException || AtomicFile.IsFileError(error))
        {
            Log.Warning($"Cannot read {path}.", error);
            return null;
        }
    }

    /// <summary>Runs a storing step, and says whether it came to its end. Nothing is stored once the player's data is wiped.</summary>
    public static bool TryStore(string what, Action store) => !StoredRecords.IsSealed && Try($"Cannot store {what}.", store);

    /// <summary>Deletes a file, or a folder with all it holds, if it is there.</summary>
    public static void Delete(string path) => Try($"Cannot delete {path}.", () =>
    {
        // Never through a link put in a folder's place, which would delete what lies outside the data folder.
        AtomicFile.ClaimFolders(path);
        if (Directory.Exists(path))
        {
            Directory.Delete(path, recursive: true);
        }
        else if (File.Exists(path))
        {
            File.Delete(path);
        }
    });

    public static IEnumerable<string> FilesIn(string folder) => List(folder, Directory.GetFiles);

    public static IEnumerable<string> FoldersIn(string folder) => List(folder, Directory.GetDirectories);

    private static IEnumerable<string> List(string folder, Func<string, string[]> entries) =>
        Directory.Exists(folder) ? entries(folder).Where(path => !AtomicFile.IsTemporary(path)).Order(StringComparer.Ordinal) : [];

    private static bool Try(string failure, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error) when (error is InvalidDataException || AtomicFile.IsFileError(error))
        {
            Log.Warning(failure, error);
            return false;
        }
    }
}
