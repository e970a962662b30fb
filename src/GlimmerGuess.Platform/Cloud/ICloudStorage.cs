namespace GlimmerGuess.Platform;

/// <summary>Files in cloud storage.</summary>
public interface ICloudStorage
{
    /// <summary>Fetches a whole object; a missing one is a failure, and so is one longer than <paramref name="maxLength"/> bytes.</summary>
    void Fetch(StoragePath path, int maxLength, Action<byte[]> done, Action<Exception> failed);

    /// <summary>Lists, in order, the first page of the keys that begin with the path's key.</summary>
    void List(StoragePath prefix, Action<IReadOnlyList<string>> done, Action<Exception> failed);

    /// <summary>Stores a local file as a private object.</summary>
    void Upload(StoragePath path, string filePath, Action done, Action<Exception> failed);
}
