using System.Text;

namespace GlimmerGuess.Dev.Publishing;

/// <summary>One folder of content to publish: "table.csv", and beside it a folder of pictures for each level.</summary>
public sealed class ContentDraft
{
    private const string TableFile = "table.csv";

    // The game looks a picture up by its id alone.
    private static readonly string[] PictureExtensions = [".png", ".jpg", ".jpeg"];

    private readonly string folder;
    private readonly string[] lines;

    public ContentDraft(string folder)
    {
        this.folder = folder;
        var table = Path.Join(folder, TableFile);
        lines = File.Exists(table) ? [.. File.ReadLines(table).Where(line => line.Length > 0)] : [];
        Levels = [.. ReceivedLevel.Collect(Directory.GetDirectories(folder).SelectMany(Pictures)).OrderBy(level => level.Number)];
        foreach (var level in Levels)
        {
            var ids = level.Pictures.Select(picture => picture.Name);
            Require(ids.Distinct().Count() == level.Pictures.Count, $"level {level.Number} has two pictures of one id");
            RequireDecodes(level);
        }
    }

    public IReadOnlyList<ReceivedLevel> Levels { get; }

    /// <summary>The level numbers of the table's rows.</summary>
    public IEnumerable<int> Rows => lines.Skip(1).Select(NumberOf);

    public string Text => string.Join('\n', lines);

    public byte[] Table(Func<int, bool> takesLevel) =>
        Encoding.UTF8.GetBytes(string.Concat(lines.Where((line, at) => at == 0 || takesLevel(NumberOf(line))).Select(line => line + '\n')));

    /// <summary>Refuses a row that names a picture which is not in its level's folder.</summary>
    public void RequirePictures(int level, IEnumerable<string> ids)
    {
        var held = Levels.Where(candidate => candidate.Number == level).SelectMany(found => found.Pictures).Select(file => file.Name);
        var missing = ids.Except(held).ToList();
        Require(missing.Count == 0, $"level {level} lacks the pictures {string.Join(", ", missing)}");
    }

    /// <exception cref="InvalidDataException">The condition does not hold.</exception>
    public void Require(bool condition, string fault)
    {
        if (!condition)
        {
            throw new InvalidDataException($"{folder}: {fault}.");
        }
    }

    /// <summary>A picture that the game would refuse would keep its whole archive from every player.</summary>
    private void RequireDecodes(ReceivedLevel level)
    {
        try
        {
            ReceivedPicture.CheckLevels([level], _ => PictureForm.Encoded);
        }
        catch (InvalidDataException error)
        {
            Require(false, error.Message.TrimEnd('.'));
        }
    }

    /// <summary>The table's header and rows, with those of <paramref name="earlier"/> for the levels that are not replaced.</summary>
    public static byte[] WithRowsOf(byte[] table, byte[] earlier, Func<int, bool> replaced)
    {
        var (given, old) = (Lines(table), Lines(earlier));
        var levels = given.Skip(1).Select(NumberOf).ToHashSet();
        var kept = old.Skip(1).Where(line => NumberOf(line) is var level && !levels.Contains(level) && !replaced(level));
        var rows = given.Skip(1).Concat(kept).OrderBy(NumberOf);
        return Encoding.UTF8.GetBytes(string.Concat(given.Take(1).Concat(rows).Select(line => line + '\n')));
    }

    private static string[] Lines(byte[] table) =>
        [.. Encoding.UTF8.GetString(table).Split('\n').Select(line => line.TrimEnd('\r')).Where(line => line.Length > 0)];

    private static int NumberOf(string line) => line.Split(',')[0].TryParseInt();

    private static IEnumerable<BundledAsset> Pictures(string level) => Directory.GetFiles(level).Order(StringComparer.Ordinal)
        .Select(file => new BundledAsset($"{Path.GetFileName(level)}/{PictureId(file)}", File.ReadAllBytes(file)));

    private static string PictureId(string file) => PictureExtensions.Contains(Path.GetExtension(file).ToLowerInvariant())
        ? Path.GetFileNameWithoutExtension(file)
        : Path.GetFileName(file);
}
