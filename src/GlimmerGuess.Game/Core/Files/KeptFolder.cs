namespace GlimmerGuess.Game.Core;

/// <summary>A folder that the game keeps. What stands in its place would fail every write below it, so it is set aside.</summary>
public static class KeptFolder
{
    /// <summary>
    /// Sets aside a file or a link (one that leads nowhere or elsewhere alike) that stands where the folder should be, and
    /// tells <paramref name="report"/> one line. A missing folder is left for its first write to make.
    /// </summary>
    public static void Claim(string path, DateTimeOffset now, Action<string> report)
    {
        try
        {
            if (Aside.IsTaken(path) && !IsFolder(path))
            {
                var aside = Aside.Move(path, now);
                report($"{path} was no folder, so it was set aside as {Path.GetFileName(aside)}.");
            }
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            report($"{path} is no folder and could not be set aside: {error.Message}");
        }
    }

    /// <summary>True for a real folder, not a link to one.</summary>
    public static bool IsFolder(string path) => Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null;
}
