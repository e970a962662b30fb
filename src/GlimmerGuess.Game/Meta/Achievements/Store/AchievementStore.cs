/*
 * Owns the achievement book and is the way in for progress, collection and restored stars. Load
 * must run first: until then Records is empty, and Advance and Collect do nothing. Each change
 * goes to a record, which updates its XML element, and Save then writes the whole document.
 * Collected stars are also added to the profile, from which Load can rebuild them.
 */
namespace GlimmerGuess.Game.Meta;

/// <summary>Keeps the achievements in their encrypted file, and writes it after every change.</summary>
public sealed class AchievementStore
{
    public const string SeededKey = "AchievementDataUpdated";

    private const string FileName = UserDataManager.Achievement_XML_Name;
    private const string PackagedPath = "DataFiles/AchievementData";

    private AchievementBook? book;
    /// <summary>
    /// Set when stars arrive before the book is loaded, so that Load applies the profile's stars
    /// even to a file that read well.
    /// </summary>
    private bool missedRestore;

    public IReadOnlyList<Achievements> Records => book?.Records ?? [];

    public static bool HasOnlinePlay => Prefs.GetInt(RemoteConfigData.MultiplayerEnabledKey, 1) != 0;

    private static UserProfileData Profile => UserProfile.Instance._UserProfileData;

    public void Load()
    {
        var stored = Prefs.GetInt(SeededKey) != 0 && XMLParser.FileExists(FileName, XMLParser.FileLocation.PersistantResource)
            ? AchievementBook.Read(XMLParser.ParseXML(FileName, XMLParser.FileLocation.PersistantResource, isEncrypted: true))
            : null;
        // Without the flag, the file or a readable document, the player starts from the packaged
        // achievements.
        book = stored ?? AchievementBook.Seed(XMLParser.ParseXML(PackagedPath, XMLParser.FileLocation.ApplicationResource)!, HasOnlinePlay);
        Prefs.SetFlag(SeededKey);

        // The profile outlives this file, and its stars must not be earned and paid a second time.
        if (stored is null || missedRestore)
        {
            Restore(Profile._CompletedAchievementIds);
        }
    }

    public void Advance(int id, float value, bool replacesScore)
    {
        // Ends here without a save when there is no book, the id is unknown, or the record is
        // completed or not shown in the document.
        if (book?.Find(id) is not { TakesProgress: true } record)
        {
            return;
        }

        // True only for the step that reaches the goal, so later events on a completed target
        // announce nothing.
        if (record.Advance(value, replacesScore))
        {
            AchievementNotification.Announce(record);
        }

        Save();
    }

    /// <summary>Earns the star of a completed target. Nothing changes when there is none to collect.</summary>
    public void Collect(int id)
    {
        if (book?.Find(id) is not { CanCollect: true } record)
        {
            return;
        }

        // The record moves on first and answers its entry: the first of three stars for id 1 gives
        // "1_1_0", the last "1_3_1".
        Profile.setCompletedAchievementID(record.Collect(), fromServer: false);
        Save();
    }

    public void Restore(string collectedStars)
    {
        missedRestore = book is null;
        book?.Restore(collectedStars);
        Save();
    }

    public IEnumerator<Wait> BeginDayOnceLoaded()
    {
        // Load may come later than this call, so it looks again each frame.
        while (book is null)
        {
            yield return Wait.Frame;
        }

        book.BeginDay();
        Save();
    }

    private void Save()
    {
        if (book is not null)
        {
            XMLParser.SaveXML(book.Document, FileName, doEncrypt: true);
        }
    }
}
