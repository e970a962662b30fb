namespace GlimmerGuess.Game.Ads;

/// <summary>One kind of catalogue picture: fetched from a cloud folder and cached in a folder of its own.</summary>
public sealed class PictureShelf(string cacheFolder, string cloudFolder)
{
    private readonly List<string> names = [];

    public string FolderPath => Device.DataPath(CatalogueStore.CacheFolder, cacheFolder);

    /// <summary>The distinct pictures that this run has found cached or has fetched.</summary>
    public IReadOnlyList<string> Names => names;

    /// <summary>A file that was cut short, or is no picture, counts as missing.</summary>
    public bool Has(string name) => Read(name) is { } bytes && IsPicture(bytes);

    public Picture? Load(string name) => Read(name) is { } bytes ? Picture.Decode(bytes, name) : null;

    public void Record(string name)
    {
        if (!names.Contains(name))
        {
            names.Add(name);
        }
    }

    /// <summary>Fetches a picture into the cache. Nothing happens if that fails.</summary>
    public void Fetch(string name, Action stored) => CatalogueStore.Fetch(cloudFolder, name, bytes =>
        ContentCloud.Unpack(name, bytes, data => Checked(data, name), picture =>
        {
            if (SafeName.IsPlain(name) && ContentFile.TryStore(name, () => StoredPicture.Write(PathOf(name), picture)))
            {
                Record(name);
                stored();
            }
        }));

    // Off the main thread, as it decodes the whole picture; one too large is refused with a line of its own.
    private static byte[] Checked(byte[] bytes, string name) => ReceivedPicture.Check(bytes, name);

    /// <summary>Takes the cached picture unless it is missing or stale, and otherwise fetches it.</summary>
    public void Obtain(string name, bool isStale, Action ready)
    {
        if (isStale || !Has(name))
        {
            Fetch(name, ready);
            return;
        }

        Record(name);
        ready();
    }

    // Both ends of a PNG or JPEG settle it for nearly every file, so that a launch need not decode the whole catalogue.
    private static bool IsPicture(byte[] bytes)
    {
        if (!ReceivedPicture.Fits(bytes))
        {
            return false;
        }

        if (bytes is [0x89, 0x50, 0x4E, 0x47, .., 0xAE, 0x42, 0x60, 0x82] or [0xFF, 0xD8, .., 0xFF, 0xD9])
        {
            return true;
        }

        using var picture = Picture.Decode(bytes);
        return picture is not null;
    }

    private byte[]? Read(string name) => SafeName.IsPlain(name) ? StoredPicture.ReadBytes(PathOf(name)) : null;

    private string PathOf(string name) => Path.Join(FolderPath, name);
}
