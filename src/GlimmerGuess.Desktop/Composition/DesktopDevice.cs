using System.Runtime.InteropServices;
using GlimmerGuess.Adapters.Local;

namespace GlimmerGuess.Desktop.Composition;

/// <summary>The computer as the game sees it. The local services need no network, so it is online unless told otherwise.</summary>
public sealed class DesktopDevice(string dataFolder) : IDevice
{
    public const string CacheName = "Cache";

    public string DataFolder => dataFolder;

    public string CacheFolder => Directory.CreateDirectory(Path.Combine(dataFolder, CacheName)).FullName;

    public IReadOnlyCollection<string> HostFiles { get; } =
        [DataFolderLock.FileName, LayeredSettings.FileName, .. SqliteKeyValueStore.Files];

    public bool IsOnline { get; set; } = true;

    public string Name => Environment.MachineName;

    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>Tells whoever runs the frames to end the game after this one.</summary>
    public bool WantsToQuit { get; private set; }

    /// <summary>Tells them to start a new run once this one has ended.</summary>
    public bool WantsToRestart { get; private set; }

    public void Quit() => (WantsToQuit, WantsToRestart) = (true, false);

    public void Restart() => (WantsToQuit, WantsToRestart) = (true, WantsToRestart || !WantsToQuit);
}
