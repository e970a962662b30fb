namespace GlimmerGuess.Game.Content;

/// <summary>The name of an asset in a pack: segment 4 is "csv" or a level's folder, and segment 5 the file.</summary>
public readonly record struct PackAssetName(string Folder, string File)
{
    public const string TableFolder = "csv";

    public bool IsTable => Folder == TableFolder;

    public static PackAssetName? Parse(string name) =>
        name.Split('/') is [_, _, _, _, var folder, var file] ? new PackAssetName(folder, file) : null;

    public string In(LevelSlot slot) => $"assets/content/packs/{slot.PackName}/{Folder}/{File}";
}
