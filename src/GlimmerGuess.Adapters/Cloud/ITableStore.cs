using GlimmerGuess.Platform;

namespace GlimmerGuess.Adapters.Cloud;

/// <summary>A table store as worker threads and operator commands use it.</summary>
public interface ITableStore : IDisposable
{
    Task<TablePage> SendAsync(CloudEnvironment environment, TableRequest request, CancellationToken cancel = default);

    /// <summary>Creates the table and its indexes unless it exists.</summary>
    Task CreateAsync(CloudEnvironment environment, TableSchema table, CancellationToken cancel = default);
}
