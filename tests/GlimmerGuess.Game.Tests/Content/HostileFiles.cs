using System.Buffers.Binary;
using System.IO.Compression;

namespace GlimmerGuess.Game.Tests.Content;

/// <summary>Small archives and pictures that unpack to far more than they weigh, or say less than they hold.</summary>
internal static class HostileFiles
{
    private const uint LocalHeader = 0x04034B50;
    private const uint DirectoryHeader = 0x02014B50;

    /// <summary>Zeros compress to almost nothing, so a fixture of any unpacked size stays a few kilobytes.</summary>
    public static byte[] Zip(params (string Name, int Length)[] entries)
    {
        using var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
        {
            var zeros = new byte[1 << 16];
            foreach (var (name, length) in entries)
            {
                using var content = archive.CreateEntry(name, CompressionLevel.SmallestSize).Open();
                for (var left = length; left > 0; left -= zeros.Length)
                {
                    content.Write(zeros, 0, Math.Min(left, zeros.Length));
                }
            }
        }

        return bytes.ToArray();
    }

    public static byte[] ManyEntries(int count) => Zip([.. Enumerable.Range(0, count).Select(at => ($"top/{2001 + (at % 25)}_a/p{at}", 1))]);

    /// <summary>An archive of one entry whose headers claim a few bytes while it inflates to <paramref name="length"/>.</summary>
    public static byte[] LyingHeader(string name, int length)
    {
        var file = Zip((name, length));
        Patch(file, LocalHeader, sizeAt: 22);
        Patch(file, DirectoryHeader, sizeAt: 24);
        return file;

        static void Patch(byte[] file, uint signature, int sizeAt)
        {
            for (var at = 0; at + 4 <= file.Length; at++)
            {
                if (BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at)) == signature)
                {
                    BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(at + sizeAt), 10);
                    return;
                }
            }
        }
    }

    /// <summary>A PNG of a few dozen bytes whose header claims <paramref name="width"/> by <paramref name="height"/> pixels.</summary>
    public static byte[] VastPng(int width, int height)
    {
        using var bytes = new MemoryStream();
        bytes.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9]) = (8, 6);
        Chunk(bytes, "IHDR", header);
        using (var rows = new MemoryStream())
        {
            using (var deflate = new ZLibStream(rows, CompressionLevel.SmallestSize, leaveOpen: true))
            {
                deflate.Write(new byte[64]);
            }

            Chunk(bytes, "IDAT", rows.ToArray());
        }

        Chunk(bytes, "IEND", []);
        return bytes.ToArray();
    }

    private static void Chunk(Stream png, string kind, byte[] data)
    {
        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        png.Write(length);
        byte[] body = [.. kind.Select(letter => (byte)letter), .. data];
        png.Write(body);
        var crc = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(crc, Crc32(body));
        png.Write(crc);
    }

    private static uint Crc32(byte[] data)
    {
        var crc = uint.MaxValue;
        foreach (var value in data)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
            {
                crc = (crc >> 1) ^ (0xEDB88320 & (0 - (crc & 1)));
            }
        }

        return ~crc;
    }
}
