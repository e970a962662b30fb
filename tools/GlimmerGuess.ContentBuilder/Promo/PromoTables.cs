namespace GlimmerGuess.ContentBuilder.Promo;

/// <summary>Writes the catalogue in the two column layouts that the game reads.</summary>
internal static class PromoTables
{
    /// <summary>Change it with the pictures, and the constant "SpotAdUpdateDateTime" with it, or devices keep what they have.</summary>
    private const string Updated = "2026-01-04 00:00:00";

    private const string Identity = "GameId,GameName,IconName,BannerName,IOSAppId,WindowAppId,PackageName";
    private const string Kind = "Platform,GameType,Referral,,,,,,,Updated";

    public static string Downloaded(IReadOnlyList<PromoGame> games)
    {
        var lists = $"{DisplayList(games, PromoList.General)},{DisplayList(games, PromoList.Kids)}";
        return Lines(
            $"{Identity},GeneralList,KidsList,{Kind}",
            games.Select(game => $"{IdentityOf(game)},{(game.List == PromoList.Own ? lists : ",")},{KindOf(game)}"));
    }

    /// <summary>The own row comes last, as the game takes its referral code from the last line.</summary>
    public static string BuiltIn(IReadOnlyList<PromoGame> games) =>
        Lines($"{Identity},{Kind}", games.OrderBy(game => game.List).Select(game => $"{IdentityOf(game)},{KindOf(game)}"));

    private static string DisplayList(IEnumerable<PromoGame> games, PromoList list) =>
        string.Join(';', games.Where(game => game.List == list).Select(game => game.CatalogueId));

    private static string IdentityOf(PromoGame game) =>
        $"{game.CatalogueId},{game.Name},{game.IconFile},{game.BannerFile},,WIN-{game.CatalogueId},com.brackenloft.{game.Id}";

    private static string KindOf(PromoGame game) =>
        $"GOOGLE,{(game.List == PromoList.Kids ? "KIDS" : "GENERAL")},{game.Referral},,,,,,,{Updated}";

    private static string Lines(string header, IEnumerable<string> rows) => string.Join('\n', rows.Prepend(header)) + "\n";
}
