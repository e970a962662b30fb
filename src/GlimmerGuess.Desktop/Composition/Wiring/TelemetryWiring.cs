/*
 * Sends analytics and crash reports to JSON-lines files in the services folder, and takes the
 * remote configuration from the web or from a file in that folder. Errors from the stage's
 * handlers go to the crash reporter as well.
 */
using GlimmerGuess.Adapters.Local;

namespace GlimmerGuess.Desktop.Composition;

/// <summary>Analytics, crash reports and the remote configuration.</summary>
internal sealed class TelemetryWiring : IServiceWiring
{
    public void Register(GameHost host)
    {
        host.Provide<IAnalytics, FileAnalytics>(() => new(Journal(FileAnalytics.FileName), host.Dispatcher, host.Clock));
        host.Provide<ICrashReporter, FileCrashReporter>(() => new(Journal(FileCrashReporter.FileName), host.Clock));
        host.Provide<IRemoteConfigService, JsonRemoteConfig>(() => new(ConfigSource(host), host.Dispatcher, host.Device, host.Clock)
        {
            ShippedFile = Path.Join(host.Stage.Assets.ContentFolder, "Seed", JsonRemoteConfig.FileName),
        });
        // The reporter is looked up at the time of a failure, so subscribing does not build it.
        host.Stage.HandlerFailed += error => host.Services.Get<ICrashReporter>().Report(error);

        JsonLinesFile Journal(string name) => new(Path.Join(host.ServicesFolder, name), host.Stage.Log);
    }

    /// <summary>
    /// A configured address selects the web. This runs inside the factory, so IHttp may be
    /// registered after this class.
    /// </summary>
    private static JsonRemoteConfig.Source ConfigSource(GameHost host) => host.Settings.Get<RemoteConfigSettings>().Url is { } address
        ? JsonRemoteConfig.FromWeb(address, host.Services.Get<IHttp>())
        : JsonRemoteConfig.FromFile(Path.Join(host.ServicesFolder, JsonRemoteConfig.FileName), host.Dispatcher);
}
