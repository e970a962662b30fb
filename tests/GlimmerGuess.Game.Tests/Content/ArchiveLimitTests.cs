/*
 * Checks the bounds that archives and asset packs must keep before their content is accepted.
 * HostileFiles builds input that breaks one rule or sits exactly on a limit, and the readers must
 * either refuse it with InvalidDataException or return it complete. One test also checks memory
 * use: levels from a checked archive read their pictures on demand.
 */
using System.Runtime.CompilerServices;
using static GlimmerGuess.Game.Tests.Content.HostileFiles;

namespace GlimmerGuess.Game.Tests.Content;

public sealed class ArchiveLimitTests
{
    /// <summary>
    /// The largest length still accepted; one byte more is the smallest that must be refused.
    /// </summary>
    private const int Picture = ContentLimits.MostPictureLength;

    /// <summary>
    /// Each archive breaks a single rule. In the case of too much in all, 25 pictures are each
    /// within the limit and in a level of their own, so just their sum is at fault.
    /// </summary>
    public static TheoryData<string, byte[]> Refused => new()
    {
        { "one file too many", ManyEntries(ContentLimits.MostEntries + 1) },
        { "a picture too large", Zip(("top/2001_a/p", Picture + 1)) },
        { "a header that understates", LyingHeader("top/2001_a/p", Picture + 1) },
        { "too much in all", Zip([.. Enumerable.Range(0, 25).Select(at => ($"top/{2001 + at}_a/p", Picture))]) },
        { "a name twice", Zip(("top/2001_a/p", 1), ("top/2001_a/p", 2)) },
        { "a name twice in another case", Zip(("top/2001_a/p", 1), ("top/2001_a/P", 2)) },
        { "a picture twice below the top folder", Zip(("top/2001_a/p", 1), ("other/2001_a/p", 2)) },
        { "a level in two folders", Zip(("top/2001_a/p", 1), ("top/2001_b/q", 2)) },
    };

    /// <summary>
    /// Recording the exception instead of asserting the throw lets a failure name its fault.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refused))]
    public void Archives_beyond_what_a_level_holds_are_refused_whole(string fault, byte[] archive) =>
        Assert.True(Record.Exception(() => ReceivedLevel.InArchive(archive, StoredPicture.FormOf)) is InvalidDataException, fault);

    [Fact]
    public void Archives_at_the_bounds_are_read()
    {
        Assert.Equal(ContentLimits.MostEntries, ZipReader.Read(ManyEntries(ContentLimits.MostEntries)).Count);

        var large = Assert.Single(ReceivedLevel.CollectOnce(ZipReader.Read(Zip(("2001_a/p", Picture), ("2001_a/q", 1)))));
        Assert.Equal([Picture, 1], large.Pictures.Select(picture => picture.Data.Length));
    }

    [Fact]
    public void A_checked_archives_levels_hold_none_of_its_pictures_and_read_each_from_it_when_reached()
    {
        var levels = ReceivedLevel.InArchive(DeliveryRig.Archive("top/2001_a/p", "top/2001_a/q", "top/2002_b/p"), StoredPicture.FormOf);
        Assert.Equal([[("p", true), ("q", true)], [("p", true)]], levels.Select(Read));
        // The array is fetched inside Dropped, so no local here refers to it. If it survives the
        // collection, the level itself is holding it.
        var first = Dropped(levels[0]);
        GC.Collect();
        Assert.False(first.IsAlive);
        // With the first array gone, equal bytes now prove a second read from the archive.
        Assert.Equal(HostileFiles.WordPng("pixels"), levels[0].Pictures[0].Data);

        static (string, bool)[] Read(ReceivedLevel level) =>
            [.. level.Pictures.Select(picture => (picture.Name, picture.Data.SequenceEqual(HostileFiles.WordPng("pixels"))))];
    }

    /// <summary>
    /// Inlined, the temporary array could stay reachable from the caller's frame through the
    /// collection, and the test would fail for no fault of the level.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Dropped(ReceivedLevel level) => new(level.Pictures[0].Data);

    [Fact]
    public void A_pack_that_claims_more_assets_than_a_pack_holds_is_refused()
    {
        // Writing 4097 empty assets works; it is the reading that must refuse them.
        var pack = new AssetBundle([.. Enumerable.Range(0, 4097).Select(at => new BundledAsset($"a{at}", []))]).ToBytes();
        Assert.Throws<InvalidDataException>(() => AssetBundle.Read(pack));

        // Two assets with the same full name but different bytes leave it open which picture is
        // meant, so the pack is refused instead of one winning.
        var picture = new PackAssetName("101_a", "p").In(new LevelSlot(1));
        var repeated = new AssetBundle([new(picture, [1]), new(picture, [2])]).ToBytes();
        Assert.Throws<InvalidDataException>(() => ReceivedPack.Sort(AssetBundle.Read(repeated).Assets.Select(asset => (asset.Name, asset.Data))));
    }
}
