namespace GlimmerGuess.Game.Ads;

/// <summary>The stored dates of one kind of cached picture, by which a changed picture is told from a current one.</summary>
public sealed class PictureDates(string fileName)
{
    private List<SpotAdUpdateTime> Entries => field ??=
    [
        .. CatalogueStore.ReadText(FilePath).Split(',')
            .Select(piece => piece.Split(';'))
            .Where(parts => parts.Length >= 2)
            .Select(parts => new SpotAdUpdateTime(parts[0], parts[1])),
    ];

    private string FilePath => Device.DataPath(CatalogueStore.CacheFolder, fileName);

    public string DateOf(SpotAdDetails game) => Entries.Find(entry => entry.GameId == game.GameId)?.UpdateDateAndTime ?? "";

    public void Stamp(SpotAdDetails game)
    {
        var entry = new SpotAdUpdateTime(game.GameId, game.UpdateDateAndTime);
        if (Entries.FindIndex(old => old.GameId == game.GameId) is >= 0 and var index)
        {
            Entries[index] = entry;
        }
        else
        {
            Entries.Add(entry);
        }

        Save();
    }

    /// <summary>Counts the pictures of games that have no date yet as current.</summary>
    public void Adopt(IEnumerable<SpotAdDetails> games)
    {
        var unknown = games.ExceptBy(Entries.Select(entry => entry.GameId), game => game.GameId).ToList();
        Entries.AddRange(unknown.Select(game => new SpotAdUpdateTime(game.GameId, game.UpdateDateAndTime)));
        Save();
    }

    private void Save() =>
        StoredRecords.TryWrite(FilePath, string.Concat(Entries.Select(entry => $"{entry.GameId};{entry.UpdateDateAndTime},")));
}
