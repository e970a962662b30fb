using System.Globalization;

namespace GlimmerGuess.Game.Content;

/// <summary>The pictures of one level of a pack or an archive, under names that are safe in a path.</summary>
public sealed record ReceivedLevel(int Number, string FolderName, IReadOnlyList<BundledAsset> Pictures)
{
    /// <summary>The level that a folder such as "2001_word" or "2001" stands for, or null.</summary>
    public static int? NumberOf(string folderName) =>
        SafeName.IsPlain(folderName)
        && int.TryParse(folderName.Split('_')[0], NumberStyles.None, CultureInfo.InvariantCulture, out var level)
        && level > 0
            ? level
            : null;

    /// <summary>Groups files named "folder/picture" by level, and skips all that are named otherwise.</summary>
    public static List<ReceivedLevel> Collect(IEnumerable<BundledAsset> files) =>
    [
        .. from file in files
           let names = file.Name.Split('/')
           where names.Length == 2 && NumberOf(names[0]) is not null && SafeName.IsPlain(names[1])
           group file with { Name = names[1] } by names[0] into folder
           select new ReceivedLevel(NumberOf(folder.Key)!.Value, folder.Key, [.. folder]),
    ];

    /// <summary>Like <see cref="Collect"/>, for the files of one archive or pack, which must name each level and picture once.</summary>
    /// <exception cref="InvalidDataException">Two folders are of one level, or a level has two pictures of one name.</exception>
    public static List<ReceivedLevel> CollectOnce(IEnumerable<BundledAsset> files)
    {
        // Otherwise the later one would silently take the place of the real picture.
        var levels = Collect(files);
        var isRepeated = levels.DistinctBy(level => level.Number).Count() < levels.Count
            || levels.Exists(level => level.Pictures.DistinctBy(picture => picture.Name, StringComparer.OrdinalIgnoreCase).Count() < level.Pictures.Count);
        return isRepeated ? throw BoundedRead.Refusal("A level or a picture is there twice.") : levels;
    }

    /// <summary>The levels of an archive, which lie one folder down, each picture decoded as <paramref name="formOf"/> will read it.</summary>
    /// <exception cref="InvalidDataException">
    /// The archive is truncated, corrupt or too large, repeats a level or a picture, or holds a picture that does not decode.
    /// </exception>
    /// <remarks>
    /// The levels' pictures are read from the archive each time they are gone through, one at a time, as its pictures may be
    /// tens of megabytes: checked, and then written, nothing holds more than one of them besides the archive.
    /// </remarks>
    public static List<ReceivedLevel> InArchive(byte[] archive, Func<int, PictureForm> formOf)
    {
        var files = new Dictionary<string, ArchivedFile>(StringComparer.Ordinal);
        foreach (var file in ZipReader.Open(archive))
        {
            files.TryAdd(file.Name[(file.Name.IndexOf('/') + 1)..], file);
        }

        // Named once each by now, so that every name finds its file.
        var levels = CollectOnce(files.Keys.Select(name => new BundledAsset(name, [])))
            .ConvertAll(level => level with
            {
                Pictures = new ArchivedPictures([.. level.Pictures.Select(picture => files[$"{level.FolderName}/{picture.Name}"])]),
            });
        ReceivedPicture.CheckLevels(levels, formOf);
        return levels;
    }

    public string PathIn(string folder) => Path.Join(folder, Number.ToText());

    /// <summary>Stores the level unless its folder is there already.</summary>
    public void AddTo(string folder)
    {
        if (!Directory.Exists(PathIn(folder)))
        {
            StoredPicture.WriteFolder(PathIn(folder), Pictures);
        }
    }

    /// <summary>Stores the level, over any pictures of the same names. It may run off the main thread.</summary>
    public void MergeInto(string folder)
    {
        if (!Directory.Exists(PathIn(folder)))
        {
            StoredPicture.WriteFolder(PathIn(folder), Pictures);
            return;
        }

        foreach (var picture in Pictures)
        {
            StoredPicture.Overwrite(Path.Join(PathIn(folder), picture.Name), picture.Data);
        }
    }
}

/// <summary>A level's pictures in its archive, each read anew when it is reached, under its name in the level.</summary>
internal sealed class ArchivedPictures(IReadOnlyList<ArchivedFile> files) : IReadOnlyList<BundledAsset>
{
    public int Count => files.Count;

    public BundledAsset this[int index] => new(files[index].Name[(files[index].Name.LastIndexOf('/') + 1)..], files[index].Read());

    public IEnumerator<BundledAsset> GetEnumerator()
    {
        for (var at = 0; at < files.Count; at++)
        {
            yield return this[at];
        }
    }

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
