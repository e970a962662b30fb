using System.Xml.Linq;

namespace GlimmerGuess.Game.Core;

/// <summary>Sets up the local stores that stand beside the profile.</summary>
public sealed class UserDataManager : Component
{
    public const string DownloadData_XML_Name = "DownloadData.xml";
    public const string Achievement_XML_Name = "AchievementData.xml";

    private const string ShareBannerFolder = "NativeShareBanners";

    public static string ShareBannerPath => Device.DataPath(ShareBannerFolder);

    private readonly AchievementStore achievements = new();

    public static UserDataManager instance => Instances<UserDataManager>.Required;

    /// <summary>The record of downloaded levels, once <see cref="DownloadRecordFile"/> has loaded it.</summary>
    public XDocument? Xdoc_DownloadData { get; set; }

    public string nativeShareBannerImagesStoragePath { get; private set; } = "";

    public List<Picture> nativeShareBannerImages { get; } = [];

    /// <summary>Empty until the store has loaded, half a second after the start.</summary>
    public IReadOnlyList<Achievements> achDetails => achievements.Records;

    public void ParseXML_AchievementData() => achievements.Load();

    /// <summary>Adds to the score of an achievement (see <see cref="AchievementId"/>), or with the flag sets it.</summary>
    public void UpdateAchievementsProgress(int id, float value, bool ResetValue) => achievements.Advance(id, value, ResetValue);

    /// <inheritdoc cref="AchievementStore.Collect"/>
    public void UpdateAchievementsData(int id) => achievements.Collect(id);

    public void AchievementSaveInXml(string CompletedAchievementIds) => achievements.Restore(CompletedAchievementIds);

    public IEnumerator<Wait> setDailyAchievementReset() => achievements.BeginDayOnceLoaded();

    /// <summary>Counts a played day, or resets the count, and begins a new day for the achievements.</summary>
    public void UpdateTotalPlayedDays(bool reset)
    {
        UserProfile.Instance.UpdateTotalPlayedDays(reset);
        Run(setDailyAchievementReset());
    }

    public void CreatePathForNativeShareImagesDownload() =>
        nativeShareBannerImagesStoragePath = Directory.CreateDirectory(ShareBannerPath).FullName;

    public void GetNativeShareBannerImagesFromStorePath()
    {
        CreatePathForNativeShareImagesDownload();
        var files = Directory.GetFiles(nativeShareBannerImagesStoragePath).Where(file => !AtomicFile.IsTemporary(file));
        nativeShareBannerImages.Clear();
        nativeShareBannerImages.AddRange(files.Order(StringComparer.Ordinal).Select(DownloadImageFromPath).OfType<Picture>());
    }

    /// <summary>Loads a downloaded picture, whose bytes are stored in reverse; null when they are no picture or cannot be read.</summary>
    public Picture? DownloadImageFromPath(string path)
    {
        byte[] bytes;
        try
        {
            bytes = BoundedFile.ReadAllBytes(path, BoundedFile.ContentBytes);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Warning($"The banner {Path.GetFileName(path)} cannot be read.", error);
            return null;
        }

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

    protected override void Start() => After(0.5f, ParseXML_AchievementData);
}
