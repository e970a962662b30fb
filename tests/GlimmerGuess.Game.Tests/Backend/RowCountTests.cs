/*
 * Checks that changes to counts reach a shared row exactly once, though devices play at the same
 * time, writes fail or the game quits in between. A rival device is started with the first one's
 * UniqueId, so both work on the same row but keep their own profile. The static accessors speak
 * for whichever device is current, which is why On is used to act or assert on a particular one.
 * Faults set on a device's script stop only its own requests, while EditRow and Send reach the
 * store directly.
 */
using static GlimmerGuess.Game.Tests.Backend.CloudProbe;

namespace GlimmerGuess.Game.Tests.Backend;

/// <summary>One player on several devices: what each earns, spends and is granted all reaches the row, whatever waits.</summary>
public sealed class RowCountTests
{
    [Fact]
    public void Two_devices_playing_at_once_keep_everything_that_both_earned_and_spent()
    {
        using var first = Synced();
        // Noted before the rival starts, because PlayerId answers for the device that is current.
        var id = PlayerId;
        using var second = first.StartRival(new() { Keys = { [AWSManager.UniqueIdKey] = id } });
        second.Until(() => Prefs.GetFlag(DataBaseManager.RowExistsKey)).Wait(1);

        On(first, () => UserProfile.Instance.UpdateTotalCoin(45, CoinType.freeCoins));
        On(second, () => UserProfile.Instance.UpdateTotalCoin(35, CoinType.freeCoins));
        On(second, () => UserProfile.Instance.UpdateTotalCoin(-20, CoinType.spentCoins));
        On(first, () => UserProfile.Instance.UpdatePowerCount(GameDataType.HintPower, 2));
        On(second, () => UserProfile.Instance.UpdatePowerCount(GameDataType.HintPower, -1));
        first.Wait(2);

        var row = first.Row(id);
        // Starting from 100 coins and 5 hints: 100 + 45 + 35 - 20 = 160, earned 100 + 80 = 180,
        // spent 20, and 5 + 2 - 1 = 6. If a device wrote its own totals, the other's changes would
        // be lost.
        Assert.Equal((160, 180, 20, 6), (row.Integer("CoinBalance"), row.Integer("FreeCoins"), row.Integer("SpentCoins"), row.Integer("RevealLetterCount")));
        foreach (var device in new[] { first, second })
        {
            device.Resync();
            On(device, () => Assert.Equal((160, 6), (Profile._TotalCoins, Profile._RevealLetterCount)));
        }
    }

    [Fact]
    public void A_grant_written_while_the_taking_of_an_earlier_one_waits_for_its_retry_is_granted_too()
    {
        using var game = Synced();
        game.EditRow(PlayerId, new() { ["CoinsToAdd"] = 500 });
        game.Script().Fails = call => call.Table is TableRequest.Update { Table: Profiles };
        game.Resync();
        // The grant is already in the local profile, 100 + 500, while the row still shows 500
        // because the update that takes it away has failed.
        Assert.Equal(600, Profile._TotalCoins);

        // The operator grants again before the retry.
        game.Wait(3).EditRow(PlayerId, new() { ["CoinsToAdd"] = game.Row(PlayerId).Integer("CoinsToAdd")!.Value + 300 });
        game.Script().Fails = null;
        game.Wait(130);
        // The row held 500 + 300 = 800 and the retry took off the 500 that was paid. Setting the
        // field to 0 would have destroyed the second grant.
        Assert.Equal(300, game.Row(PlayerId).Integer("CoinsToAdd"));

        game.Resync().Wait(2);
        Assert.Equal(900, Profile._TotalCoins);
        Assert.Equal((0, 900), (game.Row(PlayerId).Integer("CoinsToAdd"), game.Row(PlayerId).Integer("CoinBalance")));
    }

    [Theory]
    [InlineData(130)] // The second device's taking is refused.
    [InlineData(20)] // The second device reads the row before its taking is sent again.
    public void Of_two_devices_that_read_the_same_grant_only_the_one_that_takes_it_first_pays_it(float retryWait)
    {
        using var first = Synced();
        var id = PlayerId;
        using var second = first.StartRival(new() { Keys = { [AWSManager.UniqueIdKey] = id } });
        second.Until(() => Prefs.GetFlag(DataBaseManager.RowExistsKey)).Wait(1);
        first.EditRow(id, new() { ["CoinsToAdd"] = 500 });

        // Both read the grant before either takes it away.
        foreach (var device in new[] { first, second })
        {
            device.Script().Fails = call => call.Table is TableRequest.Update { Table: Profiles };
            device.Resync();
            // For the moment both devices count the grant. Only one may keep it, which is settled
            // when the takings reach the row.
            On(device, () => Assert.Equal(600, Profile._TotalCoins));
        }

        first.Script().Fails = null;
        first.Wait(retryWait);
        second.Script().Fails = null;
        second.Wait(retryWait);

        var row = first.Row(id);
        // 100 + 500 = 600. Had both takings been accepted, the balance would be 1100 and
        // CoinsToAdd would be -500.
        Assert.Equal((0, 600, 600), (row.Integer("CoinsToAdd"), row.Integer("CoinBalance"), row.Integer("FreeCoins")));
        foreach (var device in new[] { first, second })
        {
            device.Resync();
            // The device whose taking came too late must also give up its own 500, or it would
            // show 1100 after reading the row.
            On(device, () => Assert.Equal((600, 600), (Profile._TotalCoins, Profile._FreeCoins)));
        }
    }

    [Fact]
    public void Counts_that_wait_for_the_service_survive_a_quit_and_reach_the_row_at_the_next_start()
    {
        using var game = Synced();
        var id = PlayerId;
        game.Script().Fails = call => call.Table is TableRequest.Update { Table: Profiles };
        UserProfile.Instance.UpdatePowerCount(GameDataType.SwapImagePower, 3);
        UserProfile.Instance.UpdateTotalCoin(25, CoinType.freeCoins);
        Profile.SetMultiplayerSlotNo(2);
        // Time for the writes to be tried and to fail, so that what the quit has to preserve are
        // changes waiting for a retry.
        game.Wait(2);

        game.Quit();
        game.Restart().UntilMenu().Wait(2);
        game.Script().Fails = null;
        game.Wait(10);

        var row = game.Row(id);
        // The changes are added to what the row held: 1 + 3 swaps and 100 + 25 coins.
        Assert.Equal((4, 125, 125, 4), (row.Integer("SwapImageCount"), row.Integer("CoinBalance"), row.Integer("FreeCoins"), row.Integer("MultiplayerSlotNo")));
    }

    /// <summary>
    /// The restart follows the change without a wait, so the game may end before it learns that the
    /// store took it. A change sent again blindly would give 160 instead of 130.
    /// </summary>
    [Fact]
    public void A_change_that_the_store_took_as_the_game_quit_is_not_added_again_at_the_next_start()
    {
        using var game = Synced();
        var id = PlayerId;
        UserProfile.Instance.UpdateTotalCoin(30, CoinType.freeCoins);

        game.Restart().UntilMenu().Wait(2);

        Assert.Equal((130, 130), (Profile._TotalCoins, game.Row(id).Integer("CoinBalance")));
    }

    [Fact]
    public void A_push_that_finds_no_row_writes_the_whole_row()
    {
        using var game = Synced();
        var id = PlayerId;
        FacebookManager.Instance.meId = "777";
        // Deletes the row while the device still believes that it exists, so the next change is
        // sent as an update of a single value.
        game.Send(new TableRequest.Delete(Profiles, new() { ["UniqueId"] = id }));

        Profile._LastUnlockLevel = 4;
        Profile.UpdateLastUnlockedLevel();
        game.Wait(2);

        var row = game.Row(id);
        // Only the level was pushed. The account, coins and platform show that the row was not
        // left with that one value.
        Assert.Equal(("777", 4, 100, "Google"), (row.Text("FacebookId"), row.Integer("LastUnlockLevel"), row.Integer("CoinBalance"), row.Text("Platform")));

        // A return from the background finds no row either, and makes it whole.
        game.Send(new TableRequest.Delete(Profiles, new() { ["UniqueId"] = id }));
        game.Resync();
        Assert.Equal(("777", 4), (game.Row(id).Text("FacebookId"), game.Row(id).Integer("LastUnlockLevel")));
    }

    /// <summary>
    /// The stage stays current after the action, so later static calls in the test speak for this
    /// device as well.
    /// </summary>
    private static void On(GameDriver game, Action action)
    {
        game.Host.Stage.MakeCurrent();
        action();
    }
}
