/*
 * Checks what the game asks of the store: update offers, the forced update popup, counted returns
 * and review requests. Progress lives in saved keys such as the session count and
 * ForceUpdateVersion, so the tests set those keys, run or restart the game and compare what is
 * shown or stored. The sample store decides whether an update exists and whether a review fails.
 */
using GlimmerGuess.Adapters.Local;

namespace GlimmerGuess.Game.Tests.Community;

public sealed class StoreFlowTests
{
    /// <summary>
    /// Stands for a session without an offer, and is what FirstOrDefault returns when neither sheet
    /// shows.
    /// </summary>
    private const string Nothing = "";
    private const string StoreSheet = SampleStore.UpdateSheetName;
    private const string OwnPopup = InappUpdatePopup.ScreenName;

    /// <summary>
    /// At minimum 1180 the store sheet comes in sessions two and three and the game's own popup in
    /// session four, which appears even if the store has no update. At 1170 the store sheet returns
    /// after four quiet sessions, in the seventh.
    /// </summary>
    [Theory]
    [InlineData(true, 1180, new[] { Nothing, StoreSheet, StoreSheet, OwnPopup })]
    [InlineData(false, 1180, new[] { Nothing, Nothing, Nothing, OwnPopup })]
    [InlineData(true, 1170, new[] { Nothing, StoreSheet, Nothing, Nothing, Nothing, Nothing, StoreSheet })]
    public void Updates_are_offered_session_by_session(bool storeHasUpdate, int minimum, string[] expected)
    {
        using var game = GameDriver.AtMenu(new()
        {
            Keys = { [InAppUpdateController.MinimumVersionKey] = minimum },
            Settings = { ["Store:HasUpdate"] = storeHasUpdate.ToString() },
        });
        foreach (var offer in expected)
        {
            game.Wait(1.5);
            Assert.Equal(offer, new[] { StoreSheet, OwnPopup }.FirstOrDefault(game.Shows, Nothing));
            if (offer == StoreSheet)
            {
                game.Tap("btnOk").Frame();
            }

            // One turn of the loop is one session, and the next starts five minutes later.
            game.Restart(TimeSpan.FromMinutes(5)).Until(() => MainMenu.Instance is not null);
        }
    }

    [Fact]
    public void A_return_is_counted_only_for_the_days_that_have_a_reminder()
    {
        using var game = GameDriver.Bare();
        Array.ForEach(["Day3", "Day3", "Day28", "Day5"], NotificationDataController.Instance.UpdateUserComeBackData);
        // Day5 has no reminder, so it leaves no key at all rather than a zero.
        Assert.Equal((2, 1, null), (game.Get("NtyDay3"), game.Get("NtyDay28"), game.Get("NtyDay5")));
    }

    [Fact]
    public void Only_a_new_minimum_version_restarts_the_count()
    {
        using var game = GameDriver.AtMenu(new() { Keys = { ["ForceUpdateVersion"] = 1180, ["ForceUpdateNativeShown"] = 2 } });
        foreach (var (text, minimum, attempts) in new[] { ("", 1180, 2), ("next", 1180, 2), ("1.1.8.0", 1180, 2), ("1.2.0.0", 1200, 0) })
        {
            ServerConstants.Apply(new AttributeData("Google_Force_Update", text));
            Assert.Equal([minimum, attempts], new[] { game.Get("ForceUpdateVersion"), game.Get("ForceUpdateNativeShown") });
        }
    }

    [Theory]
    [InlineData(0, OwnPopup)]
    [InlineData(1, "MainMenu")]
    public void The_forced_update_can_be_skipped_only_if_the_server_allows(int access, string afterBack)
    {
        using var game = GameDriver.AtMenu().Wait(2);
        game.Open(OwnPopup);
        game.Wait(1).Set(ServerConstants.UpdateAccessKey, access).Press("btnUpdate").Wait(3.5);
        Assert.Equal([UserProfile.Instance.RateUsURL], game.Service<BrowserLinks>().Requests);
        // The store link opens in both cases, but just access 1 brings the close button and lets
        // Back leave the popup.
        Assert.Equal(access == 1, game.Shows("btnClose"));
        Assert.Equal(afterBack, game.Back().Top);
    }

    [Fact]
    public void The_first_review_comes_at_level_7_and_the_second_35_sessions_and_300_levels_on()
    {
        using var game = GameDriver.AtMenu().Set(SessionManager.SessionCountKey, 4);
        var reviews = NativeReview_Manager.Instance;
        // Level 8 is refused although it is past level 7, which is accepted next.
        Assert.False(reviews.IsReviewRewardPopupAvailable(8));

        game.Service<SampleStore>().FailsReviews = true;
        // A review that fails does not use up the offer, so the same level must be accepted a
        // second time.
        Review(7);
        game.Service<SampleStore>().FailsReviews = false;
        Review(7);
        Assert.False(reviews.IsFirstReviewAvailable());

        // Session 39 is the 4 set above plus 35. Level 301 suffices although Review was passed 7,
        // so the 300 levels are not counted from that 7.
        foreach (var (session, level, isDue) in new[] { (38, 301, false), (39, 300, false), (39, 301, true) })
        {
            game.Set(SessionManager.SessionCountKey, session);
            UserProfile.Instance.LastUnlockLevel = level;
            Assert.Equal(isDue, reviews.IsSecondRateUsFlow());
        }

        Review(301);
        game.Set(SessionManager.SessionCountKey, 99);
        // Sixty more sessions at the same level do not make another review due.
        Assert.False(reviews.IsSecondRateUsFlow());

        // Launches a review only after isRequestSuccess turns true, then gives the store time to
        // answer.
        void Review(int level)
        {
            Assert.True(reviews.IsReviewRewardPopupAvailable(level));
            game.Until(() => reviews.isRequestSuccess);
            reviews.LaunchReviewFlow();
            game.Wait(0.3);
        }
    }
}
