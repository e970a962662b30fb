/*
 * Checks what becomes of a player's identity, progress and coins when the game signs in to an
 * account whose row is missing, is the player's own or belongs to another identity. xUnit builds a
 * new instance for each test, so a test has a game of its own, whose row starts at level 1 with
 * 100 coins. A test shapes the device with ReachLevel and the cloud with AddVeteran or EditRow,
 * then calls LogIn, which starts the lookup without driving the game on. Answers are met through
 * Wait or Until, so it matters whether a fault or delay is set before or after LogIn.
 */
using static GlimmerGuess.Game.Tests.Backend.CloudProbe;

namespace GlimmerGuess.Game.Tests.Backend;

public sealed class AccountSwitchTests : IDisposable
{
    private const string Account = "777";
    private const string Veteran = "us-west-2:veteran";

    private readonly GameDriver game = Synced();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The id stays the same because no row carries the account yet: the player's own row is linked
    /// to it. The 100 starting coins and the reward of 100 make the 200 that both device and row
    /// must hold.
    /// </summary>
    [Fact]
    public void A_first_login_links_the_row_and_pays_the_reward()
    {
        var id = ReachLevel(5);

        LogIn(previous: "1").Until("FbCoinsCollectPopup").Wait(1);
        Assert.Equal("+ 100", game.TextOf("NumberText"));
        game.Press("btnGreat").Wait(1);

        Assert.Equal((id, 5, 200), (PlayerId, Profile._LastUnlockLevel, Profile._TotalCoins));
        Assert.Equal((Account, 200), (game.Row(id).Text("FacebookId"), game.Row(id).Integer("CoinBalance")));
        Assert.NotEqual("P_facebookSync", game.Top);
    }

    /// <summary>
    /// "1" is the FacebookId that a new row holds before any login, "555" a different account. Both
    /// must end alike.
    /// </summary>
    [Theory]
    [InlineData("1")]
    [InlineData("555")]
    public void An_account_with_a_row_brings_its_progress_behind_the_waiting_screen(string previous)
    {
        // Level 50 is above the veteran's 40, so the expected 40 shows that the account's row is
        // taken even when the device is ahead.
        ReachLevel(50);
        AddVeteran();
        game.Script().Delay = TimeSpan.FromSeconds(4);

        LogIn(previous).Until("AlreadyClaimedRewardPopup").Wait(1).Press("btnOk").Until("P_facebookSync");
        game.Until(() => game.Top != "P_facebookSync", limit: 4);

        Assert.Equal((Veteran, 40, 900), (PlayerId, Profile._LastUnlockLevel, Profile._TotalCoins));
    }

    [Fact]
    public void What_waits_for_the_old_row_is_written_there_after_a_switch_to_another_account()
    {
        var old = PlayerId;
        AddVeteran();
        // Fails only the updates keyed by the old id, so writes to the veteran's row still go
        // through and the old row's changes have to wait.
        game.Script().Fails = call => call.Table is TableRequest.Update { Table: Profiles } update && update.Key.Text("UniqueId") == old;
        Profile._LastUnlockLevel = 3;
        Profile.UpdateLastUnlockedLevel();
        UserProfile.Instance.UpdateTotalCoin(5, CoinType.freeCoins);
        game.Wait(40);

        LogIn(previous: "555").Until("AlreadyClaimedRewardPopup").Wait(1);
        game.Script().Fails = null;
        game.Wait(240);

        Assert.Equal(Veteran, PlayerId);
        var row = game.Row(old);
        // 100 + 5 gives 105 in both counts. Had the waiting changes followed the new identity, the
        // veteran would no longer have exactly 40 and 900.
        Assert.Equal((3, 105, 105), (row.Integer("LastUnlockLevel"), row.Integer("CoinBalance"), row.Integer("FreeCoins")));
        Assert.Equal((40, 900), (game.Row(Veteran).Integer("LastUnlockLevel"), game.Row(Veteran).Integer("CoinBalance")));
    }

    [Fact]
    public void Another_account_without_a_row_starts_over_with_a_new_identity()
    {
        var old = ReachLevel(5);
        // The resync writes level 5 to the old row before the switch. The last assertion needs it
        // there to show that the new identity leaves that row alone.
        game.Resync();

        LogIn(previous: "555").Until("FbCoinsCollectPopup").Wait(2);

        Assert.NotEqual(old, PlayerId);
        var row = game.Row(PlayerId);
        Assert.Equal((Account, 1, 200), (row.Text("FacebookId"), row.Integer("LastUnlockLevel"), row.Integer("CoinBalance")));
        Assert.Equal(5, game.Row(old).Integer("LastUnlockLevel"));
    }

    [Fact]
    public void Logging_in_again_keeps_progress_made_offline()
    {
        // Links the player's own row to the account, so the lookup finds the same identity with
        // level 1 against the device's 5, and the device's level is the one kept and written.
        game.EditRow(PlayerId, new() { ["FacebookId"] = Account });
        var id = ReachLevel(5);

        LogIn(previous: Account).Wait(1);

        Assert.Equal((5, 5), (Profile._LastUnlockLevel, game.Row(id).Integer("LastUnlockLevel")));
    }

    [Fact]
    public void Logging_in_again_follows_an_account_whose_row_is_another()
    {
        AddVeteran();
        ReachLevel(50);
        Prefs.SetString(SavedLevel.Key, "{}");

        LogIn(previous: Account).Wait(1);

        // The board of level 50 is no board of the level that the account's row brings.
        Assert.Equal((Veteran, 40, false), (PlayerId, Profile._LastUnlockLevel, Prefs.HasKey(SavedLevel.Key)));
    }

    /// <summary>
    /// The danger is a fresh local profile overwriting a row that was adopted but not yet read. The
    /// row must equal its earlier snapshot although coins were earned both before and after the
    /// restart.
    /// </summary>
    [Fact]
    public void An_adopted_row_is_not_written_until_it_has_been_read_even_after_a_restart()
    {
        ReachLevel(50);
        var untouched = AddVeteran(coinsToAdd: 10);
        FailReadsByKey();
        LogIn(previous: "1").Until("AlreadyClaimedRewardPopup").Wait(1);
        UserProfile.Instance.UpdateTotalCoin(5, CoinType.freeCoins, false);
        game.Wait(0.5).Restart();
        FailReadsByKey();
        game.UntilMenu().Wait(3);
        Assert.Equal(1, Profile._LastUnlockLevel);
        UserProfile.Instance.UpdateTotalCoin(5, CoinType.freeCoins, false);
        Assert.Equal(untouched, game.Wait(0.5).Row(Veteran));

        game.Script().Fails = null;
        game.Resync();

        // 900 + 10 granted coins give 910. Neither of the two additions of 5 made before the row
        // was read is in it.
        Assert.Equal((40, 910), (Profile._LastUnlockLevel, Profile._TotalCoins));
        Assert.Equal((910, 0), (game.Row(Veteran).Integer("CoinBalance"), game.Row(Veteran).Integer("CoinsToAdd")));
    }

    [Fact]
    public void A_late_answer_about_the_old_row_does_not_undo_the_switch()
    {
        AddVeteran();
        // Level 50 in the old row would beat the veteran's 40 if the answer to the read requested
        // below were still applied after the switch.
        game.EditRow(PlayerId, new() { ["LastUnlockLevel"] = 50 });

        LogIn(previous: "1");
        DataBaseManager.Instance.GetUserDataFromAWS();
        game.Wait(1);

        Assert.Equal((Veteran, 40), (PlayerId, Profile._LastUnlockLevel));
    }

    [Fact]
    public void The_waiting_screen_gives_up_after_two_minutes()
    {
        AddVeteran();
        // The delay comes after LogIn, so the lookup can still answer and open the popup, while
        // the read of the row stays out for longer than the test lasts.
        LogIn(previous: "1").Script().Delay = TimeSpan.FromHours(1);

        game.Until("AlreadyClaimedRewardPopup").Wait(1).Press("btnOk").Until("P_facebookSync");

        // 119 seconds are just inside the limit of 120, and two more pass it.
        Assert.Equal("P_facebookSync", game.Wait(119).Top);
        Assert.NotEqual("P_facebookSync", game.Wait(2).Top);
    }

    [Theory]
    [InlineData("555", 1)]
    [InlineData(Account, 0)]
    public void Only_another_account_leaves_the_running_tournament(string previous, int leavings)
    {
        var left = 0;
        DataBaseManager.TournamentLeft.Subscribe(() => left++);
        Prefs.SetFlag("IsTournamentRunning");

        // Nothing is waited for here: the tournament is left, and its flag cleared, within the
        // call to FacebookSync itself.
        LogIn(previous);

        Assert.Equal((leavings, leavings == 0), (left, Prefs.GetFlag("IsTournamentRunning")));
    }

    [Fact]
    public void A_failed_lookup_changes_nothing()
    {
        // The tuple is evaluated from left to right, so the top screen is noted after ReachLevel
        // has run a frame.
        var (id, top) = (ReachLevel(5), game.Top);
        game.Script().Fails = _ => true;

        LogIn(previous: "555").Wait(0.2);

        Assert.Equal((id, 5, 100, top), (PlayerId, Profile._LastUnlockLevel, Profile._TotalCoins, game.Top));
    }

    /// <summary>Moves the device on without telling the row, as play offline does.</summary>
    private string ReachLevel(int level)
    {
        game.Frame();
        Profile._LastUnlockLevel = level;
        Profile.UserProfileDataClassToXml(true);
        return PlayerId;
    }

    /// <summary>
    /// Updating a key that has no row creates it, so this works on an empty id. The returned row is
    /// read back after both edits and can serve as a snapshot.
    /// </summary>
    private CloudRow AddVeteran(int coinsToAdd = 0)
    {
        game.EditRow(Veteran, new() { ["FacebookId"] = Account, ["LastUnlockLevel"] = 40, ["CoinBalance"] = 900 });
        game.EditRow(Veteran, new() { ["CoinsToAdd"] = coinsToAdd });
        return game.Row(Veteran);
    }

    /// <summary>
    /// Lookups by account go through an index and still succeed. Only reads by the row's own key
    /// fail, which leaves an identity adopted but its row unread.
    /// </summary>
    private void FailReadsByKey() => game.Script().Fails = call => call.Table is TableRequest.Query { Index: null };

    /// <summary>
    /// Both ids must be set before FacebookSync, which takes no arguments and depends on how they
    /// compare.
    /// </summary>
    private GameDriver LogIn(string previous)
    {
        (FacebookManager.Instance.previousFacebookId, FacebookManager.Instance.meId) = (previous, Account);
        DataBaseManager.Instance.FacebookSync();
        return game;
    }
}
