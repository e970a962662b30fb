using GlimmerGuess.Adapters.Local;
using Microsoft.Extensions.Logging.Abstractions;

namespace GlimmerGuess.Journeys;

/// <summary>A disk that fills while the game runs, stood in for by a page limit on the store.</summary>
public sealed class FullDiskJourneys
{
    private const string Filler = "filler";

    [Fact]
    public void Levels_go_on_while_the_disk_is_full_and_nothing_is_lost_once_space_returns()
    {
        var lines = new List<string>();
        using var game = GameDriver.AtMenu(new DriverOptions { Log = lines.Add }.PastTips());
        var store = game.Host.Store;
        SetFull(store, true);

        for (var level = 0; level < 2; level++)
        {
            game.ToNextBoard().Spell().Until(LevelCompletedPopup.ScreenName, 4).Wait(1);
        }

        game.ToNextBoard();
        Assert.True(store.HasUnsaved);
        Assert.Single(lines, line => line.Contains("stored settings could not be written", StringComparison.Ordinal));

        SetFull(store, false);
        game.Wait(SqliteKeyValueStore.RetrySeconds + 1);
        Assert.False(store.HasUnsaved);
        store.DeleteKey(Filler);
        var kept = store.Keys.ToDictionary(key => key, store.Find);
        game.Kill();

        using var reopened = new SqliteKeyValueStore(game.DataFolder, NullLogger.Instance, TimeProvider.System);
        Assert.Equal(kept, reopened.Keys.ToDictionary(key => key, reopened.Find));
    }

    /// <summary>A full disk fails every write, as a value too large for the pages left makes each one fail.</summary>
    private static void SetFull(SqliteKeyValueStore store, bool isFull)
    {
        using var command = store.Connection.CreateCommand();
        command.CommandText = "PRAGMA page_count";
        var pages = isFull ? (long)command.ExecuteScalar()! : 1_000_000;
        command.CommandText = $"PRAGMA max_page_count = {pages}";
        command.ExecuteNonQuery();
        if (isFull)
        {
            store.SetString(Filler, new string('x', 1 << 16));
        }
    }
}
