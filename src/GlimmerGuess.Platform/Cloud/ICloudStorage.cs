namespace GlimmerGuess.Platform;

/// <summary>Files in cloud storage.</summary>
public interface ICloudStorage
{
    /// <summary>Fetches a whole object; a missing one is a failure, and so is one longer than <paramref name="maxLength"/> bytes.</summary>
    void Fetch(StoragePath path, int maxLength, Action<byte[]> done, Action<Exception> failed);

    /// <summary>
    /// The most keys one listing takes: far more than the versions and files a folder holds, and few enough that a listing
    /// cannot grow without end.
    /// </summary>
    public const int MostListedKeys = 10_000;

    /// <summary>Lists, in order, the first <see cref="MostListedKeys"/> keys that begin with the path's key.</summary>
    void List(StoragePath prefix, Action<IReadOnlyList<string>> done, Action<Exception> failed);

    /// <summary>Stores a local file as a private object.</summary>
    void Upload(StoragePath path, string filePath, Action done, Action<Exception> failed);
}
