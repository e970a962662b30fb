using System.Xml.Linq;

namespace GlimmerGuess.Game.Content;

/// <summary>The encrypted file that remembers which levels were downloaded, and in which pack.</summary>
public static class DownloadRecordFile
{
    private const string Seed = "DataFiles/DownloadData";
    private const string Entry = "LevelData";
    private const string LevelNo = "LevelNo";
    private const string LevelName = "LevelName";
    private const string SlotName = "SlotName";
    private const string IsLevelAvailable = "IsLevelAvailable";

    extension(UserDataManager stores)
    {
        /// <summary>Loads the file. One that is missing or unreadable starts afresh, so that its packs are fetched again.</summary>
        public XDocument ParseDownloadDataXml()
        {
            const string Name = UserDataManager.DownloadData_XML_Name;
            var stored = XMLParser.ParseXML(Name, XMLParser.FileLocation.PersistantResource, isEncrypted: true);
            return stores.Xdoc_DownloadData = stored is not null && stored.Descendants(Entry).All(entry => Read(entry) is not null)
                ? stored
                : stores.CreateXMl(Name, Seed) ?? XDocument.Parse(Assets.Text(Seed));
        }

        /// <summary>Adds the records of the levels that the file does not hold yet, and saves it.</summary>
        public void InsertLevelDataIntoXml(IEnumerable<DownloadData> records)
        {
            var document = stores.Xdoc_DownloadData ?? stores.ParseDownloadDataXml();
            var held = Records(document).Select(record => record.LevelNo).ToHashSet();
            document.Root!.Add(records.Where(record => held.Add(record.LevelNo)).Select(Write));
            XMLParser.SaveXML(document, UserDataManager.DownloadData_XML_Name, doEncrypt: true);
        }

        /// <summary>Adds the file's entries to the download list. The disk, not the file, says whether a level is available.</summary>
        public void ReadDownloadXmlData()
        {
            var list = LevelDownloadHandler.instance.DownloadLevelList;
            var held = list.Select(record => record.LevelNo).ToHashSet();
            var document = stores.Xdoc_DownloadData ?? stores.ParseDownloadDataXml();
            foreach (var record in Records(document).Where(entry => held.Add(entry.LevelNo)))
            {
                record.IsLevelAvailable = Directory.Exists(Path.Join(ContentFolders.Pictures, record.LevelName));
                list.Add(record);
            }
        }
    }

    private static IEnumerable<DownloadData> Records(XDocument document) => document.Descendants(Entry).Select(Read).OfType<DownloadData>();

    private static DownloadData? Read(XElement entry)
    {
        var level = entry.Attribute(LevelNo)?.Value.TryParseInt(-1);
        var pack = entry.Attribute(SlotName)?.Value.TryParseInt(-1);
        var name = entry.Attribute(LevelName)?.Value;
        return level >= 0 && pack >= 0 && SafeName.IsPlain(name)
            ? new DownloadData { LevelNo = level.Value, LevelName = name, ZipName = pack.Value }
            : null;
    }

    private static XElement Write(DownloadData record) => new(
        Entry,
        new XAttribute(LevelNo, record.LevelNo),
        new XAttribute(LevelName, record.LevelName),
        new XAttribute(SlotName, record.ZipName),
        new XAttribute(IsLevelAvailable, record.IsLevelAvailable ? bool.TrueString : bool.FalseString));
}
