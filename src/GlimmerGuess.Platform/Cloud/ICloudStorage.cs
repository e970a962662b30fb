namespace GlimmerGuess.Platform;

/// <summary>Files in cloud storage.</summary>
public interface ICloudStorage
{
    /// <summary>Fetches a whole object; a missing one is a failure, and so is one longer than <paramref name="maxLength"/> bytes.</summary>
    void Fetch(StoragePath path, int maxLength, Action<byte[]> done, Action<Exception> failed);

    /// <summary>The most keys that the operator's own listings take, where a count bounds them.</summary>
    public const int MostListedKeys = 10_000;

    /// <summary>Lists, in order, every key that begins with the path's key; a listing that runs out of time fails.</summary>
    void List(StoragePath prefix, Action<IReadOnlyList<string>> done, Action<Exception> failed);

    /// <summary>Stores a local file as a private object.</summary>
    void Upload(StoragePath path, string filePath, Action done, Action<Exception> failed);
}
