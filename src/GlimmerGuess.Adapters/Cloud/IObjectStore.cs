using GlimmerGuess.Platform;

namespace GlimmerGuess.Adapters.Cloud;

/// <summary>File storage as worker threads and operator commands use it.</summary>
public interface IObjectStore : IDisposable
{
    /// <summary>Reads no more than one byte past <paramref name="maxLength"/>, whatever the object's stated length.</summary>
    /// <exception cref="FileNotFoundException">The bucket holds no such object.</exception>
    /// <exception cref="InvalidDataException">The object is longer than <paramref name="maxLength"/>.</exception>
    Task<byte[]> FetchAsync(StoragePath path, int maxLength, CancellationToken cancel = default);

    /// <summary>The first <paramref name="mostKeys"/> keys, in order, that begin with the path's key; no page is read past them.</summary>
    Task<IReadOnlyList<string>> ListAsync(StoragePath prefix, int mostKeys, CancellationToken cancel = default);

    Task PutAsync(StoragePath path, byte[] content, CancellationToken cancel = default);

    /// <summary>Creates the path's bucket unless it exists.</summary>
    Task CreateBucketAsync(StoragePath bucket, CancellationToken cancel = default);
}
