namespace GlimmerGuess.Platform;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    /// <summary>The folder that holds this player's files and nothing else.</summary>
    string DataFolder { get; }

    /// <summary>A folder for files that may vanish between runs.</summary>
    string CacheFolder { get; }

    /// <summary>Files directly in <see cref="DataFolder"/> that the host keeps open; an erasure leaves them in place.</summary>
    IReadOnlyCollection<string> HostFiles { get; }

    bool IsOnline { get; }

    string Name { get; }

    string Model { get; }

    string OperatingSystem { get; }

    /// <summary>Pauses the game, so that it saves, and ends the process.</summary>
    void Quit();

    /// <summary>Ends this run after the frame, as <see cref="Quit"/> does, and starts the game again on the same folders.</summary>
    void Restart();
}
