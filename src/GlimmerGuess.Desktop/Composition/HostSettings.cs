/*
 * Holds the host's folders, window size and drawing choices, with defaults under the user's local
 * application data. The size stays text until it is read, and the validation attribute and the
 * reader share one parser, so both accept the same sizes.
 */
using System.Globalization;
using GlimmerGuess.Platform.Settings;

namespace GlimmerGuess.Desktop.Composition;

/// <summary>The game's folders and its window.</summary>
public sealed class HostSettings
{
    public const string DataKey = "Host:Data";
    public const string ServicesKey = "Host:Services";
    public const string SizeKey = "Host:Size";
    public const string OfflineKey = "Host:Offline";
    public const string DefaultSize = "540x960";

    private const int ShortestSide = 200;
    private const int LongestSide = 8192;

    /// <summary>
    /// DoNotVerify returns the path even when the folder does not exist yet, as on a fresh account.
    /// </summary>
    private static readonly string Home = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "GlimmerGuess");

    [Folder]
    public string Data { get; set; } = Path.Combine(Home, "Player");

    [Folder]
    public string Services { get; set; } = Path.Combine(Home, "Services");

    /// <summary>The window's first size in points, as WIDTHxHEIGHT.</summary>
    [WindowSize]
    public string Size { get; set; } = DefaultSize;

    public bool Offline { get; set; }

    /// <summary>Draws on the processor even where OpenGL is available.</summary>
    public bool SoftwareDrawing { get; set; }

    /// <summary>
    /// For callers that need a size or a failed start: "540x960" gives (540, 960), while "100x960"
    /// throws because 100 is below the shortest side.
    /// </summary>
    public Vector2 ReadSize() => ReadSizeOrNull()
        ?? throw new StartupException($"Bad setting {SizeKey}: \"{Size}\" is not WIDTHxHEIGHT, each {ShortestSide} to {LongestSide}.");

    /// <summary>
    /// Exactly two parts are needed, so "540x960x2" gives null, as does a side that is no whole
    /// number or is out of range.
    /// </summary>
    private Vector2? ReadSizeOrNull() =>
        Size.Split('x', 'X') is [var width, var height] && Side(width) is { } x && Side(height) is { } y ? new Vector2(x, y) : null;

    private static int? Side(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var side) && side is >= ShortestSide and <= LongestSide ? side : null;

    private sealed class WindowSizeAttribute : SettingRuleAttribute
    {
        /// <summary>
        /// Null means the value is accepted. A throwaway instance carries the text through the
        /// parser.
        /// </summary>
        public override string? Refuse(object? value) =>
            value is string text && new HostSettings { Size = text }.ReadSizeOrNull() is null
                ? $"must be WIDTHxHEIGHT, each {ShortestSide} to {LongestSide}"
                : null;
    }
}
