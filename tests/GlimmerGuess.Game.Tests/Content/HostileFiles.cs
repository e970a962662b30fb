using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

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
    public static byte[] VastPng(int width, int height) => Png(width, height, new byte[64], text: null);

    /// <summary>A PNG of 64x64 with some detail, so that any part of it is a real part.</summary>
    public static byte[] DetailedPng()
    {
        var pixels = new byte[64 * 64 * 4];
        for (var at = 0; at < pixels.Length; at++)
        {
            pixels[at] = at % 4 == 3 ? (byte)255 : (byte)((at * 37) ^ (at >> 5));
        }

        return Picture.FromRgba(pixels, 64, 64).EncodePng();
    }

    /// <summary>A PNG whose middle is lost while both its ends are there.</summary>
    public static byte[] HollowPng()
    {
        var png = DetailedPng();
        var third = png.Length / 3;
        return [.. png[..third], .. png[(2 * third)..]];
    }

    /// <summary>A sound level picture that carries <paramref name="word"/>, so that stored pictures can be told apart.</summary>
    public static byte[] WordPng(string word)
    {
        // The text goes right after the header, where a reader looks for it.
        var png = DetailedPng();
        using var text = new MemoryStream();
        Chunk(text, "tEXt", Encoding.Latin1.GetBytes($"word\0{word}"));
        const int HeaderEnd = 33;
        return [.. png[..HeaderEnd], .. text.ToArray(), .. png[HeaderEnd..]];
    }

    /// <summary>The word that <see cref="WordPng"/> put in; null for any other file.</summary>
    public static string? WordOf(byte[] file)
    {
        var png = file.AsSpan();
        for (var at = 8; png.Length > 8 && png[..8].SequenceEqual(Signature) && at + 8 <= png.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(png[at..]);
            if (png.Slice(at + 4, 4).SequenceEqual("tEXt"u8))
            {
                var text = png.Slice(at + 8, length);
                return Encoding.Latin1.GetString(text[(text.IndexOf((byte)0) + 1)..]);
            }

            at += length + 12;
        }

        return null;
    }

    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    private static byte[] Png(int width, int height, byte[] rowBytes, string? text)
    {
        using var bytes = new MemoryStream();
        bytes.Write(Signature);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9]) = (8, 6);
        Chunk(bytes, "IHDR", header);
        if (text is not null)
        {
            Chunk(bytes, "tEXt", Encoding.Latin1.GetBytes($"word\0{text}"));
        }

        using (var rows = new MemoryStream())
        {
            using (var deflate = new ZLibStream(rows, CompressionLevel.SmallestSize, leaveOpen: true))
            {
                deflate.Write(rowBytes);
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
