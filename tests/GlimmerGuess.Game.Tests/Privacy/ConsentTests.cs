/*
 * Checks what a player is asked about privacy, what each answer stores and how it reaches the
 * cloud row. The tests press through the real screens and then read the stored keys or Record,
 * often after a restart, so that the values come from storage and not from memory. Starting keys
 * decide which question is due: none brings the terms, "GDPRPopup" alone brings them once more,
 * and both terms keys with the offer unset bring the offer. The last tests cover the region by
 * currency, the display id and the merge with a server profile.
 */
using GlimmerGuess.Adapters.Local;
using GlimmerGuess.Game.Tests.Backend;

namespace GlimmerGuess.Game.Tests.Privacy;

public sealed class ConsentTests
{
    /// <summary>
    /// Read anew at each use, so after a restart it gives the record of the new run.
    /// </summary>
    private static GDPR_Data Record => GDPRController.UserGDPR_Data;

    [Fact]
    public void The_terms_cannot_be_dismissed_and_accepting_them_records_the_consent_and_opens_the_level()
    {
        // The back key comes first and has to be ignored; the two links then open their pages and
        // leave the terms on top.
        using var game = GameDriver.Start().Until("GDPRPopup").UntilReady().Back().Press("Terms of Use").Wait(0.5)
            .Press("Privacy Policy").Wait(0.5);
        Assert.Equal("GDPRPopup", game.Top);
        Assert.Equal(["terms.html", "privacy.html"], game.Service<BrowserLinks>().Requests);
        Assert.All(game.Service<BrowserLinks>().Requests, page => Assert.True(File.Exists(Path.Join(Assets.ContentFolder, "Pages", page))));

        game.Press("Accept").Until("Gameplay");
        // Taken right after the acceptance and compared with the stored stamps after the restart,
        // which must still carry this moment and not that of the second start.
        var now = GDPRController.Instance.GetCurrentTime();
        Assert.Equal("1.0.0", Record.PrivacyPolicyVersion);

        game.Restart().UntilMenu();
        Assert.Equal((true, now), (Record.ConsentReceived, Record.ConsentTimeStamp));
        // Accepting the terms turns personalised ads on but does not count as a choice about them,
        // so the modified flag stays false.
        Assert.Equal(
            (true, false, now),
            (Record.ads_personalized_status, Record.ads_personalized_modified, Record.ads_personalized_timeStamp));
        Assert.Equal([1, 1], new[] { game.Get("GDPRPopup"), game.Get("PersonalizeOfferAcceptSet") });
    }

    [Fact]
    public void An_opt_out_before_the_terms_counts_only_once_confirmed_and_outlasts_the_acceptance()
    {
        using var game = GameDriver.Start().Until("GDPRPopup").Press("PersonalizationAds").Until(PersonalizeOfferTermsAndPolicy.ScreenName);
        game.Press("General ads").Press("Go back").Until(PersonalizeOfferTermsAndPolicy.ScreenName);
        Assert.True(game.Find("PersonalizeOn").Get<Toggle>().IsOn);
        Assert.False(Record.ads_personalized_modified);

        game.Press("General ads").Press("I agree").Until("GDPRPopup").Press("Accept").Until("Gameplay");
        Assert.Equal([0, 1], new[] { game.Get("ads_personalized_status"), game.Get("ads_personalized_modified") });
    }

    [Fact]
    public void Declining_the_offer_closes_both_screens_and_starts_the_level()
    {
        using var game = GameDriver.Start(
            new() { Keys = { ["GDPRPopup"] = 1, ["GDPRPopupNewFlow"] = 1, ["PersonalizeOfferAcceptSet"] = 0 } });
        game.Until(PersonalizeOfferAccept.ScreenName).UntilReady().Back().Press("No, thanks").Press("I agree").Until("Gameplay");
        Assert.Equal([1, 0], new[] { game.Get("PersonalizeOfferAcceptSet"), game.Get("ads_personalized_status") });
        // The stack lists its top first: the level lies directly on the menu, with neither offer
        // screen left in between.
        Assert.Equal(["Gameplay", "MainMenu"], StackManager.Instance.GameWindowStack.Select(screen => screen.Name));
    }

    [Fact]
    public void A_later_choice_reaches_the_cloud_row()
    {
        using var game = CloudProbe.Synced();
        game.Open(PersonalizeOfferOff.ScreenName);
        game.Press("Turn off").Press("I agree").Until("MainMenu").Wait(0.2);
        Assert.False(game.Row(CloudProbe.PlayerId)["ads_personalized_status"].BOOL);

        game.Open(PersonalizeOfferOn.ScreenName);
        game.Press("Turn on").Until("MainMenu").Wait(0.2);
        Assert.True(game.Row(CloudProbe.PlayerId)["ads_personalized_status"].BOOL);
    }

    [Fact]
    public void Terms_accepted_under_the_older_flow_are_asked_for_once_more()
    {
        using var game = GameDriver.Start(new() { Keys = { ["GDPRPopup"] = 1 } }).Until("GDPRPopup").Press("Accept").Until("Gameplay");
        // Reaching the menu again shows that the second acceptance was stored and the terms are
        // not asked for a third time.
        game.Restart().UntilMenu();
        Assert.Equal([1, 2], new[] { game.Get("GDPRPopup"), game.Get("GDPRPopupNewFlow") });
    }

    [Fact]
    public void The_older_terms_screen_records_no_consent_and_starts_nothing()
    {
        using var game = GameDriver.Start().Until("GDPRPopup").UntilReady();
        // The older screen's component is put on the screen now showing and its handlers are
        // called directly. It stores the "GDPRPopup" key, but must leave the consent record empty
        // and the SDKs unstarted.
        var older = StackManager.Instance.PeekScreen()!.Add(new GDPRPopup());
        older.OnTermsButtonPressed();
        game.Wait(0.8);
        older.OnPrivacyPolicyButtonPressed();
        game.Wait(0.8);
        older.OnAcceptButtonPressed();
        game.Until("MainMenu").Wait(3);
        Assert.Equal(["terms.html", "privacy.html"], game.Service<BrowserLinks>().Requests);
        Assert.Equal((1, false, false), (game.Get("GDPRPopup"), Record.ConsentReceived, SDKInitializer.Instance.isSDkInitializeCalled));
    }

    /// <summary>
    /// European and restricted are separate flags and at most one is set. The lower-case code sets
    /// neither, so the match depends on case.
    /// </summary>
    [Theory]
    [InlineData("GBP", 1, 0)]
    [InlineData("USD", 0, 1)]
    [InlineData("eur", 0, 0)]
    public void The_currency_decides_the_region(string currency, int european, int restricted)
    {
        using var game = GameDriver.AtMenu(new() { Settings = { ["Privacy:CurrencyCode"] = currency } });
        Assert.Equal([european, restricted], new[] { game.Get("GDPR_user"), game.Get("RDP_USER") });
    }

    /// <summary>
    /// The two full ids have 46 and 51 characters but are shown with 42 and 41, so the shown length
    /// does not simply follow the input. Decoding must give back the exact id.
    /// </summary>
    [Theory]
    [InlineData("us-west-2:0f8fad5b-d9cb-469f-a165-70867728950e", 42)]
    [InlineData("ap-southeast-2:7c9e6679-7425-40de-944b-e07fc1f90ae7", 41)]
    [InlineData("", 0)]
    public void A_display_id_is_stable_and_can_be_undone(string id, int length)
    {
        using var game = GameDriver.Bare();
        var shown = DisplayId.Encode(id);
        Assert.Equal((length, id, shown), (shown.Length, DisplayId.Decode(shown), DisplayId.Encode(id)));
        // The last group of the id must not stand readable in front of a dash in the shown form.
        Assert.DoesNotContain(id.Split('-').Last() + "-", shown, StringComparison.Ordinal);
    }

    /// <summary>
    /// Each choice is judged by its own stamp. The server's ad choice at 999 is older than the
    /// local 1000 and is ignored, while its erasure date is taken because the device has none.
    /// </summary>
    [Fact]
    public void A_profile_wins_only_where_its_stamps_are_later()
    {
        using var game = GameDriver.AtMenu(new() { Keys = { ["ads_personalized_timeStamp"] = "1000" } });
        GDPRController.Instance.CheckForServerData(new UserProfileData
        {
            ads_personalized_status = false,
            ads_personalized_timeStamp = "999",
            delete_request_status = true,
            delete_request_timestamp = "4000000000",
            delete_request_current_timestamp = "5",
        });
        Assert.Equal((true, "4000000000"), (Record.ads_personalized_status, game.Get("DataEraseEndDate")));
    }
}
