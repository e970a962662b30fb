using GlimmerGuess.Platform.Settings;

namespace GlimmerGuess.Game.Core;

/// <summary>What one build of the game may set differently from another.</summary>
public sealed class AppSettings
{
    [Matches(@"[A-Za-z][A-Za-z0-9_]*(\.[A-Za-z][A-Za-z0-9_]*)+", "a package id such as com.example.game")]
    public string PackageId { get; set; } = "com.brackenloft.glimmerguess";

    /// <summary>The store's details link, to which the package id is appended.</summary>
    [WebAddress("market")]
    public string StoreLink { get; set; } = "market://details?id=";

    /// <summary>The host of the store's web pages, for a link that a friend can open anywhere.</summary>
    [HostName]
    public string StoreHost { get; set; } = "store.example";

    /// <summary>The store's page that lists our games.</summary>
    [WebAddress("market")]
    public string MoreGamesLink { get; set; } = "market://search?q=pub:Brackenloft";

    /// <summary>A device whose name holds this text, in any case, sends no statistics.</summary>
    [Matches(@"\S.{0,99}", "1 to 100 characters")]
    public string TestDeviceMarker { get; set; } = "GLIMMERTEST";

    /// <summary>The key of the stored files. Builds that share those files must share it.</summary>
    [Matches("[0-9]{32}", "32 decimal digits")]
    public string CipherKey { get; set; } = "73019458826140937552068314790265";
}
