/*
 * Loads the catalogue of other games, brings its pictures into the cache and tells listeners when
 * it can be shown. LoadSpotAd schedules LoadSpotAdData, which takes the table from the cache or
 * the cloud and hands the rows to Take; Take narrows the two display lists and starts
 * FetchPictures. Each picture in place calls CheckCompleteness, which fills the lists, stores the
 * finished date and raises SpotAdStart. The built-in list is read separately and serves the
 * offline calls. A new Take stops the picture routine of the one before.
 */
namespace GlimmerGuess.Game.Ads;

/// <summary>The catalogue of the maker's other games: a built-in list, and a downloaded one that is cached with its pictures.</summary>
public sealed class SpotAdController : Component
{
    public const string MoreGamesOpenKey = "MoreGamesOpen";
    public const string CompletedDateKey = "SpotAdDataUpdateDate";
    public const string KidsIconsKey = "KidsIconDownloade";
    public const string LandscapeDateKey = "SpotAdLandscapeLastUpdateDate";

    private const string ResetKey = "SpotAdDataReset";
    private const int DefaultFirstSession = 3;

    // The two differ, so that a new device fetches the catalogue.
    private const string DefaultServerDate = "2020-07-04 06:51:46";
    private const string DefaultCompletedDate = "2020-07-04 06:54:46";

    /// <summary>The catalogue, or its kids part, is ready.</summary>
    public static readonly Notification SpotAdStart = new();

    private readonly CataloguePictures pictures = new();
    private Routine? passes;

    /// <summary>The server date for which the rows in use were fetched; a newer one may have arrived since.</summary>
    private string rowsDate = "";

    public static SpotAdController instance => Instances<SpotAdController>.Required;

    public static bool IsAvailable => Instances<SpotAdController>.Current is { IsSpotAdAvailable: true };

    public string WindowsAppId { get; init; } = "WIN-GLIMMERGUESS";

    public string SpoadDetails_local_csv { get => field ??= Assets.Text("Promo/catalogue"); init; }

    public IReadOnlyList<SpotAdDetails> SpotAdDataList { get; private set; } = [];

    public IReadOnlyList<SpotAdDetails> SpotAdDataList_Local { get; private set; } = [];

    /// <summary>
    /// Filled once in a run, when all icons and banners are in place; empty until then.
    /// </summary>
    public IReadOnlyList<SpotAdDetails> ParentGameList { get; private set; } = [];

    public IReadOnlyList<SpotAdDetails> ChildGameList { get; private set; } = [];

    public string PriorityDataParent { get; private set; } = "";

    public string PriorityDataChild { get; private set; } = "";

    /// <summary>This game's referral code, which the links to all other games carry.</summary>
    public string ReferalShuffix { get; private set; } = "";

    public string ServerDate { get; private set; } = "";

    /// <summary>
    /// Goes back to false at each accepted LoadSpotAd, and becomes true only when every listed icon
    /// and banner is there.
    /// </summary>
    public bool IsSpotAdAvailable { get; private set; }

    public bool IsKidsIconDownloaded { get; private set; }

    public bool IsSpotAdLandscapeIconAvailable { get; private set; }

    /// <summary>
    /// Whether the server's date differs from the last finished one. It also makes
    /// DownloadRoundIcon fetch icons that are already cached.
    /// </summary>
    public bool RequiredToDownload { get; private set; }

    public bool RequiredToDownloadLandscapeIcon { get; private set; }

    /// <summary>The ad switch as it stood at the last load.</summary>
    public bool RemoveAds { get; private set; }

    public IReadOnlyList<string> DownloadedIconList => pictures.Icons.Names;

    public IReadOnlyList<string> DownloadedBannerList => pictures.Banners.Names;

    public IReadOnlyList<string> DownloadedRoundIconList => pictures.RoundIcons.Names;

    public IReadOnlyList<string> DownloadLandscapeIconList => pictures.Landscapes.Names;

    /// <summary>
    /// Icon names with at least one kids game behind them; CheckCompleteness compares their number
    /// with the kids display list.
    /// </summary>
    public IEnumerable<string> DownloadedIconList_Child =>
        DownloadedIconList.Where(name => SpotAdDataList.Any(game => game.IconName == name && game.IsForKids));

    /// <summary>
    /// The threshold comes from the stored remote setting, or is 3 sessions if none is stored.
    /// </summary>
    private static bool IsRegularPlayer =>
        SessionManager.SessionCount >= Prefs.GetInt(nameof(RemoteConfigData.SpotAd_Download_Start_SessionCount), DefaultFirstSession);

    /// <summary>
    /// Opening the section counts as interest, so such a player gets the catalogue before the
    /// session threshold, though FetchPictures then limits it to kids icons.
    /// </summary>
    private static bool IsWanted => Prefs.GetFlag(MoreGamesOpenKey) || IsRegularPlayer;

    private bool IsListFill { get; set; }

    public void LoadSpotAd()
    {
        // Without accepted terms nothing is requested, and the current state stays as it is.
        if (Prefs.GetFlag(SDKInitializer.TermsAcceptedKey) && IsWanted)
        {
            IsSpotAdAvailable = false;
            Reschedule(0.5f, LoadSpotAdData);
            RemoveAds = Ads.RemoveAds.IsOn;
        }
    }

    public Picture? LoadSpotAdIcon(string iconName) => pictures.Icons.Load(iconName);

    public Picture? LoadSpotAdBanner(string bannerName) => pictures.Banners.Load(bannerName);

    /// <summary>
    /// Until the catalogue is complete, the icon packaged with the game stands in for the cached
    /// one.
    /// </summary>
    public Picture? LoadSpotAdRoundIcon(string iconName) => IsSpotAdAvailable ? LoadSpotAdIcon(iconName) : LoadPackagedIcon(iconName);

    public Picture? LoadSpotAdIcon_Resource(string name) => Assets.FindPicture("Icons/" + name);

    /// <summary>
    /// Packaged pictures are found without extension. The name is cut at its first dot, so
    /// puzzle.png gives puzzle, and so does puzzle.v2.png.
    /// </summary>
    public Picture? LoadPackagedIcon(string iconName) => LoadSpotAdIcon_Resource(iconName.Split('.')[0]);

    public Picture? LoadSpotAdLandScapeIcon(string iconName) => pictures.Landscapes.Load(LandscapeName(iconName));

    public void RedirectToStore(string gameId) => OpenStore(SpotAdDataList, gameId);

    public void RedirectToStore_Offlie(string gameId) => OpenStore(SpotAdDataList_Local, gameId);

    public Node? SpawnLevelCompleteBannerAds(Node parent) => HouseStrips.PlaceOnResultScreen(this, parent);

    public void SpawnGameplayBannerAds(Node parent) => HouseStrips.PlaceOnLevel(this, parent);

    public void DownloadRoundIcon(string iconName) => pictures.RoundIcons.Obtain(iconName, RequiredToDownload, CheckCompleteness);

    /// <summary>
    /// Waits 2 seconds before every game, cached or not. Ids that are not in the current rows are
    /// passed over.
    /// </summary>
    public IEnumerator<Wait> DownloadSpotAdsLandscapeIcons(string displayList)
    {
        foreach (var game in GamesOf(displayList))
        {
            yield return CataloguePictures.BetweenFetches;
            pictures.Landscapes.Obtain(LandscapeName(game.IconName), RequiredToDownloadLandscapeIcon, () =>
            {
                // Measured against the parent list whatever list was passed in, so only a run over
                // that list can be expected to finish it.
                if (DownloadLandscapeIconList.Count == Length(PriorityDataParent))
                {
                    IsSpotAdLandscapeIconAvailable = true;
                    // The date of the rows in use is stored, not ServerDate, which may have moved
                    // on during the downloads.
                    Prefs.SetString(LandscapeDateKey, rowsDate);
                }
            });
        }
    }

    protected override void Awake() => Instances<SpotAdController>.Claim(this);

    protected override void Start()
    {
        // Done once on a device: forgetting the finished date makes the next load compare against
        // the default. It has to come before the load below.
        if (Prefs.GetInt(ResetKey) == 0)
        {
            Prefs.DeleteKey(CompletedDateKey);
            Prefs.SetFlag(ResetKey);
        }

        After(0, ReadBuiltIn);
        LoadSpotAd();
        if (Prefs.GetInt(KidsIconsKey) == 0 && MoreGamesSection.LastSelectedName == MoreGamesSection.Parent)
        {
            After(0.3f, SpotAdStart.Raise);
        }
    }

    /// <summary>
    /// Landscape pictures share the icon's name but are JPEG files: puzzle.png becomes puzzle.jpg.
    /// The match is case-sensitive, so puzzle.PNG stays unchanged.
    /// </summary>
    private static string LandscapeName(string iconName) => iconName.Replace(".png", ".jpg", StringComparison.Ordinal);

    /// <summary>
    /// Counts pieces, not known games: G1;G2;G3 gives 3, and empty text gives 1, as Split then
    /// returns one empty piece.
    /// </summary>
    private static int Length(string displayList) => displayList.Split(';').Length;

    /// <summary>
    /// This game is recognised either by its row's own mark or by its Windows id.
    /// </summary>
    private bool IsOtherGame(SpotAdDetails game) => !game.IsThisGame && game.WindowAppId != WindowsAppId;

    /// <summary>
    /// The games come in the order of the display list, not of the table, and an id without a row
    /// is left out.
    /// </summary>
    private List<SpotAdDetails> GamesOf(string displayList) =>
        [.. displayList.Split(';').SelectMany(id => SpotAdDataList.Where(game => game.GameId == id.Trim()))];

    private void OpenStore(IEnumerable<SpotAdDetails> games, string gameId)
    {
        // A blank or unknown id opens nothing.
        if (!string.IsNullOrWhiteSpace(gameId) && games.FirstOrDefault(game => game.GameId == gameId) is { } found)
        {
            StorePage.Open(found.PackageName, ReferalShuffix);
        }
    }

    private void ReadBuiltIn()
    {
        var rows = CatalogueText.ParseBuiltIn(SpoadDetails_local_csv);
        // A first value from the last built-in row; Take replaces it when the catalogue has a row
        // for this game.
        ReferalShuffix = rows.LastOrDefault()?.ReferalShuffix ?? ReferalShuffix;
        SpotAdDataList_Local = [.. rows.Where(game => game.IsUsable && IsOtherGame(game)).DistinctBy(game => game.GameId)];
    }

    private void LoadSpotAdData()
    {
        // The local copy is captured by the fetch below, so the rows are filed under the date they
        // were requested for, even if ServerDate changes meanwhile.
        var date = ServerDate = Prefs.GetString(ServerConstants.CatalogueDateKey, DefaultServerDate).Trim();
        RequiredToDownload = Prefs.GetString(CompletedDateKey, DefaultCompletedDate).Trim() != date;
        if (!RequiredToDownload)
        {
            // The pattern asks for at least one row. An empty or unreadable cache falls through to
            // the fetch, although its date is current.
            if (CatalogueText.ParseDownloaded(CatalogueStore.ReadText(CatalogueStore.TablePath)) is [_, ..] cached)
            {
                Take(cached, date);
                return;
            }

            if (File.Exists(CatalogueStore.TablePath))
            {
                Log.Warning("The cached catalogue holds no game, so it is fetched again.");
            }
        }

        CatalogueStore.Fetch(CatalogueStore.TableFolder, CatalogueStore.TableFile, bytes =>
        {
            var text = System.Text.Encoding.UTF8.GetString(bytes);
            StoredRecords.TryWrite(CatalogueStore.TablePath, text);
            // Uses the text in memory, so the catalogue works in this run even if the write did
            // not succeed.
            Take(CatalogueText.ParseDownloaded(text), date);
        });
    }

    private void Take(List<SpotAdDetails> rows, string date)
    {
        rowsDate = date;
        // The last row for this game wins. Without one, the display lists and referral code from
        // before are kept.
        if (rows.FindLast(game => game.IsThisGame) is { } own)
        {
            (PriorityDataParent, PriorityDataChild) = (own.GameDispalyPriorityParent, own.GameDispalyPriorityChild);
            ReferalShuffix = own.ReferalShuffix;
        }

        // Must be set before the lists are narrowed and before GamesOf is used, as both look games
        // up here. Of rows with the same id the first is kept.
        SpotAdDataList = [.. rows.Where(game => game.IsUsable).DistinctBy(game => game.GameId)];
        // Ids without a usable game are cut out, as CheckCompleteness would otherwise wait for
        // pictures that nobody fetches. G1;X9;G2 becomes G1;G2 if there is no X9. The parent list
        // also loses this game; the kids list may keep it.
        PriorityDataParent = Narrow(PriorityDataParent, SpotAdDataList.Where(IsOtherGame));
        PriorityDataChild = Narrow(PriorityDataChild, SpotAdDataList);
        pictures.AdoptUndated(SpotAdDataList);
        passes?.Stop();
        passes = Run(FetchPictures());

        // Pieces are compared untrimmed with the upper-case ids, so a piece in lower case or with
        // a space beside it is dropped.
        static string Narrow(string displayList, IEnumerable<SpotAdDetails> games) =>
            string.Join(';', displayList.Split(';').Where(games.Select(game => game.GameId.ToUpperInvariant()).ToHashSet().Contains));
    }

    private IEnumerator<Wait> FetchPictures()
    {
        var (general, kids) = (GamesOf(PriorityDataParent), GamesOf(PriorityDataChild));
        // Kids icons come first because they alone can complete the kids part. A player who is not
        // yet regular gets nothing beyond them.
        if (IsWanted)
        {
            yield return Wait.For(pictures.IconPass(kids, CheckCompleteness));
        }

        if (IsRegularPlayer)
        {
            yield return Wait.For(pictures.IconPass(general, CheckCompleteness));
            yield return Wait.For(pictures.BannerPass([.. general, .. kids], CheckCompleteness));
        }
    }

    /// <summary>
    /// Runs after every single picture, so all it does must bear repeating. With 5 general and 3
    /// kids games, the kids part is ready at 3 kids icons and the whole at 8 icons and 8 banners.
    /// </summary>
    private void CheckCompleteness()
    {
        if (Length(PriorityDataChild) == DownloadedIconList_Child.Count())
        {
            if (!IsKidsIconDownloaded)
            {
                FillKidsList();
            }

            IsKidsIconDownloaded = true;
            SpotAdStart.Raise();
            Prefs.SetFlag(KidsIconsKey);
            // Stored even though general pictures may be missing. The next load then reads the
            // cached table, and its picture passes fetch what is not there.
            Prefs.SetString(CompletedDateKey, rowsDate);
        }

        var total = Length(PriorityDataParent) + Length(PriorityDataChild);
        if (total == DownloadedIconList.Count && total == DownloadedBannerList.Count)
        {
            Prefs.SetString(CompletedDateKey, rowsDate);
            // The lists are filled before the flag and the event, so that listeners find them
            // ready.
            FillDisplayLists();
            IsSpotAdAvailable = true;
            SpotAdStart.Raise();
        }
    }

    /// <summary>
    /// The union keeps games already listed and adds only new ids, so both callers can run it
    /// without doubling any.
    /// </summary>
    private void FillKidsList() =>
        ChildGameList = [.. ChildGameList.UnionBy(GamesOf(PriorityDataChild).Where(game => !game.IsThisGame), game => game.GameId)];

    private void FillDisplayLists()
    {
        // Only the first completion in a run fills the lists; a catalogue that is completed later
        // leaves ParentGameList as it is.
        if (!IsListFill)
        {
            IsListFill = true;
            ParentGameList = [.. GamesOf(PriorityDataParent).Where(game => !game.IsThisGame)];
            FillKidsList();
            RequiredToDownloadLandscapeIcon = Prefs.GetString(LandscapeDateKey, DefaultCompletedDate) != rowsDate;
        }
    }
}
