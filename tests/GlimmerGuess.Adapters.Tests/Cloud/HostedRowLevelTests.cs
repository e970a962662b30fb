/*
 * Runs the whole game against a cloud table server and checks how a device's progress merges with
 * a row that something else has changed. Start points a driven game at the fixture's endpoints and
 * waits until its row exists. Each test then plays the other device by changing the row through
 * Edit, lets the game act or sync, and compares the row with the profile in memory. The abstract
 * class holds the tests, and the two sealed classes at the end run them against different
 * fixtures.
 */
using GlimmerGuess.Adapters.Cloud;
using GlimmerGuess.Dev.Driving;
using GlimmerGuess.Game.Backend;
using GlimmerGuess.Game.Core;
using GlimmerGuess.Platform;

namespace GlimmerGuess.Adapters.Tests.Cloud;

/// <summary>A game on the hosted provider, through the SDK to the table server, never takes its row's level back.</summary>
public abstract class HostedRowLevel(CloudFixture fixture, CloudSettings settings)
{
    [Fact]
    public async Task A_device_with_an_old_copy_that_solves_a_level_takes_the_rows_progress_instead_of_rewinding_it()
    {
        // This device and its row agree on 11 and 330; another device reaches 13 and earns 10, and this one earns 5.
        using var game = Start();
        // The profile is the game's live object, so changing it below changes what the game will
        // save.
        var (id, profile) = (AWSManager.Instance.UniqueId, UserProfile.Instance._UserProfileData);
        (profile._LastUnlockLevel, profile._TotalCoins) = (11, 330);
        game.Away(180).Wait(1);
        await Edit(id, new() { ["LastUnlockLevel"] = 13, ["CoinBalance"] = 340 });

        // The device moves from 11 to 12, still behind the row's 13, so a plain write of its level
        // would take the row back by one.
        profile._LastUnlockLevel++;
        profile._TotalCoins += 5;
        profile.UpdateLastUnlockedLevel();
        game.Until(() => profile._LastUnlockLevel == 13, limit: 10).Wait(1);

        var row = await Row(id);
        // The higher level wins and both earnings count: the row's 340 plus this device's 5 is
        // 345, in the row and in memory alike.
        Assert.Equal((13, 345, 345), (row.Integer("LastUnlockLevel"), row.Integer("CoinBalance"), profile._TotalCoins));
    }

    [Fact]
    public async Task A_stale_device_that_spends_keeps_what_another_device_earned_and_takes_a_grant_by_subtracting_it()
    {
        using var game = Start();
        var (id, profile) = (AWSManager.Instance.UniqueId, UserProfile.Instance._UserProfileData);
        // The row changes behind the game's back, so the game still holds its older balance when
        // it spends.
        await Edit(id, new() { ["CoinBalance"] = 120 });

        UserProfile.Instance.UpdateTotalCoin(-15, CoinType.spentCoins);
        game.Wait(1);
        // 120 less 15 is 105, which shows that the spending reaches the row as a difference and
        // not as the device's own total.
        Assert.Equal(105, (await Row(id)).Integer("CoinBalance"));

        await Edit(id, new() { ["CoinsToAdd"] = 50 });
        game.Away(180).Wait(1);
        // The second grant is added to whatever is left of the first, so none of it is lost if the
        // game has not taken it yet.
        await Edit(id, new() { ["CoinsToAdd"] = (await Row(id)).Integer("CoinsToAdd")!.Value + 30 });
        game.Away(180).Wait(1);

        var row = await Row(id);
        // 105 plus the grants of 50 and 30 is 185, and the zero shows that neither grant can be
        // taken twice.
        Assert.Equal((185, 0, 185), (row.Integer("CoinBalance"), row.Integer("CoinsToAdd"), profile._TotalCoins));
    }

    [Fact]
    public async Task A_device_that_knows_fewer_levels_takes_the_rows_and_leaves_it()
    {
        using var game = Start();
        var id = AWSManager.Instance.UniqueId;
        await Edit(id, new() { ["LastUnlockLevel"] = 2600 });

        game.Away(180).Wait(1);

        Assert.Equal((2600, 2600), ((await Row(id)).Integer("LastUnlockLevel"), UserProfile.Instance._UserProfileData._LastUnlockLevel));
    }

    /// <summary>
    /// Gives the game the same endpoints as the fixture, so Edit and Row reach the row that the
    /// game uses. Fixtures with an access key use it directly; the others go through the identity
    /// pool.
    /// </summary>
    private GameDriver Start()
    {
        var options = new DriverOptions();
        options.Settings["Cloud:Provider"] = "Aws";
        options.Settings["Cloud:TablesEndpoint"] = settings.TablesEndpoint!.AbsoluteUri;
        options.Settings["Cloud:StorageEndpoint"] = settings.StorageEndpoint!.AbsoluteUri;
        options.Settings["Cloud:Buckets:glimmerdeck"] = settings.BucketFor("glimmerdeck");
        if (settings.AccessKey.Length > 0)
        {
            (options.Settings["Cloud:AccessKey"], options.Settings["Cloud:SecretKey"]) = (settings.AccessKey, settings.SecretKey);
        }
        else
        {
            // The fake pool takes any pool id; the game's settings want one of the real form.
            options.Settings["Cloud:IdentityPoolIdLive"] = "us-west-2:00000000-0000-0000-0000-000000000001";
            options.Settings["Cloud:IdentityPoolIdTest"] = "ap-southeast-2:00000000-0000-0000-0000-000000000002";
            options.Settings["Cloud:IdentityEndpoint"] = settings.IdentityEndpoint!.AbsoluteUri;
        }

        // The tests update and query the row straight away, so the game must first have recorded
        // that it exists.
        return GameDriver.AtMenu(options).Until(() => Prefs.GetFlag(DataBaseManager.RowExistsKey)).Wait(0.5);
    }

    private Task<TablePage> Edit(string id, CloudRow values) =>
        Send(new TableRequest.Update(DataBaseManager.TABLE_UserProfile, new() { ["UniqueId"] = id }, values));

    /// <summary>
    /// Fails the test unless exactly one row has the id.
    /// </summary>
    private async Task<CloudRow> Row(string id) =>
        Assert.Single((await Send(new TableRequest.Query(DataBaseManager.TABLE_UserProfile, [new("UniqueId", id)]))).Rows);

    private Task<TablePage> Send(TableRequest request) => fixture.Cloud.Tables.SendAsync(CloudEnvironment.Live, request);
}

public sealed class HostedRowLevelTests(HostedCloud hosted) : HostedRowLevel(hosted, hosted.Settings), IClassFixture<HostedCloud>;

public sealed class StrictRowLevelTests(StrictCloud strict) : HostedRowLevel(strict, strict.Settings), IClassFixture<StrictCloud>;
