/*
 * Covers what the game stores on disk and how it reads it back: encrypted text, XML documents,
 * records, serialised rounds, share banners and replacement sounds. Most tests write through one
 * of the game's own classes and then check both the value read back and the raw file. Bad, missing
 * or oversized input must give nothing, or come back unchanged, instead of throwing. Paths depend
 * on the running game, so a driver is started before any file is touched.
 */
using System.Xml.Linq;
using CsCheck;
using GlimmerGuess.Adapters.Local;
using GlimmerGuess.Game.Shell;
using static GlimmerGuess.Game.Core.XMLParser;

namespace GlimmerGuess.Game.Tests.Core;

public sealed class StoreTests
{
    [Fact]
    public void The_cipher_is_plain_AES_256_in_ECB_mode_under_the_configured_key()
    {
        // The 32 single-byte characters of the setting make up the 32 bytes that AES-256 needs.
        using var game = GameDriver.Bare(new() { Settings = { ["App:CipherKey"] = "01234567890123456789012345678901" } });

        // From: printf 'Glimmer é' | openssl enc -aes-256-ecb -base64 -K <the key's bytes>
        Assert.Equal("rfEYSgvwR/6FxTL+KEHHTQ==", DataEncryptor.Encrypt("Glimmer é"));
        // The text is ten bytes in UTF-8, as é takes two. Padding fills one 16-byte block, which
        // base64 writes as 24 characters.
        Assert.Equal("Glimmer é", DataEncryptor.Decrypt("rfEYSgvwR/6FxTL+KEHHTQ=="));
        Assert.Equal(24, DataEncryptor.Encrypt("").Length);
        // Base64 can produce a slash, which would split a file name into folders; fifty inputs
        // make it likely that one would show up.
        Assert.All(Enumerable.Range(0, 50), number => Assert.DoesNotContain('/', DataEncryptor.GetEncryptedString($"{number}")));
    }

    /// <summary>
    /// The first text is not base64. The second is, but decodes to three bytes, which is no whole
    /// cipher block.
    /// </summary>
    [Theory]
    [InlineData("<plain/>")]
    [InlineData("AAAA")]
    public void What_cannot_be_decrypted_comes_back_and_is_reported(string text)
    {
        using var game = GameDriver.Bare();

        Assert.Equal(text, DataEncryptor.Decrypt(text));
        Assert.Single(File.ReadAllLines(Path.Join(game.ServicesFolder, FileCrashReporter.FileName)));
    }

    [Fact]
    public void Documents_come_back_from_their_folders_and_bad_ones_read_as_nothing()
    {
        List<string> log = [];
        using var game = GameDriver.Bare(new() { Log = log.Add });
        var document = XDocument.Parse("<a><b>é</b></a>");

        SaveXML(document, "top.xml", doEncrypt: true);
        SaveXMLToPath(document, "inner.xml", "CommonLevels", doEncrypt: true);
        Assert.True(XNode.DeepEquals(document, ParseXML("top.xml", FileLocation.PersistantResource, true)));
        Assert.True(XNode.DeepEquals(document, ParseXML("inner.xml", FileLocation.PersistantResource, true, "CommonLevels")));
        // The encrypted document is not found under its plain name, so a lookup has to pass the
        // same flag as the save.
        Assert.False(FileExistsInDirectory("inner.xml", "CommonLevels", doEncrypt: false));
        DeleteDirectory("CommonLevels");
        Assert.Null(ParseXML("inner.xml", FileLocation.PersistantResource, true, "CommonLevels"));
        // A document that does not exist is no error: the null read above logs nothing.
        Assert.Empty(log);

        // The three lines counted below come from here on: encrypted text parsed as plain XML, a
        // packaged document that does not exist, and a save whose write is blocked.
        Assert.Null(ParseXML("top.xml", FileLocation.PersistantResource, isEncrypted: false));
        Assert.Null(ParseXML("No/Such", FileLocation.ApplicationResource));
        game.BlockWrites("top.xml");
        SaveXML(document, "top.xml", doEncrypt: true);
        Assert.Equal(3, log.Count);
    }

    [Fact]
    public void A_store_is_seeded_encrypted_from_its_packaged_document()
    {
        using var game = CoreGame.Start();

        var stored = UserDataManager.instance.CreateXMl("Seeded.xml", "DataFiles/DownloadData");

        Assert.True(XNode.DeepEquals(ParseXML("DataFiles/DownloadData", FileLocation.ApplicationResource), stored));
        Assert.Equal(stored!.ToString(), DataEncryptor.Decrypt(File.ReadAllText(Device.DataPath("Seeded.xml"))));
        // Base64 has no angle bracket, so finding one would mean that XML was stored in the clear.
        Assert.DoesNotContain('<', File.ReadAllText(Device.DataPath("Seeded.xml")));
    }

    [Fact]
    public void Reading_an_encrypted_record_does_not_write_it()
    {
        using var game = GameDriver.Bare();
        XmlToClass.ClassToXml(new UserProfileData { _UserRank = 4 }, "Record", game.DataFolder);
        var path = Device.DataPath("Record.xml");
        // An old timestamp makes any rewrite during the read visible, however quickly it happens.
        File.SetLastWriteTimeUtc(path, DateTime.UnixEpoch);

        Assert.Equal(4, XmlToClass.xmlToClass<UserProfileData>("Record", game.DataFolder)!._UserRank);
        Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(path));
    }

    [Fact]
    public void A_round_travels_as_bytes_and_nothing_else_is_accepted()
    {
        Gen.Int.Sample(level => MySerializer.GetObjFromBytes(MySerializer.GetDataBytes(new() { LevelNo = level }))?.LevelNo == level);
        // Random arrays of 0 to 12 bytes must all be refused, and the next check adds one byte to
        // a valid message, so trailing data is refused too.
        Gen.Byte.Array[0, 12].Sample(bytes => MySerializer.GetObjFromBytes(bytes) is null);
        Assert.Null(MySerializer.GetObjFromBytes([.. MySerializer.GetDataBytes(new()), 0]));
    }

    [Fact]
    public void Share_banners_are_read_from_reversed_files()
    {
        using var game = CoreGame.Start();
        var manager = UserDataManager.instance;
        // A red pixel followed by a blue one; the blue pixel at x = 1 proves that the picture was
        // decoded in the right order.
        var png = Picture.FromRgba([255, 0, 0, 255, 0, 0, 255, 255], 2, 1).EncodePng();
        Array.Reverse(png);
        manager.CreatePathForNativeShareImagesDownload();
        File.WriteAllBytes(Path.Join(manager.nativeShareBannerImagesStoragePath, "one"), png);
        File.WriteAllText(Path.Join(manager.nativeShareBannerImagesStoragePath, "junk"), "junk");
        // Reversed, this file would begin with the complete PNG, so its size is what has to keep
        // it out.
        Oversized(Path.Join(manager.nativeShareBannerImagesStoragePath, "huge"), png);

        manager.GetNativeShareBannerImagesFromStorePath();

        var banner = Assert.Single(manager.nativeShareBannerImages);
        Assert.Equal(("one", new Color(0, 0, 1)), (banner.Name, banner.GetPixel(1, 0)));
    }

    [Fact]
    public void A_replacement_sound_larger_than_any_the_game_stores_is_not_read()
    {
        using var game = CoreGame.Start();
        SoundCache.Write("small.ogg", [1, 2, 3]);
        Oversized(Device.DataPath("Sounds", "huge.ogg"), [1, 2, 3]);

        Assert.Equal([1, 2, 3], SoundCache.Read("small.ogg"));
        Assert.Null(SoundCache.Read("huge.ogg"));
    }

    /// <summary>A sparse file just over the bound that ends in <paramref name="tail"/>, so it costs no disk.</summary>
    private static void Oversized(string path, byte[] tail)
    {
        using var file = File.Create(path);
        // Starting at the bound + 1 - the tail's length makes the file end one byte past the
        // bound. A tail of 3 bytes starts at the bound - 2.
        file.Seek(BoundedFile.ContentBytes + 1 - tail.Length, SeekOrigin.Begin);
        file.Write(tail);
    }
}
