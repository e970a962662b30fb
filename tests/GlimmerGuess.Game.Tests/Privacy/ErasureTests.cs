/*
 * Follows a request to erase a player's data from filing to withdrawal or wipe. A filed request
 * lives in three places, the player's cloud row, the erasure table and the date on the device, and
 * the tests check that they agree after success, failure and restart. AtRequest brings a synced
 * player to the request screen, and Script makes chosen cloud calls fail or answer late. An
 * attempt that has not finished after 45 seconds is reported as an error. The last tests cover the
 * wipe, which must come neither early nor from a damaged date, and must leave nothing able to
 * write.
 */
using GlimmerGuess.Game.Tests.Backend;

namespace GlimmerGuess.Game.Tests.Privacy;

public sealed class ErasureTests
{
    private const string Request = PersonalizeDataDeleteRequest.ScreenName;
    private const string Info = PersonalizeDataDeleteInfo.ScreenName;
    private const string Notice = PersonalizeDeleteNotice.ScreenName;
    private const string Error = GDPRConnectionError.ScreenName;
    private const string DateKey = "DataEraseEndDate";

    // 2026-06-17 23:59:00, for the driver's start on June 10.
    private const string DueStamp = "1781740740";
    private const string DueText = "June 17, 2026 11:59 PM UTC";

    [Fact]
    public void A_request_is_filed_in_both_tables_and_on_the_device_and_can_be_withdrawn()
    {
        using var game = AtRequest().Press("btnErase").Until(Info).Wait(0.1);
        var listed = Assert.Single(game.Rows(PrivacyRequests.ErasureTable));
        // Delete_Time is expected in twelve-hour form, so the 23:59 of DueStamp reads 11:59 here.
        Assert.Equal((CloudProbe.PlayerId, "2026-06-17 11:59:00"), (listed.Text("Unique_Id"), listed.Text("Delete_Time")));
        Assert.Equal((DueStamp, DueText), (game.Get(DateKey), game.TextOf("EraseDate")));

        // The restart writes the whole row again, from what the device stored.
        var requested = game.Row(CloudProbe.PlayerId).Text("delete_request_current_timestamp");
        game.Restart().Until(Notice).Wait(3);
        var row = game.Row(CloudProbe.PlayerId);
        Assert.Equal((true, DueStamp), (row["delete_request_status"].BOOL, row.Text("delete_request_timestamp")));
        Assert.Equal(requested, row.Text("delete_request_current_timestamp"));

        // The back key on the notice only leads to the quit question and back again, so the
        // withdrawal has to go through its button.
        game.Back().Until(QuitGamePopup.ScreenName).UntilReady().Back().Until(Notice).Press("btnCancelErase").Until("MainMenu");
        row = game.Row(CloudProbe.PlayerId);
        Assert.Equal((false, "NULL"), (row["delete_request_status"].BOOL, row.Text("delete_request_timestamp")));
        Assert.Equal((null, 0), (game.Get(DateKey), game.Get("DeleteReqStatus")));
        Assert.Empty(game.Rows(PrivacyRequests.ErasureTable));
        // Longer than the 45-second limit, so a timer left running by the finished withdrawal
        // would show up here.
        Assert.False(game.TryUntil(() => game.Top == Error, 50));
    }

    /// <summary>
    /// Three ways to fail: a bad status, a body that is no date, and an erasure table that refuses
    /// the entry although the time is good.
    /// </summary>
    [Theory]
    [InlineData(500, "2026-06-10 12:00:00", false)]
    [InlineData(200, "<html>", false)]
    [InlineData(200, "2026-06-10 12:00:00", true)]
    public void A_failure_is_reported_after_45_seconds_and_stores_nothing(int status, string time, bool tableFails)
    {
        using var game = AtRequest();
        game.Stage.Services.Add<IServerTime>(new FixedTime(HttpAnswer.Ok(time) with { Status = status }));
        game.Script().Fails = call => tableFails && call.Table?.Table == PrivacyRequests.ErasureTable;
        game.Press("btnErase").Wait(45);
        // Input stays locked for the whole wait, so the request cannot be sent twice; the error
        // then comes within a second.
        Assert.False(InputController.canInput);

        game.Until(Error, 1).Press("btnOk").Until(Request);
        Assert.Null(game.Get(DateKey));

        // A listing that failed takes back the row that was written before it.
        Assert.Equal(false, game.Row(CloudProbe.PlayerId)["delete_request_status"].BOOL);
    }

    [Fact]
    public void A_request_and_a_withdrawal_that_the_row_throttles_are_reported_and_never_written_later()
    {
        using var game = AtRequest();
        var id = CloudProbe.PlayerId;
        game.Script().Fails = call => call.Table is TableRequest.Update { Table: CloudProbe.Profiles };
        game.Press("btnErase").Until(Error, 46).Press("btnOk").Until(Request);
        game.Script().Fails = null;
        // Long enough for a late retry to show itself. The failure was reported to the player, so
        // the request must not take effect afterwards.
        game.Wait(250);
        Assert.Equal((null, false), (game.Get(DateKey), game.Row(id)["delete_request_status"].BOOL));
        Assert.Empty(game.Rows(PrivacyRequests.ErasureTable));

        game.Press("btnErase").Until(Info).Restart().Until(Notice).Wait(3);
        game.Script().Fails = call => call.Table is TableRequest.Update { Table: CloudProbe.Profiles };
        // The same rule the other way round: a withdrawal that failed leaves the date, the row and
        // the table entry as they were.
        game.Press("btnCancelErase").Until(Error, 46);
        game.Script().Fails = null;
        game.Wait(250);
        Assert.Equal((DueStamp, true), (game.Get(DateKey), game.Row(id)["delete_request_status"].BOOL));
        Assert.Single(game.Rows(PrivacyRequests.ErasureTable));
    }

    [Fact]
    public void A_late_answer_closes_its_own_screen_as_well_as_the_error()
    {
        using var game = AtRequest();
        // One answer at 24 seconds would be in time, but two calls in a row take 48 and pass the
        // limit. The error therefore shows first and the success arrives after it.
        game.Script().Delay = TimeSpan.FromSeconds(24);
        game.Press("btnErase").Until(Error, 46).Until(Info);
        // Neither the error nor the request screen may be left beneath the information screen.
        Assert.Equal([Info, "MainMenu"], StackManager.Instance.GameWindowStack.Select(screen => screen.Name));
        Assert.Equal(DueStamp, game.Get(DateKey));
    }

    [Fact]
    public void Offline_nothing_is_sent()
    {
        using var game = AtRequest();
        game.IsOnline = false;
        game.Press("btnErase").Until(ConnectionLostPopup.ScreenName);
        // Waiting past 45 seconds shows that no attempt was begun whose limit could still run out.
        Assert.False(game.TryUntil(() => game.Top == Error, 50));
    }

    [Fact]
    public void The_notice_shows_the_stored_date_when_the_cloud_row_has_unset_it()
    {
        using var game = GameDriver.AtMenu().Set(DateKey, DueStamp);
        game.Open(Notice);
        Assert.Equal(DueText, game.Wait(0.5).TextOf("EraseDate"));
    }

    /// <summary>
    /// A date that cannot be read, is negative or is out of range must count as not yet due: the
    /// restart shows the notice and the other stored key survives.
    /// </summary>
    [Theory]
    [InlineData("NULL")]
    [InlineData("")]
    [InlineData("-5")]
    [InlineData("99999999999999999")]
    public void A_damaged_date_never_wipes(string date)
    {
        using var game = GameDriver.AtMenu().Set(DateKey, date).Set("kept", 1).Restart().Until(Notice);
        Assert.Equal(1, game.Get("kept"));
    }

    [Fact]
    public void The_wipe_is_due_on_the_second_and_follows_no_link()
    {
        using var game = GameDriver.AtMenu();
        using var outside = new TemporaryFolder();
        var cached = Path.Join(Device.Current.CacheFolder, "kept");
        var nested = Directory.CreateDirectory(Device.DataPath("a", "b")).FullName;
        File.WriteAllText(outside["precious"], "");
        File.WriteAllText(cached, "");
        // Creating links on Windows can need special rights, so that part is left out there.
        if (!OperatingSystem.IsWindows())
        {
            Directory.CreateSymbolicLink(Path.Join(nested, "link"), outside.Path);
            Directory.CreateSymbolicLink(Device.DataPath("link"), outside.Path);
        }

        // One second before the end the request is still in process; at the very second it is not.
        // That second question also carries out the wipe, so the checks below need no further
        // call.
        game.Set(DateKey, UnixTime.Stamp(Time.UtcNow.AddSeconds(1)));
        Assert.True(GDPRController.Instance.IsDeleteRequestInProcess());
        game.Set(DateKey, UnixTime.Stamp(Time.UtcNow));
        Assert.False(GDPRController.Instance.IsDeleteRequestInProcess());

        // The linked folder's content must survive: the wipe may remove a link but not go through
        // it, whether it lies at the top or in a nested folder. The cache is kept as well.
        Assert.True(File.Exists(outside["precious"]) && File.Exists(cached));
        Assert.Equal(["Cache"], Directory.GetFileSystemEntries(game.DataFolder).Select(Path.GetFileName).Except(Device.Current.HostFiles));
        Assert.Equal([GDPRController.LogoutRequiredKey], game.Host.Store.Keys);
    }

    [Fact]
    public void What_is_left_of_a_wiped_run_stores_nothing()
    {
        using var game = CloudProbe.Synced();
        var id = CloudProbe.PlayerId;
        var coins = game.Row(id).Text("CoinBalance");
        GDPRController.Instance.DeleteAllPrefeerenceAndXml();
        // A change of coins and a quit would normally save and upload. After the wipe the running
        // game still holds the old profile in memory, and none of it may return to the disk or the
        // cloud.
        UserProfile.Instance.UpdateTotalCoin(5, CoinType.freeCoins);
        game.Stage.Quit();
        // Lets pending work finish first, or a late write could slip past the checks below.
        Assert.True(game.Host.Dispatcher.Settle(TimeSpan.FromSeconds(30)));

        Assert.Equal([GDPRController.LogoutRequiredKey], game.Host.Store.Keys);
        Assert.Empty(Directory.GetFiles(game.DataFolder).Select(Path.GetFileName).Except(Device.Current.HostFiles));
        Assert.Equal(coins, game.Row(id).Text("CoinBalance"));
    }

    [Fact]
    public void Once_wiped_no_sound_or_shared_picture_is_written()
    {
        using var game = GameDriver.AtMenu();
        // Sealing alone, without a wipe, must already stop both kinds of file from being written.
        StoredRecords.Seal();
        SoundCache.Write("click.ogg", [1]);
        Assert.False(SharedPictures.TryWrite(Device.DataPath(SharedPictures.Folder, "board.png"), [1]));
        var names = Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories).Select(Path.GetFileName);
        Assert.DoesNotContain(names, name => name is "click.ogg" or "board.png");
    }

    /// <summary>
    /// The caller owns the returned game and disposes of it.
    /// </summary>
    private static GameDriver AtRequest()
    {
        var game = CloudProbe.Synced();
        game.Open(PersonalizeLegal.ScreenName);
        return game.Press("btnDataRequest").Until(Request);
    }

    private sealed class FixedTime(HttpAnswer answer) : IServerTime
    {
        /// <summary>
        /// The answer is posted and not given inside the call, so Fetch returns before done runs,
        /// as it would with a real request.
        /// </summary>
        public void Fetch(Action<HttpAnswer> done) => Service.Get<IDispatcher>().Post(() => done(answer));
    }
}
