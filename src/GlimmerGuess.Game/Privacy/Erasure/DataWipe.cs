namespace GlimmerGuess.Game.Privacy;

/// <summary>Erases what the device stores about the player.</summary>
internal static class DataWipe
{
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
        Erase();
        StoredRecords.Seal();
        Stage.Current.Services.Add<IKeyValueStore>(new MemoryKeyValueStore());
        Prefs.SetFlag(GDPRController.LogoutRequiredKey);
        Device.Current.Restart();
    }

    // The erase date goes last, so that an interrupted wipe is repeated.
    private static void Erase()
    {
        var device = Device.Current;
        string[] kept = [Path.GetFileName(device.CacheFolder), .. device.HostFiles];
        foreach (var entry in new DirectoryInfo(device.DataFolder).GetFileSystemInfos().ExceptBy(kept, entry => entry.Name))
        {
            Delete(entry);
        }

        Prefs.DeleteAll();
        Prefs.SetFlag(GDPRController.LogoutRequiredKey);
    }

    private static void Delete(FileSystemInfo entry)
    {
        try
        {
            // A link is removed itself; what it points to is not ours.
            if (entry is DirectoryInfo { LinkTarget: null } folder)
            {
                Array.ForEach(folder.GetFileSystemInfos(), Delete);
            }

            entry.Delete();
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Error($"{entry.Name} could not be erased.", error);
        }
    }
}
