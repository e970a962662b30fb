using System.Xml.Linq;

namespace GlimmerGuess.Game.Core;

/// <summary>Sets up the local stores that stand beside the profile.</summary>
public sealed class UserDataManager : Component
{
    public const string DownloadData_XML_Name = "DownloadData.xml";
    public const string Achievement_XML_Name = "AchievementData.xml";

    private const string ShareBannerFolder = "NativeShareBanners";

    public static UserDataManager instance => Instances<UserDataManager>.Required;

    public string nativeShareBannerImagesStoragePath { get; private set; } = "";

    public List<Picture> nativeShareBannerImages { get; } = [];

    /// <summary>Counts a played day, or resets the count.</summary>
    public void UpdateTotalPlayedDays(bool reset)
    {
        UserProfile.Instance.UpdateTotalPlayedDays(reset);
    }

    public void CreatePathForNativeShareImagesDownload() =>
        nativeShareBannerImagesStoragePath = Directory.CreateDirectory(Device.DataPath(ShareBannerFolder)).FullName;

    public void GetNativeShareBannerImagesFromStorePath()
    {
        CreatePathForNativeShareImagesDownload();
        var files = Directory.GetFiles(nativeShareBannerImagesStoragePath).Where(file => !AtomicFile.IsTemporary(file));
        nativeShareBannerImages.Clear();
        nativeShareBannerImages.AddRange(files.Order(StringComparer.Ordinal).Select(DownloadImageFromPath).OfType<Picture>());
    }

    /// <summary>Loads a downloaded picture, whose bytes are stored in reverse; null when they are no picture.</summary>
    public Picture? DownloadImageFromPath(string path)
    {
        var bytes = File.ReadAllBytes(path);
        Array.Reverse(bytes);
        return Picture.Decode(bytes, Path.GetFileName(path));
    }

    /// <summary>Seeds an encrypted store from a packaged document, and answers it as stored.</summary>
    public XDocument? CreateXMl(string xmlName, string resourcePath)
    {
        if (XMLParser.ParseXML(resourcePath, XMLParser.FileLocation.ApplicationResource) is { } seed)
        {
            XMLParser.SaveXML(seed, xmlName, doEncrypt: true);
        }

        return XMLParser.ParseXML(xmlName, XMLParser.FileLocation.PersistantResource, isEncrypted: true);
    }

    protected override void Awake() => Instances<UserDataManager>.Claim(this);
}
