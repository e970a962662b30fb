namespace GlimmerGuess.Game.Content;

/// <summary>The stored pictures of the weekly online slot, of which there is room for one.</summary>
internal static class OnlineSlotStore
{
    public const string SlotKey = "SetMultiplayerSlotNo";
    public const string FetchedArchivesKey = "MultiplayerDownloadZipNoList";

    public static bool IsFull =>
        Directory.Exists(ContentFolders.OnlinePictures)
        && Directory.GetDirectories(ContentFolders.OnlinePictures).Length == LevelSlot.Length;

    public static bool HoldsWhole(LevelSlot slot) =>
        IsFull && Directory.Exists(Path.Join(ContentFolders.OnlinePictures, slot.First.ToText()));

    /// <summary>Drops the pictures of an older slot.</summary>
    public static void MakeRoomFor(LevelSlot slot)
    {
        Prefs.SetString(FetchedArchivesKey, "0");
        Prefs.SetInt(SlotKey, slot.Number);
        Directory.Delete(ContentFolders.OnlinePictures, recursive: true);
    }
}
