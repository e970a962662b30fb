namespace GlimmerGuess.Game.Content;

/// <summary>A range of levels and the multiplier that dynamic difficulty uses in it.</summary>
public sealed class DifficultyDataRangeClass
{
    public int MinLvlNo;
    public int MaxLvlNo;
    public float MultiPlyarCount;

    /// <summary>Reads items such as "1_100_2.5", separated by semicolons; a short or malformed one is skipped.</summary>
    public static List<DifficultyDataRangeClass> Parse(string text) =>
    [
        .. text.Split(';').Select(item => item.Split('_')).Where(fields => fields.Length >= 3)
            .Select(fields => new DifficultyDataRangeClass
            {
                MinLvlNo = fields[0].TryParseInt(-1),
                MaxLvlNo = fields[1].TryParseInt(-1),
                MultiPlyarCount = fields[2].TryParseFloat(-1),
            })
            .Where(band => band is { MinLvlNo: >= 0, MaxLvlNo: >= 0, MultiPlyarCount: >= 0 }),
    ];
}
