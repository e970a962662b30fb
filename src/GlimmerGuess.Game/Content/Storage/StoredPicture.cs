using System.Buffers;

namespace GlimmerGuess.Game.Content;

/// <summary>What a stored picture holds once its bytes are put back in order.</summary>
public enum PictureForm
{
    /// <summary>From an asset pack.</summary>
    Etc1,

    /// <summary>A PNG or JPEG, from an archive.</summary>
    Encoded,
}

/// <summary>Fetched pictures, which are stored with their bytes in reverse order.</summary>
public static class StoredPicture
{
    public static PictureForm FormOf(int level) => level > Constants.TotalLevelsInPlayAssets ? PictureForm.Encoded : PictureForm.Etc1;

    public static void Write(string path, byte[] picture)
    {
        if (!StoredRecords.IsSealed)
        {
            Overwrite(path, picture);
        }
    }

    /// <summary>Like <see cref="Write"/>, for the content lane, which reads nothing of the game: its caller looks at the seal.</summary>
    public static void Overwrite(string path, byte[] picture) => AtomicFile.WriteAllBytes(path, Reversed(picture));

    /// <summary>A picture's bytes, back in order; null when the file is missing or cannot be opened.</summary>
    public static byte[]? ReadBytes(string path) => ContentFile.Read(path, Reversed);

    /// <summary>
    /// Writes a level's folder in one step, as a level counts as stored once its folder is there. A file in its place would fail
    /// this write at every start, so it is set aside first.
    /// </summary>
    public static void WriteFolder(string path, IEnumerable<BundledAsset> pictures)
    {
        // This runs in the content lane, which logs nothing itself: the line waits for the main thread.
        var dispatcher = Service.Get<IDispatcher>();
        KeptFolder.Claim(path, Time.UtcNow, line => dispatcher.Post(() => Log.Warning(line)));
        AtomicFile.WriteFolder(path, ReversedInTurn(pictures));
    }

    /// <param name="folder">One of <see cref="ContentFolders"/>.</param>
    /// <param name="levelAndId">As in "150/p7". The id comes from a table, so it must be one plain name.</param>
    /// <param name="form">How to decode the file.</param>
    public static Picture? Read(string folder, string levelAndId, PictureForm form)
    {
        if (levelAndId.Split('/') is not [var level, var id] || !SafeName.IsPlain(level) || !SafeName.IsPlain(id))
        {
            return null;
        }

        const int Side = Etc1.PackPictureSide;
        return ContentFile.Read(Path.Join(folder, level, id), stored => form == PictureForm.Etc1
            ? Picture.FromRgba(Etc1.Decode(Reversed(stored), Side), Side, Side, id)
            : Picture.Decode(Reversed(stored), id));
    }

    // A pack is 20 MB, so each picture borrows a buffer only until the next one is asked for.
    private static IEnumerable<(string, ReadOnlyMemory<byte>)> ReversedInTurn(IEnumerable<BundledAsset> pictures)
    {
        foreach (var (name, data) in pictures)
        {
            using var buffer = MemoryPool<byte>.Shared.Rent(data.Length);
            var stored = buffer.Memory[..data.Length];
            data.CopyTo(stored);
            stored.Span.Reverse();
            yield return (name, stored);
        }
    }

    private static byte[] Reversed(byte[] bytes)
    {
        byte[] copy = [.. bytes];
        Array.Reverse(copy);
        return copy;
    }
}
