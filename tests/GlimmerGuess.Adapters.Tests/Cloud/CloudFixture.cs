using System.Diagnostics;
using GlimmerGuess.Adapters.Cloud;
using GlimmerGuess.Game.Backend;
using GlimmerGuess.Game.Core;
using GlimmerGuess.Platform;

namespace GlimmerGuess.Adapters.Tests.Cloud;

/// <summary>A provider, set up once from a small seed.</summary>
public abstract class CloudFixture : IAsyncLifetime
{
    protected string Folder { get; } = Directory.CreateTempSubdirectory("glimmer-cloud-").FullName;

    public CloudBackend Cloud { get; private set; } = null!;

    public CloudSeed Seed => new(Path.Combine(Folder, "seed"));

    public async Task InitializeAsync()
    {
        AtomicFile.WriteAllText(
            Path.Combine(Folder, "seed/tables/Glmr_Constants.json"),
            """[{"ConstantName":"Seeded","ConstantValue":"1"},{"ConstantName":"Edited","ConstantValue":"1"}]""");
        AtomicFile.WriteAllText(Path.Combine(Folder, "seed/storage/glimmerdeck/CSV/seeded.csv"), "seed");
        AtomicFile.WriteAllText(Path.Combine(Folder, "seed/storage/glimmerdeck/CSV/edited.csv"), "seed");
        Cloud = await OpenAsync();
    }

    public virtual Task DisposeAsync()
    {
        Cloud?.Dispose();
        Directory.Delete(Folder, recursive: true);
        return Task.CompletedTask;
    }

    public Task SetUpAsync(CloudBackend cloud) => new CloudSetup(cloud, Seed, _ => { }).RunAsync(CloudEnvironment.Live);

    public abstract Task<CloudBackend> OpenAsync();
}

/// <summary>The embedded store, which needs no set-up.</summary>
public sealed class EmbeddedCloud : CloudFixture
{
    public override Task<CloudBackend> OpenAsync() => Task.FromResult(CloudBackend.Local(Path.Combine(Folder, "services"), Seed));
}

/// <summary>The SDK adapter, talking to independent servers on loopback.</summary>
public sealed class HostedCloud : CloudFixture
{
    private CloudPeers? peers;

    public CloudSettings Settings { get; } = new()
    {
        Provider = CloudProvider.Aws,
        AccessKey = "S3RVER",
        SecretKey = "S3RVER",
        Buckets = { ["glimmerdeck"] = "renamed-deck" },
    };

    public override async Task<CloudBackend> OpenAsync()
    {
        if (peers is null)
        {
            peers = await CloudPeers.StartAsync(Path.Combine(Folder, "s3"));
            Settings.TablesEndpoint = peers.Tables;
            Settings.StorageEndpoint = peers.Storage;
        }

        var cloud = CloudBackend.Open(Settings, Folder);
        await SetUpAsync(cloud);
        return cloud;
    }

    public override async Task DisposeAsync()
    {
        if (peers is not null)
        {
            await peers.DisposeAsync();
        }

        await base.DisposeAsync();
    }
}

/// <summary>
/// The SDK adapter as a player's game has it, with guest credentials from an identity pool, against fakes that hold it to
/// the documented rules the peers do not enforce. Tables stay on the peer.
/// </summary>
public sealed class StrictCloud : CloudFixture
{
    public const int PageSize = 4;

    private CloudPeers? peers;

    public StrictStorage Storage { get; } = new(PageSize);

    public StrictIdentity Identity { get; } = new();

    public CloudSettings Settings { get; } = new()
    {
        Provider = CloudProvider.Aws,
        IdentityPoolIdLive = "us-west-2:live",
        IdentityPoolIdTest = "ap-southeast-2:test",
        Buckets = { ["glimmerdeck"] = "renamed-deck" },
    };

    public override async Task<CloudBackend> OpenAsync()
    {
        var cloud = await OpenUnsetAsync();
        await SetUpAsync(cloud);
        return cloud;
    }

    /// <summary>A new copy of the game, which has asked the pool for nothing yet.</summary>
    public async Task<CloudBackend> OpenUnsetAsync()
    {
        if (peers is null)
        {
            peers = await CloudPeers.StartAsync(Path.Combine(Folder, "s3"));
            Settings.TablesEndpoint = peers.Tables;
            Settings.StorageEndpoint = Storage.Address;
            Settings.IdentityEndpoint = Identity.Address;
        }

        return CloudBackend.Open(Settings, Folder);
    }

    public override async Task DisposeAsync()
    {
        if (peers is not null)
        {
            await peers.DisposeAsync();
        }

        Storage.Dispose();
        Identity.Dispose();
        await base.DisposeAsync();
    }
}

/// <summary>The table and storage servers from the repository's packages, in a process that ends with its standard input.</summary>
public sealed class CloudPeers : IAsyncDisposable
{
    private readonly Process process;

    private CloudPeers(Process process, Uri tables, Uri storage) => (this.process, Tables, Storage) = (process, tables, storage);

    public Uri Tables { get; }

    public Uri Storage { get; }

    public static async Task<CloudPeers> StartAsync(string storageFolder)
    {
        // Node finds the repository's packages by walking up from the script, which is in the build output.
        var script = Path.Combine(AppContext.BaseDirectory, "Cloud", "peers.cjs");
        var start = new ProcessStartInfo("node", [script, storageFolder])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        var process = Process.Start(start)!;
        var ports = (await process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60)))!.Split(' ');
        return new(process, new Uri($"http://127.0.0.1:{ports[0]}"), new Uri($"http://127.0.0.1:{ports[1]}"));
    }

    public async ValueTask DisposeAsync()
    {
        process.StandardInput.Close();
        await process.WaitForExitAsync();
        process.Dispose();
    }
}
