/*
 * Downloads a list of videos with their icons and films, and plays the stored ones within a limit
 * per session. SetValueFromAWS takes the limits and the list's version; a newer version discards
 * the old list and fetches the new one. TakeList parses a list and starts DownloadNext, which
 * works through it one video at a time. showRewardVideoForWSA then plays a stored video and
 * reports through OnAdVideoCompleted or OnAdVideoFailed.
 */
namespace GlimmerGuess.Game.Ads;

/// <summary>Keeps the maker's own rewarded videos, which the Windows store build shows in place of an ad network's.</summary>
public sealed class StaticVideoAdsController : Component
{
    public const string VersionKey = "currentVersionForVideoWSA";
    public const string VideoCountKey = "currentVersionVideoCountForVideoWSA";
    public const string DownloadLimitKey = "sessionWiseVideoDownloadLimitForVideoWSA";
    public const string ShowLimitKey = "sessionWiseShowVideoLimitForVideoWSA";
    public const string ListFile = "VideoWSA.csv";

    public static readonly Notification OnAdVideoCompleted = new();
    public static readonly Notification OnAdVideoFailed = new();

    /// <summary>
    /// What is left of the current round; it is refilled from Playable when empty.
    /// </summary>
    private readonly List<VideoDetailsForWSA> unshown = [];
    private List<VideoDetailsForWSA> videos = [];
    /// <summary>
    /// Counts films stored since this object was made; failures do not use up the limit.
    /// </summary>
    private int downloads;
    private int shows;

    /// <summary>
    /// Videos with this store id are dropped from the list, so the game does not advertise itself.
    /// </summary>
    public string gameWindowStoreId { get; init; } = "WIN-GLIMMERGUESS";

    /// <summary>Fetches a file of the video folder, and answers null when that fails.</summary>
    public Action<string, Action<byte[]?>> FetchFile { get; init; } = (name, done) =>
        AwsRest.Instance.GetS3Object("glmr-promo-videos/video", name, false, CloudSettings.LiveRegion, (_, bytes, _) => done(bytes));

    private static int Version => Prefs.GetInt(VersionKey);

    /// <summary>
    /// Looks at the disk each time, so a film deleted after its download no longer counts.
    /// </summary>
    private IEnumerable<VideoDetailsForWSA> Playable => videos.Where(video => video.isVideoDownloaded && IsStored(video));

    /// <summary>Takes a server constant. The version's value is "version,number of videos".</summary>
    public void SetValueFromAWS(string key, string value)
    {
        // "7,12" stands for version 7 with 12 videos. An unreadable version falls back to the
        // stored one and so triggers no fetch.
        if (key.Contains(VersionKey, StringComparison.Ordinal) && value.Split(',') is [var version, var count, ..])
        {
            Prefs.SetInt(VideoCountKey, count.TryParseInt(0));
            TakeVersion(version.TryParseInt(Version));
        }

        foreach (var limit in new[] { DownloadLimitKey, ShowLimitKey }.Where(name => key.Contains(name, StringComparison.Ordinal)))
        {
            if (int.TryParse(value, EnUs.Culture, out var number))
            {
                Prefs.SetInt(limit, number);
            }
        }
    }

    public bool isVideoAviableToShow() => shows < Prefs.GetInt(ShowLimitKey, 2) && Playable.Any();

    /// <summary>Plays a video at random; none comes again before all have been shown.</summary>
    public void showRewardVideoForWSA()
    {
        // Drops videos whose film has gone or whose list has been replaced since the round began.
        unshown.RemoveAll(video => !Playable.Contains(video));
        if (unshown.Count == 0)
        {
            unshown.AddRange(Playable);
        }

        if (unshown.Count == 0)
        {
            OnAdVideoFailed.Raise();
            return;
        }

        var chosen = Dice.Pick(unshown);
        unshown.Remove(chosen);
        var icon = ContentFile.Read(PathOf(chosen.IconFile), bytes => Picture.Decode(bytes));
        var player = new HouseVideoPlayer(chosen.windowStoreId)
        {
            Ended = () => shows++,
            Closed = isWatched => (isWatched ? OnAdVideoCompleted : OnAdVideoFailed).Raise(),
        };
        StackManager.Instance.UICanvas.Add(HouseVideoLayout.Build(player, chosen.gameName, icon));
    }

    protected override void Start()
    {
        // Version 0 means that no version has been taken yet, and TakeVersion starts the fetch
        // when one comes. Otherwise the stored list is used, and fetched again only if it yields
        // no videos.
        if (Version != 0 && !TakeList(CatalogueStore.ReadText(PathOf(ListFile))))
        {
            FetchList();
        }
    }

    public static string FolderPath => Device.DataPath("VideoAdsWSA");

    private static string PathOf(string file) => Path.Join(FolderPath, file);

    private static bool IsStored(VideoDetailsForWSA video) => File.Exists(PathOf(video.VideoFile));

    private static bool Store(string file, byte[]? bytes) =>
        bytes is not null && ContentFile.TryStore(file, () => AtomicFile.WriteAllBytes(PathOf(file), bytes));

    private void TakeVersion(int version)
    {
        // Must be worked out before the write, because Version reads the same preference.
        var isNewer = version > Version;
        Prefs.SetInt(VersionKey, version);
        if (isNewer)
        {
            videos = [];
            ContentFile.Delete(PathOf(ListFile));
            Reschedule(2, FetchList);
        }
    }

    /// <summary>
    /// Drops an answer that arrives after the version has changed. If a file is requested under
    /// version 7 and version 8 comes in meanwhile, done is not called, so the old download chain
    /// ends there and the new list starts its own.
    /// </summary>
    private void Fetch(string file, Action<byte[]?> done)
    {
        var version = Version;
        FetchFile(file, bytes =>
        {
            if (version == Version)
            {
                done(bytes);
            }
        });
    }

    private void FetchList() => Fetch(ListFile, bytes =>
    {
        if (bytes is not null)
        {
            var text = System.Text.Encoding.UTF8.GetString(bytes);
            StoredRecords.TryWrite(PathOf(ListFile), text);
            // Uses the text in memory, so the list works for this session even if it could not be
            // stored.
            TakeList(text);
        }
    });

    private bool TakeList(string text)
    {
        videos = [.. VideoDetailsForWSA.ParseList(text).Where(video => video.windowStoreId != gameWindowStoreId)];
        // Films kept from an earlier session are recognised on disk and not downloaded again.
        videos.ForEach(video => video.isVideoDownloaded = IsStored(video));
        DownloadNext();
        return videos.Count > 0;
    }

    /// <summary>
    /// Fetches one video's icon, then its film, then calls itself for the next, until the limit is
    /// reached or nothing is left to try. The film comes last because its presence is what makes a
    /// video playable.
    /// </summary>
    private void DownloadNext()
    {
        if (downloads >= Prefs.GetInt(DownloadLimitKey, 5)
            || videos.Find(video => !video.isVideoDownloaded && !video.isVideoDownloadedFailed) is not { } next)
        {
            return;
        }

        Fetch(next.IconFile, icon => StoreIcon(next.IconFile, icon, () => Fetch(next.VideoFile, film =>
        {
            next.isVideoDownloaded = Store(next.VideoFile, film);
            // A failed video is marked so that the search above passes over it instead of trying
            // it without end.
            next.isVideoDownloadedFailed = !next.isVideoDownloaded;
            downloads += next.isVideoDownloaded ? 1 : 0;
            DownloadNext();
        })));
    }

    // Decoded whole off the main thread before it is kept, so that no damaged icon is stored; the video plays without one.
    private static void StoreIcon(string file, byte[]? bytes, Action then)
    {
        // Each path has to call then, with or without an icon, or the film would not be fetched
        // and the chain in DownloadNext would stop.
        if (bytes is null)
        {
            then();
            return;
        }

        ContentCloud.Unpack(file, bytes, data => ReceivedPicture.Check(data, $"The icon {file}"), icon =>
        {
            Store(file, icon);
            then();
        }, then);
    }
}
