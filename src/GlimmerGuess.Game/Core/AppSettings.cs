namespace GlimmerGuess.Game.Core;

/// <summary>What one build of the game may set differently from another.</summary>
public sealed class AppSettings
{
    private const int CipherKeyLength = 32;

    public string PackageId { get; set; } = "com.brackenloft.glimmerguess";

    /// <summary>The store's details link, to which the package id is appended.</summary>
    public string StoreLink { get; set; } = "market://details?id=";

    /// <summary>The host of the store's web pages, for a link that a friend can open anywhere.</summary>
    public string StoreHost { get; set; } = "store.example";

    /// <summary>The store's page that lists our games.</summary>
    public string MoreGamesLink { get; set; } = "market://search?q=pub:Brackenloft";

    /// <summary>A device whose name holds this text, in any case, sends no statistics.</summary>
    public string TestDeviceMarker { get; set; } = "GLIMMERTEST";

    /// <summary>The key of the stored files. Builds that share those files must share it.</summary>
    public string CipherKey
    {
        get;
        set => field = value is { Length: CipherKeyLength } && value.All(char.IsAsciiDigit)
            ? value
            : throw new ArgumentException($"App:CipherKey must be {CipherKeyLength} decimal digits.");
    } = "73019458826140937552068314790265";
}
