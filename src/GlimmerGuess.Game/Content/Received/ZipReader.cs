using System.Buffers;
using System.Buffers.Binary;
using System.IO.Compression;

namespace GlimmerGuess.Game.Content;

/// <summary>Reads a zip archive and checks it whole, so that a damaged or oversized one is known before anything is written.</summary>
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
    public static List<BundledAsset> Read(byte[] file) => [.. Open(file).Select(entry => new BundledAsset(entry.Name, entry.Read()))];

    /// <summary>
    /// Checks the archive as <see cref="Read"/> does, holding none of its files: each is read again from the archive when it is
    /// asked for, so that an archive of large pictures is not held twice.
    /// </summary>
    /// <inheritdoc cref="Read" path="/exception"/>
    public static List<ArchivedFile> Open(byte[] file)
    {
        BoundedRead.Check(file.Length, ContentLimits.MostArchiveLength, "The archive");

        // The count is read before the directory, whose entries the framework would all load first.
        if (CountOf(file) > ContentLimits.MostEntries)
        {
            throw BoundedRead.Refusal($"The archive holds more than {ContentLimits.MostEntries} files.");
        }

        try
        {
            var archive = new ZipArchive(new MemoryStream(file, writable: false), ZipArchiveMode.Read);
            var names = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
            var unpacked = 0L;
            var files = new List<ArchivedFile>();
            foreach (var entry in archive.Entries.Where(entry => SafeName.IsPlainPath(entry.FullName)))
            {
                // Two files of one name would leave only the later one, and case-blind disks fold names together.
                if (!names.Add(entry.FullName))
                {
                    throw BoundedRead.Refusal($"The archive holds {entry.FullName} twice.");
                }

                Check(entry);
                unpacked += entry.Length;
                BoundedRead.Check(unpacked, ContentLimits.MostUnpackedLength, "The unpacked archive");
                files.Add(new ArchivedFile(entry));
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

    /// <summary>Inflates an entry into a borrowed buffer, to compare it with its checksum, and keeps nothing of it.</summary>
    private static void Check(ZipArchiveEntry entry)
    {
        var what = entry.FullName;
        BoundedRead.Check(entry.Length, ContentLimits.MostPictureLength, what);
        var stated = (int)entry.Length;
        var buffer = ArrayPool<byte>.Shared.Rent(stated + 1);
        try
        {
            // The header may lie, so the bound holds while the file is inflated, and the lengths must agree.
            using var content = entry.Open();
            var length = content.ReadAtLeast(buffer.AsSpan(0, stated + 1), stated + 1, throwOnEndOfStream: false);
            if (length > stated)
            {
                BoundedRead.Check(length + LengthOf(content, ContentLimits.MostPictureLength - length + 1), ContentLimits.MostPictureLength, what);
            }

            // The framework does not compare an entry with its checksum.
            if (length != stated || Crc32(buffer.AsSpan(0, length)) != entry.Crc32)
            {
                throw new InvalidDataException($"{what} is corrupt.");
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    /// <summary>What is left of a stream, counted up to <paramref name="most"/>.</summary>
    private static long LengthOf(Stream content, long most)
    {
        Span<byte> chunk = stackalloc byte[4096];
        var length = 0L;
        int read;
        while (length < most && (read = content.Read(chunk)) > 0)
        {
            length += read;
        }

        return length;
    }

    private static uint Crc32(ReadOnlySpan<byte> data)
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

/// <summary>A file of a checked archive, read from it each time it is asked for; the archive's lane alone reads it.</summary>
public sealed class ArchivedFile(ZipArchiveEntry entry)
{
    public string Name => entry.FullName;

    /// <summary>The file's bytes, checked with the archive, which holds them unchanged.</summary>
    public byte[] Read()
    {
        using var content = entry.Open();
        return BoundedRead.All(content, ContentLimits.MostPictureLength, entry.FullName, entry.Length);
    }
}
