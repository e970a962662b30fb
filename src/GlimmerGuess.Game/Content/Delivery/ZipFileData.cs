namespace GlimmerGuess.Game.Content;

/// <summary>One row of the pack-range list: the levels that a pack holds.</summary>
public sealed record ZipFileData(int ZipNo, int MinValue, int MaxValue)
{
    /// <summary>Reads rows such as "20,2001_2100", and skips malformed ones.</summary>
    public static IEnumerable<ZipFileData> Parse(string list) =>
        from line in list.TrimStart('\uFEFF').Replace(" ", "", StringComparison.Ordinal).Split('\n')
        let fields = line.Split(',')
        where fields.Length >= 2
        let range = fields[1].Split('_')
        where range.Length >= 2
        let row = new ZipFileData(fields[0].TryParseInt(-1), range[0].TryParseInt(-1), range[1].TryParseInt(-1))
        where row.ZipNo >= 0 && row.MinValue >= 0 && row.MaxValue >= row.MinValue
        select row;

    public bool Holds(int level) => MinValue <= level && level <= MaxValue;

    public string ToRow() => $"{ZipNo.ToText()},{MinValue.ToText()}_{MaxValue.ToText()}";
}
