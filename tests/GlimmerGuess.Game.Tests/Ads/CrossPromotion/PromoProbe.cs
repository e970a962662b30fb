/*
 * Gives cross-promotion tests their shared steps: starting a game with a catalogue, publishing
 * changed content to the live bucket, and reading back the links and downloads the game asked for.
 * A test starts from Stocked, uploads an edited table with PublishTable, then calls Reload, which
 * empties the call record first so that CatalogueFetches lists what the new load requested.
 */
using System.Text;
using GlimmerGuess.Adapters.Cloud;
using GlimmerGuess.Adapters.Local;
using GlimmerGuess.Game.Tests.Backend;

namespace GlimmerGuess.Game.Tests.Ads;

/// <summary>Starts games with the sample catalogue, changes it in the cloud, and reads what they ask of the outside.</summary>
internal static class PromoProbe
{
    public static SpotAdController Catalogue => SpotAdController.instance;

    public static GameDriver Stocked(DriverOptions? options = null) =>
        GameDriver.AtMenu((options ?? new()).WithCatalogue()).UntilCatalogue();

    /// <summary>
    /// The referrer is percent-encoded, %3D for = and %26 for &amp;, so it stays a single query
    /// value of the outer link.
    /// </summary>
    public static string LinkTo(string game, string campaign = "GLIMMR") =>
        $"market://details?id=com.brackenloft.{game}&referrer=utm_source%3DSA%26utm_campaign%3D{campaign}";

    public static IReadOnlyList<string> Links(this GameDriver game) => game.Service<BrowserLinks>().Requests;

    public static List<string> CatalogueFetches(this GameDriver game) =>
        [.. game.Script().Calls.Where(call => call.Path?.Bucket == CatalogueStore.LiveBucket).Select(call => call.Path!.Key)];

    public static void Publish(this GameDriver game, string key, byte[] content) => game.Service<CloudGateway>().Backend.Storage
        .PutAsync(new(CloudEnvironment.Live, CatalogueStore.LiveBucket, key), content).GetAwaiter().GetResult();

    /// <summary>Edits the seeded table and announces it under a new date.</summary>
    public static void PublishTable(this GameDriver game, string date, Func<string, string> edit)
    {
        const string Key = $"{CatalogueStore.TableFolder}/{CatalogueStore.TableFile}";
        // The edit is applied to the seed file on disk, not to the last published table, so two
        // edits in a row do not add up.
        game.Publish(Key, Encoding.UTF8.GetBytes(edit(File.ReadAllText(Path.Join(CatalogueDriving.Seed, Key)))));
        game.Set(ServerConstants.CatalogueDateKey, date);
    }

    public static GameDriver Reload(this GameDriver game)
    {
        game.Script().ClearCalls();
        Catalogue.LoadSpotAd();
        return game.Wait(0.6);
    }
}
