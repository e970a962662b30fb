using System.CommandLine;
using GlimmerGuess.Adapters.Cloud;

namespace GlimmerGuess.Dev.Operating;

/// <summary>Creates and seeds the tables and buckets of whichever provider the settings name.</summary>
internal sealed class CloudCommand : IDevCommand
{
    private readonly Option<bool> test = new("--test") { Description = "Set up the test environment instead of the live one." };

    public Command Create()
    {
        var setup = new Command("setup", "Creates and seeds the tables and buckets; what exists is left as it is.") { test };
        var host = new HostArguments(setup);
        setup.SetAction(parsed => SetUp(host.Load(parsed), parsed.GetValue(test) ? CloudEnvironment.Test : CloudEnvironment.Live));
        return new Command("cloud", "Operates the cloud tables and storage.") { setup };
    }

    private static int SetUp(LayeredSettings settings, CloudEnvironment environment)
    {
        using var cloud = CloudBackend.OpenAsOperator(settings.Get<CloudSettings>(), settings.Get<HostSettings>().Services);
        try
        {
            new CloudSetup(cloud, CloudSeed.Shipped, Console.WriteLine).RunAsync(environment).GetAwaiter().GetResult();
            return 0;
        }
        catch (Exception error)
        {
            // Each provider has exceptions of its own, and the operator needs only the reason.
            Console.Error.WriteLine($"The set-up failed: {error.Message}");
            return 1;
        }
    }
}
