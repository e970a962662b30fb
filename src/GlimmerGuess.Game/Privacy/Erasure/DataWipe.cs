namespace GlimmerGuess.Game.Privacy;

/// <summary>Erases what the device stores about the player.</summary>
internal static class DataWipe
{
    // Each pass lists the folder afresh, so that what appeared meanwhile goes too.
    private const int MostPasses = 5;

    // How long the content lane may take to finish the item it is writing; a wipe is rare, and may hold up its frame.
    private static readonly TimeSpan LaneLimit = TimeSpan.FromSeconds(10);

    /// <summary>A damaged date is never due.</summary>
    public static bool IsDue => UnixTime.Read(ConsentStore.EraseStamp) <= Time.UtcNow;

    /// <summary>Call before anything is loaded: the run then belongs to a new player, and is saved as usual.</summary>
    public static void RunAtStartIfDue()
    {
        if (IsDue)
        {
            Erase();
        }
    }

    /// <summary>The old player's records are still in memory, so this run saves nothing more and gives way to a new one.</summary>
    public static void RunWhilePlaying()
    {
        // Sealed first, so that content being written in the lane stops at its next item and nothing of it is recorded.
        StoredRecords.Seal();
        if (!ContentCloud.Stop(LaneLimit))
        {
            Log.Error("Content was still being written when the data was erased.");
        }

        Erase();
        Stage.Current.Services.Add<IKeyValueStore>(new MemoryKeyValueStore());
        Prefs.SetFlag(GDPRController.LogoutRequiredKey);
        Device.Current.Restart();
    }

    // The erase date goes last, so that an interrupted wipe is repeated.
    private static void Erase()
    {
        var device = Device.Current;
        string[] kept = [Path.GetFileName(device.CacheFolder), .. device.HostFiles];
        List<(string Name, Exception Error)> failures = [];
        for (var pass = 1; pass <= MostPasses; pass++)
        {
            var left = new DirectoryInfo(device.DataFolder).GetFileSystemInfos().ExceptBy(kept, entry => entry.Name).ToList();
            failures.Clear();
            left.ForEach(entry => Delete(entry, failures));
            if (left.Count == 0)
            {
                break;
            }
        }

        failures.ForEach(failure => Log.Error($"{failure.Name} could not be erased.", failure.Error));

        Prefs.DeleteAll();
        Prefs.SetFlag(GDPRController.LogoutRequiredKey);
    }

    private static void Delete(FileSystemInfo entry, List<(string Name, Exception Error)> failures)
    {
        try
        {
            // A link is removed itself; what it points to is not ours.
            if (entry is DirectoryInfo { LinkTarget: null } folder)
            {
                foreach (var inner in folder.GetFileSystemInfos())
                {
                    Delete(inner, failures);
                }
            }

            entry.Delete();
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            failures.Add((entry.Name, error));
        }
    }
}
