using System.Buffers.Binary;
using System.IO.Compression;

namespace GlimmerGuess.Game.Content;

/// <summary>Reads a zip archive whole and checks it, so that a damaged or oversized one is known before anything is written.</summary>
public static class ZipReader
{
    private const uint CrcPolynomial = 0xEDB88320;
    private const uint DirectoryEndSignature = 0x06054B50;
    private const int DirectoryEndLength = 22;
    private const int EntryCountOffset = 10;

    private static readonly uint[] CrcOfByte = [.. Enumerable.Range(0, 256).Select(value => Divide((uint)value))];

    /// <summary>The files in archive order, without those whose names would lead out of a folder.</summary>
    /// <exception cref="InvalidDataException">
    /// The archive is truncated or corrupt, repeats a name, or holds more than <see cref="ContentLimits"/> allow.
    /// </exception>
    public static List<BundledAsset> Read(byte[] file)
    {
        BoundedRead.Check(file.Length, ContentLimits.MostArchiveLength, "The archive");

        // The count is read before the directory, whose entries the framework would all load first.
        if (CountOf(file) > ContentLimits.MostEntries)
        {
            throw BoundedRead.Refusal($"The archive holds more than {ContentLimits.MostEntries} files.");
        }

        try
        {
            using var archive = new ZipArchive(new MemoryStream(file), ZipArchiveMode.Read);
            var names = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
            var unpacked = 0L;
            var files = new List<BundledAsset>();
            foreach (var entry in archive.Entries.Where(entry => SafeName.IsPlainPath(entry.FullName)))
            {
                // Two files of one name would leave only the later one, and case-blind disks fold names together.
                if (!names.Add(entry.FullName))
                {
                    throw BoundedRead.Refusal($"The archive holds {entry.FullName} twice.");
                }

                var unpackedFile = Unpack(entry);
                unpacked += unpackedFile.Data.Length;
                BoundedRead.Check(unpacked, ContentLimits.MostUnpackedLength, "The unpacked archive");
                files.Add(unpackedFile);
            }

            return files;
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
            BoundedRead.Check(new FileInfo(zipPath).Length, ContentLimits.MostArchiveLength, zipPath);
            Read(File.ReadAllBytes(zipPath)).ForEach(file => AtomicFile.WriteAllBytes(Path.Join(filePath, file.Name), file.Data));
        }
    }

    /// <summary>The number of files that the end of the directory gives; 0 without such an end, which the framework then refuses.</summary>
    private static int CountOf(byte[] file)
    {
        var bytes = file.AsSpan();
        for (var at = bytes.Length - DirectoryEndLength; at >= 0 && at >= bytes.Length - DirectoryEndLength - ushort.MaxValue; at--)
        {
            if (BinaryPrimitives.ReadUInt32LittleEndian(bytes[at..]) == DirectoryEndSignature)
            {
                // A count of 0xFFFF defers to a larger field, and is over the bound either way.
                return BinaryPrimitives.ReadUInt16LittleEndian(bytes[(at + EntryCountOffset)..]);
            }
        }

        return 0;
    }

    private static BundledAsset Unpack(ZipArchiveEntry entry)
    {
        var what = entry.FullName;
        BoundedRead.Check(entry.Length, ContentLimits.MostPictureLength, what);

        // The header may lie, so the bound holds while the file is inflated, and the lengths must agree.
        using var content = entry.Open();
        var data = BoundedRead.All(content, ContentLimits.MostPictureLength, what, entry.Length);

        // The framework does not compare an entry with its checksum.
        return data.Length == entry.Length && Crc32(data) == entry.Crc32
            ? new(what, data)
            : throw new InvalidDataException($"{what} is corrupt.");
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
