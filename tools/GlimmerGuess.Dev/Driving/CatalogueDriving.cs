namespace GlimmerGuess.Dev.Driving;

/// <summary>Brings a driven game to a complete cross-promotion catalogue without the minutes that its first download takes.</summary>
public static class CatalogueDriving
{
    /// <summary>The folder from which local cloud storage takes the sample catalogue.</summary>
    public static string Seed { get; } = Path.Join(AppContext.BaseDirectory, "Content", "Seed", "storage", CatalogueStore.LiveBucket);

    /// <summary>A player in the third play session, on whose device the catalogue's pictures are cached.</summary>
    public static DriverOptions WithCatalogue(this DriverOptions options) => options with
    {
        Keys = new(options.Keys) { [SessionManager.SessionCountKey] = 2 },
        Prepare = host =>
        {
            var cache = Path.Join(host.DataFolder, CatalogueStore.CacheFolder);
            if (!Directory.Exists(cache))
            {
                Cache(CataloguePictures.IconFolder, Path.Join(cache, "Icon"));
                Cache(CataloguePictures.BannerFolder, Path.Join(cache, "Banner"));
            }

            options.Prepare?.Invoke(host);
        },
    };

    public static GameDriver UntilCatalogue(this GameDriver game, double limit = 5) =>
        game.Until(() => SpotAdController.IsAvailable, limit);

    private static void Cache(string seedFolder, string cacheFolder)
    {
        foreach (var file in Directory.GetFiles(Path.Join(Seed, seedFolder)))
        {
            var bytes = File.ReadAllBytes(file);
            Array.Reverse(bytes);
            AtomicFile.WriteAllBytes(Path.Join(cacheFolder, Path.GetFileName(file)), bytes);
        }
    }
}
