using System.IO.Compression;

namespace GlimmerGuess.Game.Content;

/// <summary>One named file of a bundle, a pack or an archive.</summary>
public sealed record BundledAsset(string Name, byte[] Data);

/// <summary>Named assets in a fixed order, stored as one zlib stream: the file format of picture bundles and asset packs.</summary>
public sealed class AssetBundle(IReadOnlyList<BundledAsset> assets)
{
    private const int MaxAssetLength = 16 << 20;

    // A pack holds 100 levels of a few pictures, about 20 MB; a bundle from outside may claim any count and length.
    private const int MostAssets = 4_096;
    private const long MostUnpackedLength = 128 << 20;

    public IReadOnlyList<BundledAsset> Assets => assets;

    private static ReadOnlySpan<byte> Signature => "GGB1"u8;

    /// <exception cref="InvalidDataException">The bytes are no bundle, or a truncated or corrupt one.</exception>
    public static AssetBundle Read(byte[] file)
    {
        if (!file.AsSpan().StartsWith(Signature))
        {
            throw new InvalidDataException("The file is not an asset bundle.");
        }

        var body = new MemoryStream(file, Signature.Length, file.Length - Signature.Length);
        using var reader = new BinaryReader(new ZLibStream(body, CompressionMode.Decompress));
        try
        {
            var count = reader.ReadInt32();
            if (count > MostAssets)
            {
                throw new InvalidDataException($"The bundle holds more than {MostAssets} assets.");
            }

            var assets = new List<BundledAsset>();
            var unpacked = 0L;
            for (var left = count; left > 0; left--)
            {
                var asset = ReadAsset(reader);
                unpacked += asset.Data.Length;
                assets.Add(unpacked <= MostUnpackedLength ? asset : throw new InvalidDataException("The bundle is too large."));
            }

            // Reading past the last asset is what makes zlib compare its checksum.
            return reader.BaseStream.ReadByte() < 0 ? new AssetBundle(assets) : throw new InvalidDataException("The bundle is corrupt.");
        }
        catch (Exception error) when (error is IOException or FormatException)
        {
            throw new InvalidDataException("The bundle is truncated or corrupt.", error);
        }
    }

    public byte[] ToBytes()
    {
        using var file = new MemoryStream();
        file.Write(Signature);
        using (var writer = new BinaryWriter(new ZLibStream(file, CompressionLevel.Optimal)))
        {
            writer.Write(assets.Count);
            foreach (var asset in assets)
            {
                writer.Write(asset.Name);
                writer.Write(asset.Data.Length);
                writer.Write(asset.Data);
            }
        }

        return file.ToArray();
    }

    private static BundledAsset ReadAsset(BinaryReader reader)
    {
        var name = reader.ReadString();
        var length = reader.ReadInt32();
        if (length is < 0 or > MaxAssetLength)
        {
            throw new InvalidDataException("The bundle is corrupt.");
        }

        var data = new byte[length];
        reader.BaseStream.ReadExactly(data);
        return new BundledAsset(name, data);
    }
}
