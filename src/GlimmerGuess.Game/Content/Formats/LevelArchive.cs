using System.IO.Compression;

namespace GlimmerGuess.Game.Content;

/// <summary>Makes the zip archives in which cloud storage holds pictures.</summary>
public static class LevelArchive
{
    // A fixed date, so that the same pictures always give the same archive.
    private static readonly DateTimeOffset EntryDate = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <param name="files">Named "top folder/level folder/picture id"; those of a level update have no top folder.</param>
    public static byte[] Create(IEnumerable<BundledAsset> files)
    {
        using var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var file in files)
            {
                var entry = archive.CreateEntry(file.Name, CompressionLevel.NoCompression);
                entry.LastWriteTime = EntryDate;
                using var content = entry.Open();
                content.Write(file.Data);
            }
        }

        return bytes.ToArray();
    }
}
