/*
 * The constructor builds every object in memory and checks it, so a faulty source throws before
 * there is a release to upload. New levels fill Ranges and SlotTables as well as Objects, while
 * updates and daily packs add only objects, under the prefix of their version. Objects is an
 * ordered list: each kind of content adds its archives before its tables, and ContentPublisher
 * uploads in that order.
 */
namespace GlimmerGuess.Dev.Publishing;

/// <summary>The objects that a source folder makes in cloud storage, each after those that it depends on.</summary>
public sealed class ContentRelease
{
    private const int LevelsPerArchive = 25;
    private const string TopFolder = "levels/";
    private const string SlotTableFolder = ContentCloud.TableFolder + "/";

    /// <exception cref="InvalidDataException">The source has a fault, which the message names.</exception>
    public ContentRelease(string source)
    {
        if (Directory.Exists(Path.Join(source, "levels")))
        {
            AddLevels(new ContentDraft(Path.Join(source, "levels")));
        }

        AddVersions(Path.Join(source, "updates"), LevelUpdates.Folder, AddUpdate);
        AddVersions(Path.Join(source, "daily"), DailyPackDownloads.Folder, AddDailyPack);
        // Each of the three folders may be missing; it is a fault only when none of them yields an
        // object.
        if (Objects.Count == 0)
        {
            throw new InvalidDataException($"{source} holds no levels, updates or daily packs.");
        }
    }

    /// <summary>Named by their keys.</summary>
    public List<BundledAsset> Objects { get; } = [];

    /// <summary>The archives' rows of the pack-range list.</summary>
    public List<ZipFileData> Ranges { get; } = [];

    /// <summary>The keys of the slot tables of new levels, which keep the published rows of the levels they do not give.</summary>
    public HashSet<string> SlotTables { get; } = [];

    private static void AddVersions(string folder, string cloudFolder, Action<ContentDraft, string> add)
    {
        // A missing folder counts as one without versions. The names are sorted as text, so
        // version 10 comes before version 2.
        foreach (var path in Directory.Exists(folder) ? Directory.GetDirectories(folder).Order(StringComparer.Ordinal).ToArray() : [])
        {
            var (draft, version) = (new ContentDraft(path), Path.GetFileName(path).TryParseInt());
            draft.Require(version > 0, "a version's folder is named by its number");
            add(draft, FileVersionData.VersionFolder(cloudFolder, version) + '/');
        }
    }

    /// <summary>
    /// Rows and folders are both checked, since either may hold a level that the other lacks. The
    /// limit itself is refused, as it belongs to the levels below.
    /// </summary>
    private static void RequireCloudLevels(ContentDraft draft) => draft.Require(
        draft.Rows.Concat(draft.Levels.Select(level => level.Number)).All(level => level > Constants.TotalLevelsInPlayAssets),
        $"cloud storage serves only levels above {Constants.TotalLevelsInPlayAssets}");

    /// <summary>
    /// Archive numbers carry on after TotalAssetsForGoogle. The first 25 cloud levels give 0 to 24,
    /// which divided by 25 is 0, so they share the first archive; the 26th gives 25 and opens the
    /// next. This counts on RequireCloudLevels having run, as a lower level would get a number that
    /// is not its own.
    /// </summary>
    private static int ArchiveOf(ReceivedLevel level) =>
        Constants.TotalAssetsForGoogle + 1 + ((level.Number - Constants.TotalLevelsInPlayAssets - 1) / LevelsPerArchive);

    private void AddLevels(ContentDraft draft)
    {
        RequireCloudLevels(draft);
        var rows = TableParser.Levels(draft.Text, PicturePatterns.Online).ToList();
        var folders = draft.Levels.Select(level => level.Number);
        // Both sides are in number order, so a missing, extra or repeated row shows up: rows 5, 5,
        // 6 do not match folders 5, 6.
        draft.Require(rows.Select(row => row.LvlNo).Order().SequenceEqual(folders), "rows and folders differ");
        rows.ForEach(row => draft.RequirePictures(
            row.LvlNo, row.left_ImgIdsAndDifficultyList.Concat(row.right_ImgIdsAndDifficultyList).Select(picture => picture.ImgIds)));
        // The draft's levels are sorted and GroupBy keeps their order, so First and Last are the
        // lowest and highest level of each archive. The range covers only what was given, even
        // when that is fewer than 25 levels.
        foreach (var archive in draft.Levels.GroupBy(ArchiveOf))
        {
            AddArchive("", ContentCloud.ArchiveName(archive.Key), archive, TopFolder);
            Ranges.Add(new(archive.Key, archive.First().Number, archive.Last().Number));
        }

        AddSlotTables(draft, "");
        // Only these tables are merged with published rows. The tables of updates and daily packs
        // are added later and stay out of this set.
        SlotTables.UnionWith(Objects.Select(item => item.Name).Where(key => key.StartsWith(SlotTableFolder, StringComparison.Ordinal)));
    }

    private void AddUpdate(ContentDraft draft, string version)
    {
        RequireCloudLevels(draft);
        foreach (var level in draft.Levels)
        {
            draft.Require(level.FolderName.Contains('_'), $"the folder {level.FolderName} must be named as in 2001_word");
            // An update has one archive for each level, numbered by the level itself, and its
            // folders lie at the top of the archive.
            AddArchive(version, ContentCloud.ArchiveName(level.Number), [level], topFolder: "");
        }

        AddSlotTables(draft, version);
    }

    private void AddDailyPack(ContentDraft draft, string version)
    {
        var puzzles = TableParser.DailyPuzzles(draft.Text).ToList();
        draft.Require(puzzles.Count > 0, "the table has no puzzles");
        puzzles.ForEach(puzzle => draft.RequirePictures(puzzle.LvlNo, puzzle.ImagesIds));
        // A pack with rows 40 to 46 becomes 40_46.zip and 40_46.csv. Min and Max fail on an empty
        // sequence, so the check for puzzles has to come first.
        var name = $"{draft.Rows.Min()}_{draft.Rows.Max()}";
        AddArchive(version, $"{name}.zip", draft.Levels, TopFolder);
        Objects.Add(new($"{version}{ContentCloud.TableFolder}/{name}.csv", draft.Table(_ => true)));
    }

    /// <summary>
    /// One table is made for each slot that has a row, and it holds the header and the rows of that
    /// slot alone.
    /// </summary>
    private void AddSlotTables(ContentDraft draft, string version) => Objects.AddRange(
        from slot in draft.Rows.Select(LevelSlot.Of).Distinct()
        let table = draft.Table(level => LevelSlot.Of(level) == slot)
        select new BundledAsset($"{version}{ContentCloud.TableFolder}/{slot.TableFile}", table));

    private void AddArchive(string version, string name, IEnumerable<ReceivedLevel> levels, string topFolder)
    {
        // The renaming works on copies, so the draft's pictures keep the plain ids that
        // RequirePictures compares.
        var files = from level in levels
                    from file in level.Pictures
                    select file with { Name = $"{topFolder}{level.FolderName}/{file.Name}" };
        Objects.Add(new($"{version}{ContentCloud.ArchiveFolder}/{name}", LevelArchive.Create(files)));
    }
}
