namespace GlimmerGuess.Game.Core;

/// <summary>The one way in which records are read from and written to the data folder.</summary>
public static class StoredRecords
{
    /// <summary>How long a refused write waits before it is tried again by itself.</summary>
    public const double RetrySeconds = 5;

    private static readonly PerGame<bool> Sealed = new(false);
    private static readonly PerGame<SealMark> Mark = new(() => new());

    // The stored form of each file whose last write was refused, as on a full disk, kept until it is written.
    private static readonly PerGame<Dictionary<string, string>> Unsaved = new(() => []);
    private static readonly PerGame<bool> IsRetryPosted = new(false);

    /// <summary>While true, no record is written to a file and the profile is not sent to the cloud.</summary>
    public static bool IsSealed => Sealed.Value;

    /// <summary>The same as <see cref="IsSealed"/>, for work on another thread, which cannot read the running game.</summary>
    public static SealMark SealMark => Mark.Value;

    /// <summary>Call when wiping the player's data: what is still in memory then stays there for the rest of the run.</summary>
    public static void Seal()
    {
        Sealed.Value = true;
        Mark.Value.Set();
        Unsaved.Value.Clear();
    }

    /// <summary>The plain text of an encrypted file. A file that is not encrypted reads as it is.</summary>
    public static string Read(string path) => DataEncryptor.Decrypt(BoundedFile.ReadAllText(path));

    /// <summary>Replaces the file in one step, so that it is never seen half written or not yet encrypted.</summary>
    public static void Write(string path, string text, bool encrypt = true) => Store(path, encrypt ? DataEncryptor.Encrypt(text) : text);

    /// <summary>
    /// Like <see cref="Write"/>, but a full or forbidden disk is only logged, once until the file is written again. The text is
    /// kept and tried again a little later, unless a newer one for the file comes first.
    /// </summary>
    public static bool TryWrite(string path, string text, bool encrypt = true, string logPrefix = "A record could not be saved: ")
    {
        var stored = encrypt ? DataEncryptor.Encrypt(text) : text;
        try
        {
            Store(path, stored);
            return true;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            if (!Unsaved.Value.ContainsKey(path))
            {
                Log.Error(logPrefix + error.Message);
            }

            Unsaved.Value[path] = stored;
            PostRetry();
            return false;
        }
    }

    private static void Store(string path, string stored)
    {
        if (!IsSealed)
        {
            AtomicFile.WriteAllText(path, stored);
            Unsaved.Value.Remove(path);
        }
    }

    private static void PostRetry()
    {
        if (!IsRetryPosted.Value)
        {
            IsRetryPosted.Value = true;
            Service.Get<IDispatcher>().Post(TimeSpan.FromSeconds(RetrySeconds), Retry);
        }
    }

    private static void Retry()
    {
        IsRetryPosted.Value = false;
        foreach (var (path, stored) in Unsaved.Value.ToList())
        {
            try
            {
                Store(path, stored);
            }
            catch (Exception error) when (AtomicFile.IsFileError(error))
            {
                PostRetry();
                return;
            }
        }
    }
}

/// <summary>Set once the player's data is wiped; any thread may read it.</summary>
public sealed class SealMark
{
    private volatile bool isSet;

    public bool IsSet => isSet;

    internal void Set() => isSet = true;
}
