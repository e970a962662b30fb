namespace GlimmerGuess.Game.Core;

/// <summary>The one way in which records are read from and written to the data folder.</summary>
public static class StoredRecords
{
    private static readonly PerGame<bool> Sealed = new(false);

    // The files whose last write failed: a full disk refuses every save, and one line says so.
    private static readonly PerGame<HashSet<string>> Failing = new(() => []);

    /// <summary>While true, no record is written to a file and the profile is not sent to the cloud.</summary>
    public static bool IsSealed => Sealed.Value;

    /// <summary>Call when wiping the player's data: what is still in memory then stays there for the rest of the run.</summary>
    public static void Seal() => Sealed.Value = true;

    /// <summary>The plain text of an encrypted file. A file that is not encrypted reads as it is.</summary>
    public static string Read(string path) => DataEncryptor.Decrypt(BoundedFile.ReadAllText(path));

    /// <summary>Replaces the file in one step, so that it is never seen half written or not yet encrypted.</summary>
    public static void Write(string path, string text, bool encrypt = true)
    {
        if (!IsSealed)
        {
            AtomicFile.WriteAllText(path, encrypt ? DataEncryptor.Encrypt(text) : text);
        }
    }

    /// <summary>
    /// Like <see cref="Write"/>, but a full or forbidden disk is only logged, once until the file is written again. The caller
    /// keeps the whole record in memory, so its next save that succeeds carries everything.
    /// </summary>
    public static bool TryWrite(string path, string text, bool encrypt = true, string logPrefix = "A record could not be saved: ")
    {
        try
        {
            Write(path, text, encrypt);
            Failing.Value.Remove(path);
            return true;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            if (Failing.Value.Add(path))
            {
                Log.Error(logPrefix + error.Message);
            }

            return false;
        }
    }
}
