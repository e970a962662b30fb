namespace GlimmerGuess.Game.Ads;

/// <summary>One of the maker's own promotional videos.</summary>
public sealed record VideoDetailsForWSA(int id, string gameName, string gameVideoName, string windowStoreId, string gameImageName)
{
    public bool isVideoDownloaded { get; set; }

    public bool isVideoDownloadedFailed { get; set; }

    public string VideoFile => gameVideoName + ".mp4";

    public string IconFile => gameImageName + ".png";

    /// <summary>Reads the list. A line that is short, or whose names could lead out of the cache, is skipped.</summary>
    public static IEnumerable<VideoDetailsForWSA> ParseList(string text) => text.Split('\n').Skip(1)
        .Select(line => line.Split(','))
        .Where(fields => fields.Length >= 5)
        .Select(cells => new VideoDetailsForWSA(Bare(cells[0]).TryParseInt(0), cells[1], Bare(cells[2]), Bare(cells[3]), Bare(cells[4])))
        .Where(video => SafeName.IsPlain(video.gameVideoName) && SafeName.IsPlain(video.gameImageName));

    private static string Bare(string field) => field.Replace(" ", "", StringComparison.Ordinal).Trim();
}
