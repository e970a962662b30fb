using GlimmerGuess.Adapters.Cloud;
using static GlimmerGuess.Game.Tests.Backend.CloudProbe;

namespace GlimmerGuess.Game.Tests.Backend;

/// <summary>No device takes the row's level back, whatever it missed of the row.</summary>
public sealed class RowLevelTests : IDisposable
{
    private readonly List<string> log = [];
    private readonly GameDriver game;

    public RowLevelTests() => game = GameDriver.AtMenu(new() { Log = log.Add })
        .Until(() => Prefs.GetFlag(DataBaseManager.RowExistsKey)).Wait(0.2);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_device_with_an_old_copy_that_solves_a_level_takes_the_rows_progress_instead_of_rewinding_it()
    {
        // Another device has reached 13 and earned 10 coins; this one still holds 11 and 330 from before, and earns 5.
        SetDevice(11, 330);
        game.EditRow(PlayerId, new() { ["LastUnlockLevel"] = 13, ["CoinBalance"] = 340 });

        Solve();

        Assert.Equal((13, 345), (game.Row(PlayerId).Integer("LastUnlockLevel"), game.Row(PlayerId).Integer("CoinBalance")));
        Assert.Equal((13, 345), (Profile._LastUnlockLevel, Profile._TotalCoins));
    }

    [Fact]
    public void A_device_whose_read_was_throttled_does_not_write_below_the_row_it_never_read()
    {
        SetDevice(25, 100);
        game.EditRow(PlayerId, new() { ["LastUnlockLevel"] = 27 });
        var throttled = 0;
        game.Script().Fails = call => call.Table is TableRequest.Query && throttled++ == 0;
        game.Resync();
        Assert.Equal(25, Profile._LastUnlockLevel);

        Solve();
        game.Resync();

        Assert.Equal((27, 27), (game.Row(PlayerId).Integer("LastUnlockLevel"), Profile._LastUnlockLevel));
    }

    [Theory]
    [InlineData(2600, 2600, false)]
    [InlineData(100_001, 7, true)]
    [InlineData(-4, 7, true)]
    public void A_row_level_is_taken_up_to_a_fixed_ceiling_and_past_it_is_mended_with_a_warning(int stored, int kept, bool warned)
    {
        // The device knows of far fewer levels than 2600; a row past any content is damaged.
        SetDevice(7, 100);
        game.EditRow(PlayerId, new() { ["LastUnlockLevel"] = stored });

        game.Resync();

        Assert.Equal((kept, kept), (Profile._LastUnlockLevel, game.Row(PlayerId).Integer("LastUnlockLevel")));
        Assert.Equal(warned, log.Any(line => line.Contains("LastUnlockLevel", StringComparison.Ordinal) && line.Contains("left out", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_push_that_the_service_failed_is_written_later_in_the_session_but_not_over_a_newer_value()
    {
        SetDevice(5, 100);
        game.Script().Fails = call => call.Table is TableRequest.Update { Table: Profiles };
        Solve();
        UserProfile.Instance.UpdateTotalCoin(20, CoinType.freeCoins);
        game.Wait(20);
        Assert.Equal(5, game.Row(PlayerId).Integer("LastUnlockLevel"));

        game.Script().Fails = null;
        UserProfile.Instance.UpdateTotalCoin(-25, CoinType.spentCoins);
        game.Wait(60);

        var row = game.Row(PlayerId);
        Assert.Equal((6, 100), (row.Integer("LastUnlockLevel"), row.Integer("CoinBalance")));
    }

    [Fact]
    public void A_push_that_waits_for_its_retry_neither_undoes_a_row_that_the_device_has_merged_since_nor_is_lost_in_it()
    {
        // The coins push fails; meanwhile another device moves on and spends 60, and this one reads and takes its row.
        SetDevice(5, 100);
        game.EditRow(PlayerId, new() { ["LastUnlockLevel"] = 5, ["CoinBalance"] = 100 });
        game.Script().Fails = call => call.Table is TableRequest.Update { Table: Profiles };
        UserProfile.Instance.UpdateTotalCoin(20, CoinType.freeCoins);
        game.Wait(2);
        game.Script().Fails = null;
        game.EditRow(PlayerId, new() { ["LastUnlockLevel"] = 6, ["CoinBalance"] = 40 });

        game.Resync().Wait(60);

        var row = game.Row(PlayerId);
        Assert.Equal((6, 60), (row.Integer("LastUnlockLevel"), row.Integer("CoinBalance")));
        Assert.Equal((6, 60), (Profile._LastUnlockLevel, Profile._TotalCoins));
    }

    /// <summary>Moves the device and its row there, as a read that both agree on leaves them.</summary>
    private void SetDevice(int level, int coins)
    {
        game.Frame();
        (Profile._LastUnlockLevel, Profile._TotalCoins) = (level, coins);
        Profile.UserProfileDataClassToXml(true);
        game.Resync();
        Assert.Equal((level, coins), (game.Row(PlayerId).Integer("LastUnlockLevel"), game.Row(PlayerId).Integer("CoinBalance")));
    }

    /// <summary>Ends a level as play does: one level further, five coins richer, and the push that carries the level.</summary>
    private void Solve()
    {
        Profile._LastUnlockLevel++;
        Profile._TotalCoins += 5;
        Profile.UpdateLastUnlockedLevel();
        game.Wait(2);
    }
}
