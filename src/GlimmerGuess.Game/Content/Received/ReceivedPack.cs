namespace GlimmerGuess.Game.Content;

/// <summary>A loaded asset pack, sorted into its levels and tables and checked before any of it is stored.</summary>
public sealed record ReceivedPack(IReadOnlyList<ReceivedLevel> Levels, IReadOnlyList<BundledAsset> Tables)
{
    /// <exception cref="InvalidDataException">
    /// One of the pack's tables is truncated or corrupt, a level or picture is there twice, or a picture does not decode.
    /// </exception>
    public static ReceivedPack Sort(IEnumerable<(string Name, byte[] Data)> assets)
    {
        List<BundledAsset> pictures = [], tables = [];
        foreach (var (name, data) in assets)
        {
            switch (PackAssetName.Parse(name))
            {
                case { IsTable: true } table when SafeName.IsPlain(table.File):
                    ReceivedTable.CheckLevels(data);
                    tables.Add(new(table.File, data));
                    break;
                case { } picture:
                    pictures.Add(new($"{picture.Folder}/{picture.File}", data));
                    break;
            }
        }

        var levels = ReceivedLevel.CollectOnce(pictures);
        ReceivedPicture.CheckLevels(levels, StoredPicture.FormOf);
        return new(levels, tables);
    }
}
