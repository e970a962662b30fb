using GlimmerGuess.Adapters.Aws;
using GlimmerGuess.Adapters.Local;
using GlimmerGuess.Game.Backend;

namespace GlimmerGuess.Adapters.Cloud;

/// <summary>The three cloud services of one provider. Nothing is opened or contacted before the first request.</summary>
public sealed record CloudBackend(ITableStore Tables, IObjectStore Storage, IIdentityPool Identity) : IDisposable
{
    private const string TablesFolder = "tables";

    /// <summary>How far the cloud's clock runs ahead of the device's, once heard; the local services share the device's.</summary>
    public Func<TimeSpan?> ClockOffset { get; init; } = () => null;
    private const string StorageFolder = "storage";

    /// <summary>The services as a player's copy of the game reaches them.</summary>
    public static CloudBackend Open(CloudSettings settings, string servicesFolder) =>
        settings.Provider == CloudProvider.Aws ? AwsCloud.ForPlayer(settings) : Local(servicesFolder, CloudSeed.Shipped);

    /// <summary>The services with the operator's own credentials, which may do more than the pool's role.</summary>
    public static CloudBackend OpenAsOperator(CloudSettings settings, string servicesFolder) =>
        settings.Provider == CloudProvider.Aws ? AwsCloud.ForOperator(settings) : Local(servicesFolder, CloudSeed.Shipped);

    public static CloudBackend Local(string servicesFolder, CloudSeed seed) => new(
        new SqliteTables(Path.Combine(servicesFolder, TablesFolder), seed),
        new FolderStorage(Path.Combine(servicesFolder, StorageFolder), seed),
        new LocalIdentityPool());

    /// <summary>The folders that the local services keep in the services folder, parents first.</summary>
    public static IEnumerable<string> LocalFolders(string servicesFolder) =>
    [
        Path.Combine(servicesFolder, TablesFolder),
        Path.Combine(servicesFolder, StorageFolder),
        .. CloudLayout.Buckets.Select(bucket => Path.Combine(servicesFolder, StorageFolder, bucket.Name)).Distinct(),
    ];

    public void Dispose()
    {
        Tables.Dispose();
        Storage.Dispose();
    }
}
