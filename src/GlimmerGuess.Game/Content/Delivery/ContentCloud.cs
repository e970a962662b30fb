namespace GlimmerGuess.Game.Content;

/// <summary>The cloud storage that holds level content.</summary>
public static class ContentCloud
{
    public const string LiveBucket = "glimmerdeck";
    public const string TestBucket = "glimmerguess";
    public const string TableFolder = "CSV";
    public const string ArchiveFolder = "Levels";

    // Unpacking and parsing wait in a lane of their own, so that neither holds up a frame nor another service.
    private static readonly PerGame<IWorkQueue> Lane = new(() => Service.Get<IDispatcher>().CreateQueue());

    public static string Bucket => IpAddressManager.Instance.gameUserType == GameUser.Local ? TestBucket : LiveBucket;

    public static string ArchiveName(int number) => $"{number.ToText()}.zip";

    /// <summary>Fetches a slot table, checked; a failed fetch is dropped, as the next call asks again.</summary>
    public static void FetchTable(string fileName, Action<byte[]> received) =>
        Fetch(TableFolder, fileName, ReceivedTable.CheckedLevels, received);

    /// <summary>
    /// Fetches a file no longer than a table or an archive may be, by its extension, and hands it to <paramref name="check"/> off
    /// the main thread; <paramref name="received"/> then has the checked result on the main thread. A refused file is logged once.
    /// </summary>
    /// <param name="check">Must only look at the bytes: it runs on another thread. It throws an <see cref="InvalidDataException"/> to refuse.</param>
    /// <param name="refused">
    /// Told instead of <paramref name="failed"/> when the file broke a bound, on arrival or in the store, which it always will.
    /// </param>
    public static void Fetch<T>(
        string folder, string fileName, Func<byte[], T> check, Action<T> received, Action? failed = null, Action? refused = null) =>
        AWSManager.Instance.DownLoadDataFromS3(Bucket, folder, fileName, MaxLengthOf(fileName), (status, body) =>
        {
            if (status == StorageStatus.Done && body is not null)
            {
                Unpack(fileName, body, check, received, failed, refused);
            }
            else if (status == StorageStatus.Refused)
            {
                (refused ?? failed)?.Invoke();
            }
            else
            {
                failed?.Invoke();
            }
        });

    /// <summary>
    /// Runs <paramref name="check"/> off the main thread, and hands its result back on the main thread. Damage and a failing disk
    /// are logged as warnings, anything else as an error.
    /// </summary>
    public static void Unpack<TBody, T>(
        string what, TBody body, Func<TBody, T> check, Action<T> received, Action? failed = null, Action? refused = null) =>
        Lane.Value.Run(
            _ => Task.FromResult(check(body)),
            received,
            error =>
            {
                if (error is InvalidDataException || AtomicFile.IsFileError(error))
                {
                    Log.Warning($"Cannot store {what}.", error);
                }
                else
                {
                    Log.Error($"Checking {what} failed.", error);
                }

                (BoundedRead.IsRefusal(error) ? refused ?? failed : failed)?.Invoke();
            });

    /// <summary>
    /// Writes checked content in the lane that unpacks it, so that no frame waits for the disk; <paramref name="written"/> then
    /// records it on the main thread, in the order the content came. Nothing is written once the player's data is wiped.
    /// </summary>
    /// <param name="write">Runs on another thread for each item, so it must be handed all it needs, paths included, and read
    /// nothing of the game.</param>
    /// <param name="failed">Told instead of <paramref name="written"/> when nothing may be written or the disk fails, which is logged;
    /// a wipe in the middle stops the writing at the next item.</param>
    public static void Store<T>(string what, IReadOnlyList<T> items, Action<T> write, Action written, Action? failed = null)
    {
        var seal = StoredRecords.SealMark;
        if (seal.IsSet)
        {
            failed?.Invoke();
            return;
        }

        Unpack(what, items, items =>
        {
            foreach (var item in items)
            {
                if (seal.IsSet)
                {
                    return false;
                }

                write(item);
            }

            // What was inflated, checked and written is freed by now, and the allocator would keep its pages.
            NativeHeap.GiveBack();
            return true;
        }, isWritten => (isWritten ? written : failed)?.Invoke(), failed);
    }

    /// <summary>
    /// Lets the content that is being written come to its next item, and drops what waits in the lane, so that nothing more is
    /// written; for a wipe, which seals the records first. False when the writing outlasted <paramref name="limit"/>.
    /// </summary>
    public static bool Stop(TimeSpan limit) => Lane.Value.Stop(limit);

    /// <summary>Lists the files of all versions below a folder; null when the listing fails.</summary>
    public static void ListVersions(string folder, Action<List<FileVersionData>?> listed) =>
        AWSManager.Instance.ListDataFromS3(Bucket, $"{folder}/", (status, keys) =>
            listed(status == StorageStatus.Done ? [.. (keys ?? []).Select(FileVersionData.FromKey).OfType<FileVersionData>()] : null));

    private static int MaxLengthOf(string fileName) =>
        fileName.EndsWith(".csv", StringComparison.OrdinalIgnoreCase) ? ContentLimits.MostTableLength : ContentLimits.MostArchiveLength;
}
