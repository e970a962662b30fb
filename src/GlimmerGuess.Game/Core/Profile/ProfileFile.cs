namespace GlimmerGuess.Game.Core;

/// <summary>The profile's file. One that cannot be read is set aside and never written over.</summary>
internal static class ProfileFile
{
    public const string FileName = Name + ".xml";
    public const string EncryptedFlagKey = "DataEncryptorFlag";

    private const string Name = "UserData";

    private static string FilePath => Device.DataPath(FileName);

    public static UserProfileData LoadOrCreate()
    {
        // The file itself shows whether it is still plain. The flag can be lost, so it is only kept up to date.
        var record = (Aside.IsTaken(FilePath) ? Read() : null) ?? new UserProfileData(ObjectCreation: true);
        Prefs.SetFlag(EncryptedFlagKey);
        return record;
    }

    public static void Save(UserProfileData record) =>
        StoredRecords.TryWrite(FilePath, XmlToClass.ToXml(record), logPrefix: "The profile could not be saved: ");

    private static UserProfileData? Read()
    {
        try
        {
            if (XmlToClass.xmlToClass<UserProfileData>(Name, Device.DataFolder) is { } record)
            {
                record.BoundTexts();
                return record;
            }

            Log.Error("The profile file is empty, so a new one is started.");
            return null;
        }
        catch (Exception error) when (error is InvalidOperationException or System.Xml.XmlException || AtomicFile.IsFileError(error))
        {
            Log.Error("The profile could not be read, so a new one is started.", error);
            SetAside();
            return null;
        }
    }

    private static void SetAside()
    {
        // What was no file at all has been set aside by the read.
        if (!Aside.IsTaken(FilePath))
        {
            return;
        }

        try
        {
            Aside.Move(FilePath, Time.UtcNow);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Error("The unreadable profile could not be set aside, so nothing is saved in this run.", error);
            StoredRecords.Seal();
        }
    }
}
