using System.CommandLine;
using GlimmerGuess.Adapters.Cloud;

namespace GlimmerGuess.Dev.Operating;

/// <summary>Creates and seeds the tables and buckets of whichever provider the settings name.</summary>
internal sealed class CloudCommand : IDevCommand
{
    public Command Create() => new("cloud", "Operates the cloud tables and storage.")
    {
        new Command("setup", "Creates and seeds the tables and buckets; what exists is left as it is.")
            .Operates((_, cloud, environment) => new CloudSetup(cloud, CloudSeed.Shipped, Console.WriteLine).RunAsync(environment)),
    };
}
