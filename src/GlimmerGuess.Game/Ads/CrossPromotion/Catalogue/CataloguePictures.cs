/*
 * Walks a list of games and makes sure that each one's icon or banner is cached and matches the
 * catalogue's date. A picture that is current is recorded on its shelf at once; any other is
 * fetched, and its date is stamped only after it has been stored. The ready callback runs after
 * each picture that is in place, which lets SpotAdController count them. Round icons and landscape
 * pictures have shelves here but no dates; their callers say whether they are stale.
 */
namespace GlimmerGuess.Game.Ads;

/// <summary>Brings the cached icons and banners up to date, one display list at a time.</summary>
public sealed class CataloguePictures
{
    public const string IconFolder = "SpotAdIcons";
    public const string BannerFolder = "SpotAdBannerGoogle";

    private const string DatesAdoptedKey = "DateAndTimePatch";

    /// <summary>Keeps the catalogue from competing with the game for the connection.</summary>
    public static Wait BetweenFetches => Wait.Seconds(2);

    public PictureShelf Icons { get; } = new("Icon", IconFolder);

    public PictureShelf Banners { get; } = new("Banner", BannerFolder);

    public PictureShelf RoundIcons { get; } = new("RoundIcon", "RoundIcon");

    public PictureShelf Landscapes { get; } = new("LandscapeIcon", "LandscapeBanner");

    public IEnumerable<PictureShelf> Shelves => [Icons, Banners, RoundIcons, Landscapes];

    private PictureDates SpotAdUpdateDateAndTime_Icon { get; } = new("SpotAdDateAndTime_Icon.csv");

    private PictureDates SpotAdUpdateDateAndTime_Banner { get; } = new("SpotAdDateAndTime_Banner.csv");

    /// <summary>Once on each device: pictures from before the date lists existed count as current.</summary>
    public void AdoptUndated(IReadOnlyList<SpotAdDetails> games)
    {
        if (Prefs.GetInt(DatesAdoptedKey) == 0)
        {
            // Only dates are added, not files: a picture missing from the cache is still fetched,
            // as Pass also looks at the shelf.
            SpotAdUpdateDateAndTime_Icon.Adopt(games);
            SpotAdUpdateDateAndTime_Banner.Adopt(games);
            Prefs.SetFlag(DatesAdoptedKey);
        }
    }

    /// <summary>
    /// Icon dates are compared without surrounding spaces, while BannerPass compares them exactly.
    /// </summary>
    public IEnumerator<Wait> IconPass(IEnumerable<SpotAdDetails> games, Action ready) =>
        Pass(games, Icons, SpotAdUpdateDateAndTime_Icon, game => game.IconName, date => date.Trim(), ready);

    public IEnumerator<Wait> BannerPass(IEnumerable<SpotAdDetails> games, Action ready) =>
        Pass(games, Banners, SpotAdUpdateDateAndTime_Banner, game => game.BannerName, date => date, ready);

    private static IEnumerator<Wait> Pass(
        IEnumerable<SpotAdDetails> games,
        PictureShelf shelf,
        PictureDates dates,
        Func<SpotAdDetails, string> fileOf,
        Func<string, string> comparable,
        Action ready)
    {
        foreach (var game in games)
        {
            // A game without a date in the catalogue is never current, so its picture is fetched
            // on every pass.
            var isCurrent = game.UpdateDateAndTime.Length > 0 && comparable(dates.DateOf(game)) == comparable(game.UpdateDateAndTime);
            if (isCurrent && shelf.Has(fileOf(game)))
            {
                shelf.Record(fileOf(game));
                ready();
                continue;
            }

            // Only fetches are spaced out: ten stale pictures take at least 20 seconds, while a
            // fully cached list runs through without a pause.
            yield return BetweenFetches;
            // The loop does not wait for the answer, so a pass can end with fetches still open. A
            // failed one leaves the old date, and a later pass tries again.
            shelf.Fetch(fileOf(game), () =>
            {
                dates.Stamp(game);
                ready();
            });
        }
    }
}
