namespace GlimmerGuess.Game.Community;

/// <summary>Writes the pictures that are made for sharing. The player is told of no failure.</summary>
internal static class SharedPictures
{
    public const string Folder = "ShareScreen";

    /// <summary>False when the disk fails, or once the player's data is wiped.</summary>
    public static bool TryWrite(string file, byte[] bytes)
    {
        if (StoredRecords.IsSealed)
        {
            return false;
        }

        try
        {
            AtomicFile.WriteAllBytes(file, bytes);
            return true;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Warning("A picture for sharing could not be written.", error);
            return false;
        }
    }

    public static void Capture(Node node, string file)
    {
        using var picture = node.Stage.Capture(node);
        TryWrite(file, picture.EncodePng());
    }
}
