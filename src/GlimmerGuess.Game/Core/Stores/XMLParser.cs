using System.Xml;
using System.Xml.Linq;

namespace GlimmerGuess.Game.Core;

/// <summary>Reads XML documents from the packaged resources or the data folder, and writes them back. Failures are only logged.</summary>
public static class XMLParser
{
    /// <summary>The folder name that means the top of the data folder.</summary>
    public const string TopFolder = nameof(PersistantDirectory.None);

    public enum FileLocation
    {
        ApplicationResource = 1,
        PersistantResource = 2,
    }

    public enum PersistantDirectory
    {
        CommonLevels,
        SpecialLevels,
        Episodelevels,
        None,
    }

    /// <summary>Answers null for a document that is missing or unreadable.</summary>
    public static XDocument? ParseXML(string fileName, FileLocation location, bool isEncrypted = false, string directoryName = TopFolder)
    {
        try
        {
            var text = location switch
            {
                FileLocation.ApplicationResource => Assets.Text(fileName),
                FileLocation.PersistantResource => ReadStored(fileName, directoryName, isEncrypted),
                _ => null,
            };
            return text is null ? null : XDocument.Parse(text);
        }
        catch (Exception error) when (error is XmlException || AtomicFile.IsFileError(error))
        {
            Log.Error("Exception==" + error.Message);
            return null;
        }
    }

    /// <summary>True for anything by the name in the data folder: what is no file is set aside when it is read.</summary>
    public static bool FileExists(string path, FileLocation location) =>
        location == FileLocation.ApplicationResource || (location == FileLocation.PersistantResource && Aside.IsTaken(Device.DataPath(path)));

    public static bool FileExistsInDirectory(string fileName, string directoryName, bool doEncrypt) =>
        File.Exists(Path.Join(doEncrypt ? Folder(directoryName) : Device.DataPath(directoryName), fileName));

    public static bool DirectoryExists(string directoryName) => Directory.Exists(Folder(directoryName));

    public static void DeleteDirectory(string directoryName)
    {
        if (DirectoryExists(directoryName))
        {
            Directory.Delete(Folder(directoryName), recursive: true);
        }
    }

    /// <summary>Both names are enciphered here, unlike in <see cref="SaveXMLToPath"/>.</summary>
    public static void DeleteFile(string fileName, string directoryName)
    {
        var path = Path.Join(Folder(directoryName), DataEncryptor.GetEncryptedString(fileName));
        if (File.Exists(path))
        {
            File.Delete(path);
        }
    }

    public static void SaveXML(XDocument xDoc, string fileName, bool doEncrypt) =>
        StoredRecords.TryWrite(Device.DataPath(fileName), xDoc.ToString(), doEncrypt, "Excpetion==");

    public static void SaveXMLToPath(XDocument xDoc, string fileName, string directoryName, bool doEncrypt) =>
        StoredRecords.TryWrite(Path.Join(Folder(directoryName), fileName), xDoc.ToString(), doEncrypt, "Exception ");

    public static XDocument ParseAsync(string text) => XDocument.Parse(text);

    public static XDocument LoadAsync(string path) => XDocument.Load(path);

    private static string Folder(string name) => Device.DataPath(DataEncryptor.GetEncryptedString(name));

    private static string? ReadStored(string fileName, string directoryName, bool isEncrypted)
    {
        var path = Path.Join(directoryName == TopFolder ? Device.DataFolder : Folder(directoryName), fileName);
        if (!Aside.IsTaken(path))
        {
            return null;
        }

        return isEncrypted ? StoredRecords.Read(path) : BoundedFile.ReadAllText(path);
    }
}
