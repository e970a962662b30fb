using System.IO.Compression;

namespace GlimmerGuess.Game.Content;

/// <summary>Reads a zip archive whole and checks it, so that a damaged one is known before anything is written.</summary>
public static class ZipReader
{
    private const long MaxUnpackedLength = 512 << 20;
    private const uint CrcPolynomial = 0xEDB88320;

    private static readonly uint[] CrcOfByte = [.. Enumerable.Range(0, 256).Select(value => Divide((uint)value))];

    /// <summary>The files in archive order, without those whose names would lead out of a folder.</summary>
    /// <exception cref="InvalidDataException">The archive is truncated or corrupt.</exception>
    public static List<BundledAsset> Read(byte[] file)
    {
        try
        {
            using var archive = new ZipArchive(new MemoryStream(file), ZipArchiveMode.Read);
            var entries = archive.Entries.Where(entry => SafeName.IsPlainPath(entry.FullName)).ToList();
            return entries.Sum(entry => (double)entry.Length) <= MaxUnpackedLength
                ? entries.ConvertAll(Unpack)
                : throw new InvalidDataException("The archive is too large.");
        }
        catch (Exception error) when (error is IOException or NotSupportedException or ArgumentException or OverflowException)
        {
            throw new InvalidDataException("The archive is truncated or corrupt.", error);
        }
    }

    /// <summary>Extracts the archive at <paramref name="zipPath"/> into the folder <paramref name="filePath"/>.</summary>
    public static void ZipFileExtractFunction(string zipPath, string filePath)
    {
        if (zipPath.Length > 0 && filePath.Length > 0)
        {
            Read(File.ReadAllBytes(zipPath)).ForEach(file => AtomicFile.WriteAllBytes(Path.Join(filePath, file.Name), file.Data));
        }
    }

    private static BundledAsset Unpack(ZipArchiveEntry entry)
    {
        var data = new byte[entry.Length];
        using var content = entry.Open();
        content.ReadExactly(data);

        // The framework does not compare an entry with its checksum.
        return Crc32(data) == entry.Crc32 ? new(entry.FullName, data) : throw new InvalidDataException($"{entry.FullName} is corrupt.");
    }

    private static uint Crc32(byte[] data)
    {
        var crc = uint.MaxValue;
        foreach (var value in data)
        {
            crc = CrcOfByte[(byte)crc ^ value] ^ (crc >> 8);
        }

        return ~crc;
    }

    private static uint Divide(uint value) =>
        Enumerable.Range(0, 8).Aggregate(value, (rest, _) => (rest >> 1) ^ ((rest & 1) * CrcPolynomial));
}
