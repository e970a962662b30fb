namespace GlimmerGuess.Game.Content;

/// <summary>Reads level content so that a missing, unreadable or damaged file counts as absent.</summary>
internal static class ContentFile
{
    public static T? Read<T>(string path, Func<byte[], T?> decode)
        where T : class
    {
        try
        {
            return File.Exists(path) ? decode(File.ReadAllBytes(path)) : null;
        }
        catch (Exception error) when (error is InvalidDataException || AtomicFile.IsFileError(error))
        {
            Log.Warning($"Cannot read {path}.", error);
            return null;
        }
    }
}
