namespace GlimmerGuess.Game.Content;

/// <summary>One table or archive of a version of the level updates or the daily packs.</summary>
public sealed record FileVersionData(int version, string filename, bool isCSV)
{
    private const string VersionPrefix = "Version-";

    /// <summary>Reads a key such as "Update/Version-2/CSV/2001_2100.csv"; null when it names no table or archive.</summary>
    public static FileVersionData? FromKey(string key) =>
        key.Split('/') is [_, var folder, _, var name] && SafeName.IsPlain(name) && (Has(name, ".csv") || Has(name, ".zip"))
            ? new(VersionOf(folder), name, Has(name, ".csv"))
            : null;

    /// <summary>The number of a folder such as "Version-2", or 0.</summary>
    public static int VersionOf(string folderName) => folderName.Replace(VersionPrefix, "", StringComparison.Ordinal).TryParseInt();

    public static string VersionFolder(string root, int version) => $"{root}/{VersionPrefix}{version.ToText()}";

    /// <summary>The versions that have a folder on the device, oldest first.</summary>
    public static IEnumerable<int> StoredVersions(string root) =>
        ContentFile.FoldersIn(Device.DataPath(root)).Select(path => VersionOf(Path.GetFileName(path))).Where(number => number > 0).Order();

    /// <summary>The file's folder, which is the same in the bucket and below the data folder.</summary>
    public string FolderIn(string root) =>
        $"{VersionFolder(root, version)}/{(isCSV ? ContentCloud.TableFolder : ContentCloud.ArchiveFolder)}";

    /// <summary>The path of <see cref="FolderIn"/> below the data folder, with whatever stands in place of its folders set aside.</summary>
    public string KeptFolderIn(string root)
    {
        var folder = Device.DataPath(FolderIn(root));
        DataFolders.Claim(Device.DataPath(VersionFolder(root, version)));
        DataFolders.Claim(folder);
        return folder;
    }

    private static bool Has(string name, string extension) => name.Contains(extension, StringComparison.Ordinal);
}
