using System.Text;

namespace GlimmerGuess.Dev.Publishing;

/// <summary>One folder of content to publish: "table.csv", and beside it a folder of pictures for each level.</summary>
public sealed class ContentDraft
{
    private const string TableFile = "table.csv";

    private readonly string folder;
    private readonly string[] lines;

    public ContentDraft(string folder)
    {
        this.folder = folder;
        var table = Path.Join(folder, TableFile);
        lines = File.Exists(table) ? [.. File.ReadLines(table).Where(line => line.Length > 0)] : [];
        Levels = [.. ReceivedLevel.Collect(Directory.GetDirectories(folder).SelectMany(Pictures)).OrderBy(level => level.Number)];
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

    private static int NumberOf(string line) => line.Split(',')[0].TryParseInt();

    private static IEnumerable<BundledAsset> Pictures(string level) => Directory.GetFiles(level).Order(StringComparer.Ordinal)
        .Select(file => new BundledAsset($"{Path.GetFileName(level)}/{Path.GetFileName(file)}", File.ReadAllBytes(file)));
}
