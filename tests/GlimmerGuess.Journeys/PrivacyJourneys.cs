/*
 * Checks what the game sends and keeps about a player: before consent, after a login from a second
 * data folder, and after an erasure falls due. The tests drive the game's screens, then read the
 * scripted cloud and ad services, the cloud table and the files in the data folder.
 * EstablishedPlayer sets up the player that the last two tests start from, Row finds a player's
 * cloud row by id, and Readable turns a stored file into text that can be searched.
 */
using System.Text;
using GlimmerGuess.Adapters.Cloud;
using GlimmerGuess.Adapters.Local;

namespace GlimmerGuess.Journeys;

public sealed class PrivacyJourneys
{
    private const string Settings = "btnSetting_sliced";
    private const string NickName = "Quokka77";
    private const string Account = "Cleo Sample";

    [Fact]
    public void Nothing_asks_for_a_table_an_identity_or_an_ad_before_consent()
    {
        using var game = GameDriver.Start().Until(NewGdprPopup.ScreenName).Wait(20).Away(200).Wait(5);
        game.Restart().Until(NewGdprPopup.ScreenName).Wait(20).Away(200).Wait(5);
        // The same variable is read again after Accept, so the checks count on this list growing
        // as calls are made.
        var calls = game.Service<CloudGateway>().Script.Calls;
        Assert.DoesNotContain(calls, call => call.Kind is CloudCallKind.Table or CloudCallKind.Identity);
        Assert.Equal((0, 0), (game.Service<SampleAds>().Script.Starts, game.Service<SampleAds>().Script.Requests.Count));

        game.Press("Accept").Until(() => Prefs.GetFlag(DataBaseManager.RowExistsKey));
        Assert.Contains(calls, call => call.Kind == CloudCallKind.Identity);
        game.Until(() => game.Service<SampleAds>().Script.Requests.Count > 0);
        Assert.True(Row(game, AWSManager.Instance.UniqueId)["ConsentReceived"].BOOL);
    }

    [Fact]
    public void A_login_recovers_the_progress_in_a_second_data_folder()
    {
        using var first = EstablishedPlayer();
        // Read before the second game starts, because the same singleton expressions are read
        // afterwards for that game.
        var (id, coins) = (AWSManager.Instance.UniqueId, UserProfile.Instance.GetTotalCoin());

        using var second = first.StartRival().Press("facebookBtn").Tap(Account).Until(AlreadyClaimedReward.ScreenName).Wait(2);
        Assert.Equal(
            (id, coins, 3),
            (AWSManager.Instance.UniqueId, UserProfile.Instance.GetTotalCoin(), UserProfile.Instance.LastUnlockLevel));
        Assert.Equal(NickName, UserProfile.Instance._UserProfileData._UserNickName);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_due_erasure_nothing_of_the_player_is_left_or_comes_back(bool fallsDueWhilePlaying)
    {
        using var game = EstablishedPlayer();
        var id = AWSManager.Instance.UniqueId;
        game.Press(Settings).Press("Legal").Press("btnDataRequest").Press("btnErase").Until(PersonalizeDataDeleteInfo.ScreenName);
        // Kept from before the erasure falls due, to be compared with the row afterwards.
        var rowCoins = Row(game, id).Text("CoinBalance");
        // The eight days pass either while the game is away, which leaves a screen to go back
        // from, or between two runs.
        if (fallsDueWhilePlaying)
        {
            game.Away(TimeSpan.FromDays(8).TotalSeconds).Wait(2).Press("btnBack");
        }
        else
        {
            game.Press("btnBack").Until(PersonalizeDeleteNotice.ScreenName).Restart(TimeSpan.FromDays(8));
        }

        game.Until(NewGdprPopup.ScreenName).Press("Accept").Until(() => Prefs.GetFlag(DataBaseManager.RowExistsKey));
        Assert.Equal((100, 1), (UserProfile.Instance.GetTotalCoin(), UserProfile.Instance.LastUnlockLevel));
        Assert.False(FacebookManager.Instance.IsUserLoggedIn());
        // The old row, looked up by the old id, must stay as it was: the new player's starting
        // values may not be written over it.
        Assert.Equal((NickName, rowCoins), (Row(game, id).Text("UserNickName"), Row(game, id).Text("CoinBalance")));

        // The new player's progress is saved as usual.
        UserProfile.Instance.UpdateTotalCoin(5, CoinType.freeCoins);
        game.Restart().UntilMenu();
        Assert.Equal(105, UserProfile.Instance.GetTotalCoin());

        // The files are read after the game has quit, so that what it writes on its way out is
        // searched as well.
        game.Quit();
        var stored = Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories).Select(file => Readable(file)).ToList();
        Assert.All(
            new[] { id, NickName, Account },
            trace => Assert.DoesNotContain(stored, text => text.Contains(trace, StringComparison.Ordinal)));
    }

    /// <summary>A player at the menu who has a nickname, a login and some progress.</summary>
    private static GameDriver EstablishedPlayer()
    {
        var game = GameDriver.AtMenu().Until(() => Prefs.GetFlag(DataBaseManager.RowExistsKey));
        // Set directly instead of played. The login test expects this 3 to come back in the second
        // folder.
        UserProfile.Instance.LastUnlockLevel = 3;
        game.Press("btnProfile").Tap("NickName").Type(NickName).Press("btnSave").Until(MainMenu.ScreenName);
        return game.Press("facebookBtn").Tap(Account).Until(FacebookCollectCoin.ScreenName).UntilReady().Back().Until(MainMenu.ScreenName);
    }

    /// <summary>
    /// Scans the table and waits for the result. Single makes the test fail if the id has no row or
    /// more than one.
    /// </summary>
    private static CloudRow Row(GameDriver game, string id) => game.Service<CloudGateway>().Backend.Tables
        .SendAsync(CloudEnvironment.Live, new TableRequest.Scan(DataBaseManager.TABLE_UserProfile, []))
        .GetAwaiter().GetResult().Rows.Single(row => row.Text("UniqueId") == id);

    /// <summary>
    /// Latin-1 gives one character for each byte, so a binary file decodes without errors and plain
    /// ASCII traces in it can still be found.
    /// </summary>
    private static string Readable(string file) =>
        Path.GetExtension(file) == ".xml" ? StoredRecords.Read(file) : Encoding.Latin1.GetString(File.ReadAllBytes(file));
}
