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
    private Process? peers;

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
            await StartPeersAsync();
        }

        var cloud = CloudBackend.Open(Settings, Folder);
        await SetUpAsync(cloud);
        return cloud;
    }

    public override async Task DisposeAsync()
    {
        if (peers is not null)
        {
            peers.StandardInput.Close();
            await peers.WaitForExitAsync();
            peers.Dispose();
        }

        await base.DisposeAsync();
    }

    private async Task StartPeersAsync()
    {
        // Node finds the repository's packages by walking up from the script, which is in the build output.
        var script = Path.Combine(AppContext.BaseDirectory, "Cloud", "peers.cjs");
        var start = new ProcessStartInfo("node", [script, Path.Combine(Folder, "s3")])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        peers = Process.Start(start)!;
        var ports = (await peers.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60)))!.Split(' ');
        Settings.TablesEndpoint = new Uri($"http://127.0.0.1:{ports[0]}");
        Settings.StorageEndpoint = new Uri($"http://127.0.0.1:{ports[1]}");
    }
}
