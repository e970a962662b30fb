namespace GlimmerGuess.Game.Content;

/// <summary>Puts the fetched files of one update in the place of the stored levels and tables.</summary>
public static class UpdateInstaller
{
    public const string UpdatedLevelsKey = "UpdatedLevels";

    public static List<int> ReadUpdatedLevels() =>
        [.. Prefs.GetString(UpdatedLevelsKey).Split(',').Select(part => part.TryParseInt()).Where(level => level > 0)];

    /// <summary>
    /// Reads and unpacks the archives in a version's folder, as <see cref="FolderOf"/> gives it. It touches nothing but those files,
    /// so it runs off the main thread.
    /// </summary>
    /// <exception cref="InvalidDataException">An archive is damaged, or holds a picture that does not decode.</exception>
    public static List<ReceivedLevel> UnpackVersion(string folder)
    {
        // The archives of a version unpack into one folder, so a level that two of them carry is one level.
        var files = ContentFile.FilesIn(Path.Join(folder, ContentCloud.ArchiveFolder))
            .Where(path => Path.GetFileName(path).Contains(".zip", StringComparison.Ordinal))
            .SelectMany(path => ZipReader.Read(BoundedFile.ReadAllBytes(path, ContentLimits.MostArchiveLength)));
        return LevelsIn(files);
    }

    /// <summary>
    /// The levels that files of an update replace, their pictures decoded; an archive stored by an older game was not checked
    /// so, so this runs again when a stored version is applied.
    /// </summary>
    /// <exception cref="InvalidDataException">A refusal, when a picture does not decode.</exception>
    public static List<ReceivedLevel> LevelsIn(IEnumerable<BundledAsset> files)
    {
        List<ReceivedLevel> levels = [.. ReceivedLevel.Collect(files).Where(level => level.FolderName.Contains('_'))];
        ReceivedPicture.CheckLevels(levels, _ => PictureForm.Encoded);
        return levels;
    }

    /// <summary>
    /// Applies one version, whose archives <see cref="UnpackVersion"/> has unpacked, a level a frame: the pictures are written on
    /// the main thread, and a whole version at once would hold up a frame. <paramref name="done"/> hears whether all went in.
    /// </summary>
    public static IEnumerator<Wait> ManageFolderExtractAndCSVMove(int versionNo, List<ReceivedLevel> levels, Action<bool> done)
    {
        var what = $"update {versionNo.ToText()}";
        foreach (var level in levels)
        {
            if (!ContentFile.TryStore(what, () => Apply(level)))
            {
                done(false);
                yield break;
            }

            yield return Wait.Frame;
        }

        done(ContentFile.TryStore(what, () => StoredTable.MoveAll(Path.Join(FolderOf(versionNo), ContentCloud.TableFolder), ContentFolders.Tables)));
    }

    private static void Apply(ReceivedLevel level)
    {
        Prefs.SetString(UpdatedLevelsKey, $"{Prefs.GetString(UpdatedLevelsKey)}{level.Number.ToText()},");
        Replace(level);
    }

    public static string FolderOf(int versionNo) => Device.DataPath(FileVersionData.VersionFolder(LevelUpdates.Folder, versionNo));

    /// <summary>An update never adds a level that is not on the device.</summary>
    private static void Replace(ReceivedLevel level)
    {
        if (Directory.Exists(level.PathIn(ContentFolders.Pictures)))
        {
            StoredPicture.WriteFolder(level.PathIn(ContentFolders.Pictures), level.Pictures);
            return;
        }

        // Early versions kept a level under its whole folder name, in upper case.
        var record = LevelDownloadHandler.instance.DownloadLevelList.Find(held => held.LevelNo == level.Number);
        var old = Path.Join(ContentFolders.Pictures, (record?.LevelName ?? level.FolderName).ToUpperInvariant());
        if (Directory.Exists(old))
        {
            ContentFile.Delete(old);
            StoredPicture.WriteFolder(Path.Join(ContentFolders.Pictures, level.FolderName.ToUpperInvariant()), level.Pictures);
        }
    }
}
