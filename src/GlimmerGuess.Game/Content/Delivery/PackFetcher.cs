namespace GlimmerGuess.Game.Content;

/// <summary>Fetches asset packs and archives, for single play and the online slot alike, and knows whether one is on its way.</summary>
public sealed class PackFetcher(Component owner)
{
    private const float GuardSeconds = 150;

    /// <summary>
    /// Archives that broke a bound, whether the store stopped reading them or they arrived whole; the same bytes would be refused
    /// again, each time after a download as long as the bound, so they wait for the next start. A damaged one is asked for again.
    /// </summary>
    private readonly HashSet<int> refusedArchives = [];

    /// <summary>While this is set, the download poll rests.</summary>
    public bool IsDownloadRunning { get; private set; }

    public List<string> ActiveBundleDownloadRequestLst { get; } = [];

    /// <summary>
    /// Does nothing while either side has a request for the same pack in flight. The pack is sorted off the main thread;
    /// <paramref name="store"/> tells the action it is handed once the pack is stored or dropped.
    /// </summary>
    public IEnumerator<Wait> FetchAssetPack(string packName, Action<ReceivedPack, Action> store)
    {
        var entry = packName.ToUpperInvariant();
        FirebaseController.LogCrashlyticsLogs(packName);
        if (ActiveBundleDownloadRequestLst.Contains(entry))
        {
            yield break;
        }

        FirebaseController.LogCrashlyticsLogs("NotInList");
        Begin();
        FirebaseController.LogCrashlyticsLogs("AddedinList");
        ActiveBundleDownloadRequestLst.Add(entry);
        FirebaseController.LogCrashlyticsLogs($"Request_{packName}");
        var request = Service.Get<IAssetDelivery>().Request(packName);
        yield return Wait.For(GoogleAssetBundleManager.Instance.LoadAssetBundle(request, packName, (done, isLoaded) =>
        {
            End();
            if (!isLoaded)
            {
                ActiveBundleDownloadRequestLst.Remove(entry);
                return;
            }

            // The request stays in flight until the pack is stored, so that no second one starts meanwhile.
            ContentCloud.Unpack(
                packName, done.Assets, ReceivedPack.Sort, pack => store(pack, Settled), Settled);
        }));

        void Settled() => ActiveBundleDownloadRequestLst.Remove(entry);
    }

    /// <summary>
    /// Fetches an archive and unpacks it off the main thread. Unless <paramref name="store"/> tells the action it is handed, as it
    /// does when nothing is stored, the poll goes on resting; the readiness test still fetches what is needed.
    /// </summary>
    public void FetchArchive(int number, Action<List<ReceivedLevel>, Action> store)
    {
        if (refusedArchives.Contains(number))
        {
            return;
        }

        Begin();
        ContentCloud.Fetch(ContentCloud.ArchiveFolder, ContentCloud.ArchiveName(number), InArchive, Received, End, Refused);

        static List<ReceivedLevel> InArchive(byte[] archive) => ReceivedLevel.InArchive(archive, StoredPicture.FormOf);

        void Refused()
        {
            refusedArchives.Add(number);
            End();
        }

        void Received(List<ReceivedLevel> levels)
        {
            // Before storing, which may start the next fetch with a guard of its own.
            owner.Cancel(SetDownloadVariableFalseIfTakeLongTime);
            store(levels, End);
        }
    }

    private void Begin()
    {
        IsDownloadRunning = Device.IsOnline;
        if (IsDownloadRunning)
        {
            owner.After(GuardSeconds, SetDownloadVariableFalseIfTakeLongTime);
        }
    }

    private void End()
    {
        IsDownloadRunning = false;
        owner.Cancel(SetDownloadVariableFalseIfTakeLongTime);
    }

    private void SetDownloadVariableFalseIfTakeLongTime() => IsDownloadRunning = false;
}
