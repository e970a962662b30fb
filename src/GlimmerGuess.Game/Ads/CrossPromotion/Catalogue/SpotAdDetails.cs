namespace GlimmerGuess.Game.Ads;

/// <summary>One row of the catalogue of the maker's games. A field that the row does not supply is empty.</summary>
public sealed record SpotAdDetails
{
    public string GameId { get; init; } = "";

    public string GameName { get; init; } = "";

    public string IconName { get; init; } = "";

    public string BannerName { get; init; } = "";

    public string IOSAppId { get; init; } = "";

    public string WindowAppId { get; init; } = "";

    public string PackageName { get; init; } = "";

    /// <summary>On this game's own row: the ids of the general display list, joined by ";".</summary>
    public string GameDispalyPriorityParent { get; init; } = "";

    /// <summary>On this game's own row: the ids of the kids display list, joined by ";".</summary>
    public string GameDispalyPriorityChild { get; init; } = "";

    public string Plateform { get; init; } = "";

    public string GameType { get; init; } = "";

    public string ReferalShuffix { get; init; } = "";

    /// <summary>The date of the game's current pictures; it is only ever compared for equality.</summary>
    public string UpdateDateAndTime { get; init; } = "";

    public bool IsForKids => GameType == "KIDS";

    public bool IsThisGame => PackageName.Length > 0 && PackageName == Device.Settings<AppSettings>().PackageId;

    /// <summary>False for a game of another store, and for file names that could lead out of the cache.</summary>
    public bool IsUsable =>
        Plateform.Contains("GOOGLE", StringComparison.Ordinal) && SafeName.IsPlain(IconName) && SafeName.IsPlain(BannerName);
}
