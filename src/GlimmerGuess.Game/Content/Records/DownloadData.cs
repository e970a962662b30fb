namespace GlimmerGuess.Game.Content;

/// <summary>One level that was downloaded.</summary>
public sealed class DownloadData
{
    public int LevelNo { get; init; }

    /// <summary>The name of the level's folder.</summary>
    public string LevelName { get; init; } = "";

    /// <summary>The number of the pack that the level came in.</summary>
    public int ZipName { get; init; }

    public bool IsLevelAvailable { get; set; }

    /// <summary>Notes a level that was just stored. A record that the list holds already stays, and is available again.</summary>
    public static DownloadData AddTo(List<DownloadData> records, int level, int pack)
    {
        var record = new DownloadData { LevelNo = level, LevelName = level.ToText(), ZipName = pack, IsLevelAvailable = true };
        if (records.Find(held => held.LevelNo == level) is { } known)
        {
            known.IsLevelAvailable = true;
        }
        else
        {
            records.Add(record);
        }

        return record;
    }
}
