namespace GlimmerGuess.Game.Content;

/// <summary>Knows which pack holds which levels: the shipped rows, extended by those in cloud storage.</summary>
public sealed class PackRangeList
{
    public const string CloudFolder = "ZipFileData";
    public const string FileName = "ZipSlotList.csv";

    /// <summary>Sorted by pack number.</summary>
    public List<ZipFileData> Rows { get; private set; } = [];

    public bool IsZipDataFileDownloaded { get; private set; }

    public bool IsZipDownloadRunning { get; private set; }

    /// <summary>The pack that holds a level, or 0.</summary>
    public int PackOf(int level)
    {
        if (Rows.Count == 0)
        {
            DownloadZipDataFile();
        }

        return Rows.Find(row => row.Holds(level))?.ZipNo ?? 0;
    }

    public void ReadPlayAssetSlotCSV(string PlayAssetSlotData) => Append(PlayAssetSlotData, _ => true);

    /// <summary>Takes the stored cloud rows, as far as each extends the levels covered.</summary>
    public void StoreLevelZipDataIntoList() =>
        Append(StoredTable.Read(ContentFolders.PackRanges, FileName) ?? "", row => Rows is [.., var last] && row.MaxValue > last.MaxValue);

    /// <summary>Fetches the cloud's list, until that has worked once in this run.</summary>
    public void DownloadZipDataFile()
    {
        if (IsZipDataFileDownloaded || IsZipDownloadRunning || !Device.IsOnline)
        {
            return;
        }

        IsZipDownloadRunning = true;
        ContentCloud.Fetch(CloudFolder, FileName, ReceivedTable.CheckedRanges, DownloadResponseForZipDataCsv, () => IsZipDownloadRunning = false);
    }

    private void DownloadResponseForZipDataCsv(byte[] list)
    {
        IsZipDownloadRunning = false;
        IsZipDataFileDownloaded = ContentFile.TryStore(FileName, () => StoredTable.Write(ContentFolders.PackRanges, FileName, list));
        StoreLevelZipDataIntoList();
    }

    private void Append(string list, Func<ZipFileData, bool> fits)
    {
        foreach (var row in ZipFileData.Parse(list).Where(row => !Rows.Exists(held => held.ZipNo == row.ZipNo) && fits(row)))
        {
            Rows.Add(row);
        }

        Rows = [.. Rows.OrderBy(row => row.ZipNo)];
    }
}
