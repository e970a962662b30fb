namespace GlimmerGuess.Game.Ads;

/// <summary>One of the maker's games whose pictures are packaged, for the promotions that need no catalogue.</summary>
public sealed record SiblingGame(string Id, string Name, string CampaignCode)
{
    public static readonly SiblingGame ZedCubs = new("zedcubs", "Zed Cubs", "ZDC");

    /// <summary>In the order in which the house-ad tile shows them.</summary>
    public static readonly IReadOnlyList<SiblingGame> All =
    [
        new("sablique", "Sablique", "SBQ"),
        new("travonne", "Travonne", "TRV"),
        new("ostrafen", "Ostrafen", "OFN"),
        new("quiblet", "Quiblet", "QBL"),
        new("morrowick", "Morrowick", "FVP"),
        new("zandor", "Zandor", "ZND"),
        new("pellisand", "Pellisand", "PLS"),
        new("vintorel", "Vintorel", "VNT"),
    ];

    public string Package => "com.brackenloft." + Id;

    public Picture Icon => Assets.Picture("Icons/game_" + Id);

    public Picture Banner => Art("banner");

    /// <summary>The campaign code of the running app, if it is one of <paramref name="games"/>.</summary>
    public static string? OwnCodeAmong(IEnumerable<SiblingGame> games) =>
        games.FirstOrDefault(game => game.Package == Device.Settings<AppSettings>().PackageId)?.CampaignCode;

    public Picture Art(string shape) => Assets.Picture($"Promo/{Id}_{shape}");
}
