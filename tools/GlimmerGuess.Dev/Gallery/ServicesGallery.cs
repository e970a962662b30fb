/*
 * Each staging pairs a picture's name with the steps that bring a running game to it, and
 * Staging.All gathers them through IGalleryArea. Screens that need data or input first get it from
 * the private methods below, while the sample sheets appear when the service or controller behind
 * them is called. The callbacks given to those services do nothing, so such a staging ends with
 * the call that raises the sheet.
 */
using GlimmerGuess.Adapters.Local;

namespace GlimmerGuess.Dev.Gallery;

/// <summary>The privacy, social and support screens that need something to show, and the stand-ins for other apps.</summary>
internal sealed class ServicesGallery : IGalleryArea
{
    public IEnumerable<Staging> Stagings =>
    [
        new(PersonalizeDataDeleteInfo.ScreenName, game => WithErasure(game, PersonalizeDataDeleteInfo.ScreenName)),
        new(PersonalizeDeleteNotice.ScreenName, game => WithErasure(game, PersonalizeDeleteNotice.ScreenName)),
        new(EditProfilePopup.ScreenName, EditProfile),
        new(InappUpdatePopup.ScreenName, game => game.Open(InappUpdatePopup.ScreenName)) { SettleSeconds = 4.5 },
        new(RateUsStarPopup.ScreenName, GiveFiveStars),
        new(SupportPopup.ScreenName, WriteToSupport),
        new("ShareHelpWithApps", game => game.Open(ShareHelpPopup.ScreenName))
        {
            Options = new() { Settings = { ["Sharing:InstalledApps"] = "com.whatsapp, com.instagram.android, com.facebook.katana" } },
        },
        new(SampleSocialLogin.SheetName, game => game.Service<ISocialLogin>().LogIn([], () => { })),
        new(SampleStore.UpdateSheetName, game => game.Service<IStoreUpdates>().StartImmediateUpdate(() => { })),
        new(SampleStore.ReviewNoticeName, game => game.Service<IStoreReviews>().LaunchReview("", _ => { })),
        new(SampleShareSheet.SheetName, _ =>
            NativeShareController.Instance.Share(LocalizationExtention.GetTextFromID("txtShare_MultiplayerWin"))),
    ];

    private static void WithErasure(GameDriver game, string screen)
    {
        // The request time goes into the shared GDPR data before the screen opens, so that the
        // screen finds an erasure already asked for.
        GDPRController.UserGDPR_Data.DeleteReqTime = GDPRController.Instance.GetDataErasureTimestampServer(Time.UtcNow);
        game.Open(screen);
    }

    private static void EditProfile(GameDriver game)
    {
        var profile = UserProfile.Instance._UserProfileData;
        (profile._TotalMultiplayerWon, profile._TotalMultiplayerLost, profile._TotalMultiplayerTied) = (31, 14, 3);
        game.Open(EditProfilePopup.ScreenName);
        game.Wait(0.5).Tap("NickName").Type("WordWizard");
    }

    private static void GiveFiveStars(GameDriver game)
    {
        var stars = game.Open(RateUsStarPopup.ScreenName).Get("EmptyStars");
        // Click takes a point of the window, so the world position of the last star has to be
        // converted first.
        game.Wait(0.5).Click(game.Stage.Display.ToWindow(stars.Children[^1].WorldPosition));
    }

    private static void WriteToSupport(GameDriver game)
    {
        game.Open(SupportPopup.ScreenName);
        // The first text is typed with no tap before it, so it goes wherever the popup puts the
        // focus on opening; the message needs its own tap.
        game.Wait(0.5).Type("ada@example").Tap("Topic/Input").Tap("Option2")
            .Tap("Message/Input").Type("My coins did not come back after I logged in on my laptop.")
            .Press("btnSend");
    }
}
