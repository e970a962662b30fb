/*
 * Brings a draft level table into the game by one of two routes, a download from the configured
 * test server or the unpacking of an archive in the content folder. Both end in CsvReading, which
 * starts a picture routine for each usable row and then passes the table text to CsvDataReader.
 * Pictures are requested from the test server on either route, so the archive only replaces the
 * table download. Downloads share one helper, which hands on successful answers only.
 */
namespace GlimmerGuess.Game.Content;

/// <summary>A level maker's tool: loads a draft table and its pictures from a test server, or the table from a packaged archive.</summary>
[ShownOnce]
public sealed class DownloadLevelsFromServer : Component
{
    private const string folderName = "GlimmerGuess";
    private const string ImageDownloadFolderName = "LEVELS/LEVELIMAGES";
    private const string TableFile = "levels.csv";
    private const string TemporaryArchive = "TempFile.zip";
    /// <summary>
    /// Shorter rows are skipped, such as the single empty field that a final line break leaves
    /// after the split.
    /// </summary>
    private const int LeastFields = 7;
    private const int PictureField = 2;

    public static DownloadLevelsFromServer? instance => Instances<DownloadLevelsFromServer>.Current;

    private static string remoteLocation => $"{Device.Settings<CreatorSettings>().TestServer.TrimEnd('/')}/Test-Levels/";

    public static string UnpackFolder => Device.DataPath("UnZipData");

    private static string UnpackedTable => Path.Join(UnpackFolder, $"{folderName}.csv");

    public void DownloadServerData() => Run(GetCSVFile());

    /// <summary>
    /// A table that is already unpacked is read again without opening the archive, so a changed
    /// archive has no effect while that table exists.
    /// </summary>
    public void DownloadServerZipData() => Run(File.Exists(UnpackedTable)
        ? CsvReading(BoundedFile.ReadAllText(UnpackedTable, ContentLimits.MostTableLength))
        : loadZipData(Path.Join(Assets.ContentFolder, "Raw", $"{folderName}.zip")));

    /// <summary>Copies the archive in, unpacks it and reads its table. Without a table nothing reaches the reader.</summary>
    public IEnumerator<Wait> loadZipData(string path)
    {
        var archive = Device.DataPath(TemporaryArchive);
        var isCopied = ContentFile.TryStore(path, () => AtomicFile.WriteAllBytes(archive, File.ReadAllBytes(path)));
        yield return Wait.FrameEnd;
        if (isCopied)
        {
            Directory.CreateDirectory(UnpackFolder);
            ContentFile.TryStore(archive, () => ZipReader.ZipFileExtractFunction(archive, UnpackFolder));
        }

        yield return Wait.FrameEnd;
        // This one test covers a failed copy, a failed unpacking and an archive without the
        // expected table.
        if (!File.Exists(UnpackedTable))
        {
            Log.Warning($"The archive holds no {folderName}.csv.");
            yield break;
        }

        // The text is already in memory when the routine starts, so the archive can be deleted
        // without waiting for the rows.
        Run(CsvReading(BoundedFile.ReadAllText(UnpackedTable, ContentLimits.MostTableLength)));
        ContentFile.Delete(archive);
    }

    protected override void Awake() => Instances<DownloadLevelsFromServer>.Register(this);

    private IEnumerator<Wait> GetCSVFile()
    {
        Directory.CreateDirectory(ContentFolders.CreatorPictures);
        var file = Device.DataPath(TableFile);
        return Download($"{folderName}/{TableFile}", ContentLimits.MostTableLength, answer =>
        {
            // The table is read only if it could be stored.
            if (ContentFile.TryStore(file, () => AtomicFile.WriteAllBytes(file, answer.Body)))
            {
                Run(CsvReading(answer.Text));
            }
        });
    }

    // A row a second spares the server; the table does not wait for the pictures.
    private IEnumerator<Wait> CsvReading(string table)
    {
        foreach (var line in table.Split('\n').Skip(1))
        {
            yield return Constants.mOneSecond;
            if (line.Split(',') is { Length: >= LeastFields } fields)
            {
                // Started without waiting, so a slow picture holds up neither the next row nor the
                // table.
                Run(GetListOfImageIdsFromString(fields[PictureField]));
            }
        }

        yield return Wait.For(FileReading(table));
    }

    private static IEnumerator<Wait> FileReading(string table)
    {
        yield return Constants.mOneSecond;
        CsvDataReader.Instance.CsvReading(table);
    }

    private static IEnumerator<Wait> GetListOfImageIdsFromString(string pictures)
    {
        foreach (var entry in pictures.Split(';'))
        {
            // An entry needs an underscore, and the part before the first one is the id:
            // "12_a;7_b;9" yields 12 and 7. The id becomes a file name, so it must be plain.
            if (entry.Split('_') is [var id, _, ..] && SafeName.IsPlain(id))
            {
                yield return Wait.For(GetTexture(id));
            }
        }

        yield return Wait.FrameEnd;
    }

    // A draft level is played like any other, so its picture is decoded whole before it is kept.
    private static IEnumerator<Wait> GetTexture(string id)
    {
        var file = Path.Join(ContentFolders.CreatorPictures, $"{id}.JPG");
        // The check runs in the content lane and the write follows on the main thread; a picture
        // that fails the check is logged and not written.
        return Download($"{ImageDownloadFolderName}/{Uri.EscapeDataString(id)}", ContentLimits.MostPictureLength, answer =>
            ContentCloud.Unpack(
                $"the picture {id}",
                answer.Body,
                body => ReceivedPicture.CheckLevel(body, $"The picture {id}"),
                body => ContentFile.TryStore(file, () => AtomicFile.WriteAllBytes(file, body))));
    }

    private static IEnumerator<Wait> Download(string remotePath, int maxLength, Action<HttpAnswer> received)
    {
        HttpAnswer? answer = null;
        Service.Get<IHttp>().Send(HttpCall.Get(remoteLocation + remotePath) with { MaxLength = maxLength }, arrived => answer = arrived);
        // The callback fills the captured variable, and this wait ends once it has; an
        // unsuccessful answer then ends the routine without calling the receiver.
        yield return Wait.Until(() => answer is not null);
        if (answer!.Succeeded)
        {
            received(answer);
        }
    }
}
