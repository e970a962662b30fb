using GlimmerGuess.Platform;

namespace GlimmerGuess.Adapters.Cloud;

/// <summary>File storage as worker threads and operator commands use it.</summary>
public interface IObjectStore : IDisposable
{
    /// <exception cref="FileNotFoundException">The bucket holds no such object.</exception>
    Task<byte[]> FetchAsync(StoragePath path, CancellationToken cancel = default);

    Task<IReadOnlyList<string>> ListAsync(StoragePath prefix, CancellationToken cancel = default);

    Task PutAsync(StoragePath path, byte[] content, CancellationToken cancel = default);

    /// <summary>Creates the path's bucket unless it exists.</summary>
    Task CreateBucketAsync(StoragePath bucket, CancellationToken cancel = default);
}
