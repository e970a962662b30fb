using GlimmerGuess.Adapters.Rooms;

namespace GlimmerGuess.Dev.Driving;

/// <summary>How a driven game starts. The defaults are a new player on a new machine.</summary>
public sealed record DriverOptions
{
    /// <summary>Null for a temporary folder, which goes with the driver.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Null for a temporary folder, which goes with the driver.</summary>
    public string? ServicesFolder { get; init; }

    public Vector2 Size { get; init; } = new(540, 960);

    public DateTimeOffset Now { get; init; } = new(2026, 6, 10, 12, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    public int? Seed { get; init; } = 1;

    public bool Offline { get; init; }

    /// <summary>A game started at the menu has seen every one-time tip, unless this is set.</summary>
    public bool ShowsTips { get; init; }

    /// <summary>Runs on the real clock and with the real server, to meet other processes.</summary>
    public bool RealTime { get; init; }

    /// <summary>Switch this off to watch the game while slow work stalls; the run is then no longer repeatable.</summary>
    public bool WaitsForWork { get; init; } = true;

    /// <summary>Integers, floats, flags and texts to store before the first start.</summary>
    public Dictionary<string, object> Keys { get; init; } = [];

    /// <summary>Settings, keyed "Section:Name".</summary>
    public Dictionary<string, string?> Settings { get; init; } = [];

    /// <summary>Also reads the machine's settings files and variables, as the real game does.</summary>
    public bool ReadsMachineSettings { get; init; }

    /// <summary>Runs before every start, with the stage current: the place to replace or script services and to lay down files.</summary>
    public Action<GameHost>? Prepare { get; init; }

    /// <summary>The match server, for games that are to meet; null for one of this game's own.</summary>
    public InProcessServer? Server { get; init; }

    /// <summary>Receives each line of the game's log.</summary>
    public Action<string>? Log { get; init; }
}
