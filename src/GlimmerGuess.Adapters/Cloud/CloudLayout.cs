/*
 * Lists the tables and buckets that CloudSetup creates and fills. A table names no environment and
 * is set up in whichever one is being prepared, while a bucket belongs to a single environment and
 * is skipped for the others. Table looks an entry up by its exact name and throws when there is
 * none.
 */
using GlimmerGuess.Game.Backend;
using GlimmerGuess.Platform;

namespace GlimmerGuess.Adapters.Cloud;

/// <summary>Every table, index and bucket that the game uses.</summary>
public static class CloudLayout
{
    /// <summary>
    /// A key part is text unless IsNumber says otherwise. SlotNo is the one number here, so its
    /// index spells out a KeySchema instead of calling Key, which makes text parts only.
    /// </summary>
    public static IReadOnlyList<TableSchema> Tables { get; } =
    [
        new(DataBaseManager.TABLE_UserProfile, Key(DataBaseManager.ProfileKey), new IndexSchema(DataBaseManager.ProfileAccountIndex, Key(DataBaseManager.ProfileAccount))),
        new(DataBaseManager.TABLE_Constants, Key(ServerConstants.NameAttribute)),
        new(DataBaseManager.TABLE_SupportData, Key("Unique_Id", "MessageId")),
        new(DataBaseManager.TABLE_FeedbackData, Key("Unique_Id", "MessageId")),
        new(PrivacyRequests.ErasureTable, Key("Unique_Id")),
        new("LastLevelDetails", Key("GameName")),
        new("Quelt_Tournament", Key("Tournament_Id")),
        new(
            "Quelt_Tournament_Slot",
            Key("Unique_Id", "Tournament_Id"),
            new IndexSchema("SlotNo-StartTime-index", new KeySchema(new KeyPart("SlotNo", IsNumber: true), new KeyPart("StartTime")))),
        new("VLX_Events", Key("Event_Id")),
    ];

    /// <summary>
    /// Seed is a folder name, not the bucket's own name, so a live and a test bucket can start from
    /// the same files: glimmerguess is filled from storage/glimmerdeck.
    /// </summary>
    public static IReadOnlyList<BucketSchema> Buckets { get; } =
    [
        new("glimmerdeck", CloudEnvironment.Live, CloudSettings.LiveRegion, Seed: "glimmerdeck"),
        new("glimmerguess", CloudEnvironment.Test, CloudSettings.TestRegion, Seed: "glimmerdeck"),
        new("glmr-promo-live", CloudEnvironment.Live, CloudSettings.LiveRegion, Seed: "glmr-promo-live"),
        new("glmr-promo-test", CloudEnvironment.Test, CloudSettings.LiveRegion, Seed: "glmr-promo-live"),
    ];

    public static TableSchema Table(string name) =>
        Tables.FirstOrDefault(table => table.Name == name) ?? throw new InvalidOperationException($"There is no table {name}.");

    private static KeySchema Key(string partition, string? sort = null) =>
        new(new KeyPart(partition), sort is null ? null : new KeyPart(sort));
}

/// <summary>A bucket, and the folder of the seed that it starts from.</summary>
public sealed record BucketSchema(string Name, CloudEnvironment Environment, string Region, string Seed)
{
    /// <summary>
    /// An empty key gives a path that stands for the bucket itself, as CloudSetup uses it when
    /// creating one.
    /// </summary>
    public StoragePath PathOf(string key) => new(Environment, Name, key) { Region = Region };
}
