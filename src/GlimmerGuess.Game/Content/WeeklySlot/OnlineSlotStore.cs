namespace GlimmerGuess.Game.Content;

/// <summary>The stored pictures of the weekly online slot, of which there is room for one.</summary>
internal static class OnlineSlotStore
{
    public const string SlotKey = "SetMultiplayerSlotNo";
    public const string FetchedArchivesKey = "MultiplayerDownloadZipNoList";

    private const string NoPacks = "0";

    public static bool IsFull => LevelCount == LevelSlot.Length;

    private static int LevelCount => ContentFile.FoldersIn(ContentFolders.OnlinePictures).Count();

    public static bool HoldsWhole(LevelSlot slot) =>
        IsFull && Directory.Exists(Path.Join(ContentFolders.OnlinePictures, slot.First.ToText()));

    /// <summary>The packs stored for the slot; none once its pictures are lost.</summary>
    public static HashSet<int> StoredPacks()
    {
        if (LevelCount == 0)
        {
            Prefs.SetString(FetchedArchivesKey, NoPacks);
        }

        return [.. Prefs.GetString(FetchedArchivesKey, NoPacks).Split(',').Select(pack => pack.TryParseInt())];
    }

    public static void NoteStored(int pack) =>
        Prefs.SetString(FetchedArchivesKey, $"{Prefs.GetString(FetchedArchivesKey, NoPacks)},{pack.ToText()}");

    /// <summary>Drops an older slot: its rows, and what it left in <paramref name="folder"/>.</summary>
    public static void MakeRoomFor(LevelSlot slot, string folder)
    {
        Prefs.SetString(FetchedArchivesKey, NoPacks);
        Prefs.SetInt(SlotKey, slot.Number);
        CsvDataReader.Instance.MultiplayerLevelDataList.RemoveAll(record => record.LvlNo > Constants.TotalInGameLevels);
        ContentFile.Delete(folder);
    }
}
