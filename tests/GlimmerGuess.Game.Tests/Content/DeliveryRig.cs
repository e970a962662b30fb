using System.Text;
using GlimmerGuess.Adapters.Cloud;
using GlimmerGuess.Adapters.Local;
using GlimmerGuess.Dev.Publishing;

namespace GlimmerGuess.Game.Tests.Content;

/// <summary>A game at the menu whose asset packs and cloud levels are tiny made-up ones.</summary>
internal sealed class DeliveryRig : IDisposable
{
    private readonly TemporaryFolder scratch = new();

    public DeliveryRig(params int[] packs)
    {
        Game = GameDriver.AtMenu(new()
        {
            Settings = { ["Delivery:PackFolder"] = scratch.Path, ["SampleAds:Fills"] = "false" },
            Log = Log.Add,

            // Without the constants table there is no online slot, whose requests would mix with those under test.
            Prepare = host => host.Services.Get<CloudGateway>().Script.Fails = call => call.Kind == CloudCallKind.Table,
        });
        AtomicFile.WriteAllText(Path.Join(Game.ServicesFolder, JsonRemoteConfig.FileName), """{ "TotalZipInServer": 25 }""");
        Array.ForEach(packs, number => File.WriteAllBytes(PackFile(number), Pack(number)));
    }

    public static LevelDownloadHandler Downloads => LevelDownloadHandler.instance;

    public GameDriver Game { get; }

    public List<string> Log { get; } = [];

    public DeliveryScript Delivery => Game.Service<FolderAssetDelivery>().Script;

    public CloudGateway Cloud => Game.Service<CloudGateway>();

    /// <summary>The keys fetched from cloud storage in this run.</summary>
    public IEnumerable<string> Fetched => Cloud.Script.Calls.Where(call => call.Kind == CloudCallKind.Fetch).Select(call => call.Path!.Key);

    public static IEnumerable<int> RecordedPacks => Downloads.DownloadLevelList.Select(record => record.ZipName).Distinct().Order();

    public static byte[] Table(IEnumerable<int> levels, string word = "old") =>
        Encoding.UTF8.GetBytes("header\n" + string.Concat(levels.Select(level => $"{level},{word},wo;rd,,p_0_0;p_0_1,0,,,8\n")));

    public static byte[] Archive(params string[] names) =>
        LevelArchive.Create(names.Select(name => new BundledAsset(name, HostileFiles.WordPng("pixels"))));

    /// <summary>A pack picture of the right length that begins with <paramref name="word"/>.</summary>
    public static byte[] PackPicture(string word)
    {
        var picture = new byte[Etc1.ByteCount(Etc1.PackPictureSide)];
        Encoding.UTF8.GetBytes(word, picture);
        return picture;
    }

    public static byte[] Pack(int number, params PackAssetName[] extras)
    {
        var slot = new LevelSlot(number);
        var levels = Enumerable.Range(slot.First, LevelSlot.Length).ToList();
        var pictures = levels.Select(level => new PackAssetName($"{level}_old", "p")).Concat(extras);
        return new AssetBundle(
        [
            .. pictures.Select(name => new BundledAsset(name.In(slot), PackPicture("old"))),
            new(new PackAssetName(PackAssetName.TableFolder, slot.TableFile).In(slot), Table(levels)),
        ]).ToBytes();
    }

    public static void SetLevel(int level)
    {
        UserProfile.Instance.LastUnlockLevel = level;
        UserProfile.Instance._UserProfileData.UpdateLastUnlockedLevel();
    }

    public string PackFile(int number) => scratch[new LevelSlot(number).PackName];

    public string PathOf(string name) => Path.Join(Game.DataFolder, name);

    public bool Holds(string name) => Path.Exists(PathOf(name));

    /// <summary>The word that a stored picture carries, or its text, once its bytes are back in order.</summary>
    public string Picture(string name)
    {
        var bytes = File.ReadAllBytes(PathOf(name)).Reverse().ToArray();
        return HostileFiles.WordOf(bytes) ?? Encoding.UTF8.GetString(bytes).TrimEnd('\0');
    }

    /// <summary>Starts again at a level, and runs until the start-up fetches and the first polls are over.</summary>
    public void RestartAt(int level)
    {
        SetLevel(level);
        Game.Restart(TimeSpan.FromHours(3)).UntilMenu().Wait(17);
    }

    public void Put(string key, byte[] content) =>
        Cloud.Backend.Storage.PutAsync(new(CloudEnvironment.Live, ContentCloud.LiveBucket, key), content).GetAwaiter().GetResult();

    /// <summary>What cloud storage holds under a key, as text.</summary>
    public string Stored(string key) => Encoding.UTF8.GetString(
        Cloud.Backend.Storage.FetchAsync(new(CloudEnvironment.Live, ContentCloud.LiveBucket, key), ContentLimits.MostArchiveLength).GetAwaiter().GetResult());

    /// <summary>Publishes levels whose answer and picture read <paramref name="word"/>, from a folder such as "updates/2".</summary>
    public void Publish(string folder, IEnumerable<int> levels, string word = "old", byte[]? table = null, string picture = "p")
    {
        using var source = new TemporaryFolder();
        AtomicFile.WriteAllBytes(source[$"{folder}/table.csv"], table ?? Table(levels, word));
        foreach (var level in levels)
        {
            AtomicFile.WriteAllBytes(source[$"{folder}/{level}_{word}/{picture}"], HostileFiles.WordPng(word));
        }

        new ContentPublisher(Cloud.Backend.Storage, CloudEnvironment.Live, Log.Add).PublishAsync(new(source.Path)).GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        Game.Dispose();
        scratch.Dispose();
    }
}
