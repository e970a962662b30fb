using GlimmerGuess.Adapters.Cloud;
using GlimmerGuess.Adapters.Local;
using Microsoft.Extensions.Logging;

namespace GlimmerGuess.Desktop.Composition;

/// <summary>Puts one game together: its data folder, its stage and its outside services.</summary>
public sealed class GameHost : IDisposable
{
    private readonly DataFolderLock folderLock;
    private bool isDisposed;

    /// <summary>Claims the data folder and registers the services. No game code runs before <see cref="Start"/>.</summary>
    public GameHost(HostOptions options)
    {
        Options = options;
        var settings = Settings.Get<HostSettings>();
        var size = settings.ReadSize();
        ServicesFolder = Path.GetFullPath(settings.Services);
        DataFolder = Path.GetFullPath(settings.Data);
        folderLock = new DataFolderLock(DataFolder);
        ClaimFolders(options.Stage);
        Store = folderLock.Open(folder => new SqliteKeyValueStore(folder, options.Stage.Log, options.Stage.WallClock));
        Stage = new Stage(options.Stage with { WindowSize = size });
        Dispatcher = new StageDispatcher(Stage.Inbox, options.HoldsAnswers);
        Store.Attach(Stage.Inbox, Dispatcher.CreateQueue());
        Device = new DesktopDevice(DataFolder) { IsOnline = !settings.Offline };

        Services.Add(Settings);
        Services.Add<IKeyValueStore>(Store);
        Services.Add<IDispatcher>(Dispatcher);
        Services.Add<IDevice>(Device);
        foreach (var wiring in Implementations.Of<IServiceWiring>())
        {
            wiring.Register(this);
        }
    }

    public HostOptions Options { get; }

    public string DataFolder { get; }

    /// <summary>Holds the state of the local services, which the copies on one machine share.</summary>
    public string ServicesFolder { get; }

    public Stage Stage { get; }

    public SqliteKeyValueStore Store { get; }

    public StageDispatcher Dispatcher { get; }

    public DesktopDevice Device { get; }

    public IOverlay Overlay { get; } = new CanvasOverlay();

    public ISettings Settings => Options.Settings;

    public ServiceRegistry Services => Stage.Services;

    public TimeProvider Clock => Stage.Clock.Wall;

    /// <summary>Registers a lazily created adapter under its interface, and under its own class for tests that script it.</summary>
    public void Provide<TService, TAdapter>(Func<TAdapter> create)
        where TService : class
        where TAdapter : class, TService
    {
        Services.AddLazy(create);
        Services.AddLazy<TService>(Services.Get<TAdapter>);
    }

    public void Start()
    {
        Stage.MakeCurrent();
        GameStart.Run(Stage);
    }

    /// <summary>Ends the game without a word to it, as a kill would. Call <see cref="Stage.Quit"/> first to let it save.</summary>
    public void Dispose()
    {
        if (isDisposed)
        {
            return;
        }

        isDisposed = true;
        Stage.MakeCurrent();
        Dispatcher.Dispose();
        foreach (var service in Services.Created.OfType<IDisposable>().Except([Store, Dispatcher]).ToList())
        {
            service.Dispose();
        }

        Store.Dispose();
        Stage.Dispose();
        folderLock.Dispose();
    }

    private void ClaimFolders(StageOptions stage)
    {
        string[] kept =
        [
            Path.Join(DataFolder, DesktopDevice.CacheName),
            .. CloudBackend.LocalFolders(ServicesFolder),
            Path.Join(ServicesFolder, SampleShareSheet.FolderName),
        ];
        foreach (var path in kept)
        {
            KeptFolder.Claim(path, stage.WallClock.GetUtcNow(), line => stage.Log.LogWarning("{Line}", line));
        }
    }
}
