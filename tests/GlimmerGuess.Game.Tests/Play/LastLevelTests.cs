/*
 * Checks how devices add themselves to one shared cloud row that counts players near the last
 * level. A test seeds the row, reports solved and total levels through the controller, then
 * compares the row with the markers kept in preferences. Those markers stop a device from being
 * counted twice, so they have to change only together with the row.
 */
using GlimmerGuess.Game.Tests.Backend;

namespace GlimmerGuess.Game.Tests.Play;

/// <summary>A row is written as its minus, last, plus, new minus and new last counts.</summary>
public sealed class LastLevelTests : IDisposable
{
    /// <summary>
    /// Each item is a level number, an underscore and the number of devices counted there.
    /// </summary>
    private const string Busy = "1900_9 2000_7 2001_3 1900_9 2000_7";

    /// <summary>
    /// This order defines the text form, since both Row and Put pair values with columns by
    /// position.
    /// </summary>
    private static readonly string[] Columns =
        [LastLevelRow.Minus, LastLevelRow.Last, LastLevelRow.Plus, LastLevelRow.NewMinus, LastLevelRow.NewLast];

    private readonly GameDriver game = CloudProbe.Synced();

    private string Row =>
        string.Join(' ', game.Rows(LastLevelController.TableName).SelectMany(row => Columns.Select(name => row.Text(name))));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Solving 1950 of 2000 counts at the 1900 mark, taking 9 to 10. When the total grows to 2100,
    /// solving 500 only moves the new counts to 2000 and 2100. The unreadable x restarts its column
    /// at 1, while the new minus count beside it goes on from 9 to 10.
    /// </summary>
    [Theory]
    [InlineData("", 1899, 2000, 0, 0, "", 0, 0)]
    [InlineData("", 1900, 2000, 0, 0, "1900_1 2000_0 2001_0 1900_1 2000_0", 1900, 0)]
    [InlineData(Busy, 1900, 2000, 0, 0, "1900_10 2000_7 2001_3 1900_10 2000_7", 1900, 0)]
    [InlineData(Busy, 1950, 2000, 0, 0, "1900_10 2000_7 2001_3 1900_10 2000_7", 1900, 0)]
    [InlineData(Busy, 2000, 2000, 1900, 0, "1900_9 2000_8 2001_3 1900_9 2000_8", 1900, 2001)]
    [InlineData(Busy, 500, 2100, 0, 0, "1900_9 2000_7 2001_3 2000_0 2100_0", 0, 0)]
    [InlineData(Busy, 2001, 2100, 1900, 2001, "2000_1 2000_7 2001_4 2000_1 2100_0", 2000, 0)]
    [InlineData("x 2000_7 2001_3 1900_9 2000_7", 1900, 2000, 0, 0, "1900_1 2000_7 2001_3 1900_10 2000_7", 1900, 0)]
    public void A_device_counts_once_however_often_it_reports(
        string row, int solved, int total, int minusDone, int lastDone, string expected, int minusAfter, int lastAfter)
    {
        Put(row);
        foreach (var (key, value) in new[] { (LastLevelController.MinusDoneKey, minusDone), (LastLevelController.LastDoneKey, lastDone) })
        {
            // A zero leaves the key absent, as on a device that has not been counted yet.
            if (value > 0)
            {
                Prefs.SetInt(key, value);
            }
        }

        // Report follows at once with the same numbers and no wait between, so the second report
        // may overlap the first. Together they must still add only one.
        LastLevelController.Instance.EntryInLastLevelTable(solved, total);
        Report(solved, total);

        Assert.Equal(
            (expected, minusAfter, lastAfter),
            (Row, Prefs.GetInt(LastLevelController.MinusDoneKey), Prefs.GetInt(LastLevelController.LastDoneKey)));
    }

    [Fact]
    public void A_failed_query_leaves_the_shared_counts_for_the_next_report()
    {
        Put(Busy);
        // With queries failing, neither the row nor the marker may change. A marker set here would
        // keep the device out of the count when the next report succeeds.
        game.Script().Fails = call => call.Table is TableRequest.Query;
        Report(1900, 2000);
        Assert.Equal((Busy, false), (Row, Prefs.HasKey(LastLevelController.MinusDoneKey)));

        game.Script().Fails = null;
        Report(1901, 2000);
        Assert.StartsWith("1900_10 2000_7", Row, StringComparison.Ordinal);
    }

    [Fact]
    public void An_early_level_asks_nothing_once_the_row_is_known()
    {
        Put(Busy);
        // The first report fetches the row. Once it is known, 500 solved is too far below 1900 to
        // need another request.
        Report(499, 2000);
        game.Script().ClearCalls();
        Report(500, 2000);

        Assert.DoesNotContain(game.Script().TableRequests, request => request.Table == LastLevelController.TableName);
    }

    private void Report(int solved, int total)
    {
        LastLevelController.Instance.EntryInLastLevelTable(solved, total);
        game.Wait(1);
    }

    private void Put(string counts)
    {
        // Empty text stores no row, which is how the theory covers a table that nobody has written
        // to.
        if (counts.Length > 0)
        {
            var row = new CloudRow { [LastLevelController.RowKey] = "Corbyne_Google" };
            foreach (var (name, count) in Columns.Zip(counts.Split(' ')))
            {
                row[name] = count;
            }

            game.Put(LastLevelController.TableName, row);
        }
    }
}
