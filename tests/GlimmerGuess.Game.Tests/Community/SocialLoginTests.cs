/*
 * Checks the social login against a sample service whose availability and answers the tests
 * control. A login is started through the popup or Social.Login, an account is tapped in the
 * chooser, and the answers then fill the profile, the saved FacebookId and the picture. Restarts
 * in between show what is remembered on disk rather than in memory.
 */
using GlimmerGuess.Adapters.Local;
using GlimmerGuess.Game.Tests.Backend;

namespace GlimmerGuess.Game.Tests.Community;

public sealed class SocialLoginTests
{
    private static FacebookManager Social => FacebookManager.Instance;

    /// <summary>
    /// Tests wait for this to turn false, as the picture arrives some time after the start.
    /// </summary>
    private static bool ShowsDefaultPicture => UserProfile.Instance.playerDisplayImage == UserProfile.Instance.defaultPhoto;

    [Fact]
    public void A_login_takes_name_and_picture_is_remembered_and_a_logout_keeps_only_the_id()
    {
        using var game = CloudProbe.Synced();
        game.Open(LoginToFacebookPopup.ScreenName);
        game.Press("btnConnect").Tap("Ben Sample").Until(FacebookCollectCoin.ScreenName);
        Assert.Equal(("1", "1002", "Ben Sample"), (Social.previousFacebookId, game.Get("FacebookId"), CloudProbe.Profile._UserName));

        game.Restart().UntilMenu().Until(() => !ShowsDefaultPicture).Wait(0.5);
        Assert.Equal(200, UserProfile.Instance.GetTotalCoin());

        game.Open(SettingsPopup.ScreenName);
        game.Open(DisconnectingFromFacebookPopup.ScreenName);
        game.Press("btnDisconnect").Until(() => !game.Shows(SettingsPopup.ScreenName));
        // The logout drops the session and the picture but leaves the saved id at 1002.
        Assert.Equal((false, true, "1002"), (Social.IsUserLoggedIn(), ShowsDefaultPicture, game.Get("FacebookId")));
    }

    [Fact]
    public void A_login_that_comes_to_nothing_answers_false_and_escape_closes_only_the_chooser()
    {
        // The service is unavailable just while the game starts. The first Login still answers
        // false at once, with no frame in between, while the second, a frame later, brings up the
        // chooser.
        using var game = GameDriver.AtMenu(new() { Prepare = host => host.Services.Get<SampleSocialLogin>().IsUnavailable = true }).Wait(2);
        var answers = new List<bool>();
        FacebookManager.OnLoginResponse.Subscribe(answers.Add);
        game.Service<SampleSocialLogin>().IsUnavailable = false;
        Social.Logout();
        Social.Login();
        Assert.Equal([false], answers);

        game.Frame();
        Social.Login();
        game.Until(() => game.Shows(SampleSocialLogin.SheetName)).UntilReady().Back().Frame();
        Assert.Equal([false, false], answers);
        Assert.Equal(("MainMenu", false), (game.Top, game.Shows(SampleSocialLogin.SheetName)));
    }

    /// <summary>
    /// The cases run from text that is not JSON, through a wrong shape and a missing or nested id,
    /// to an id without a name. Each must end with the menu on top and no FacebookId saved.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<html>")]
    [InlineData("[]")]
    [InlineData("""{"name":"No Id"}""")]
    [InlineData("""{"id":{"a":1}}""")]
    [InlineData("""{"id":"1"}""")]
    public void A_malformed_answer_is_a_failed_one(string answer)
    {
        using var game = CloudProbe.Synced();
        game.Service<SampleSocialLogin>().Answers = _ => new GraphAnswer(answer);
        Social.Login();
        game.Tap("Ada Sample").Wait(1);
        Assert.Equal(("MainMenu", "1", null), (game.Top, Social.meId, game.Get("FacebookId")));
    }

    [Fact]
    public void An_id_cannot_steer_the_picture_query()
    {
        using var game = CloudProbe.Synced();
        var (paths, name) = (new List<string>(), CloudProbe.Profile._UserName);
        game.Service<SampleSocialLogin>().Answers = path =>
        {
            paths.Add(path);
            return new GraphAnswer("""{"id":"me/friends?x="}""");
        };
        Social.Login();
        game.Tap("Ada Sample").Wait(1);
        // The id is escaped into one path segment, its slash as %2F, its question mark as %3F and
        // its equals sign as %3D, so the query stays the game's own.
        Assert.Equal(["/me", "/me%2Ffriends%3Fx%3D/picture?type=large"], paths);
        // The answer carries an id but no name, so the profile keeps the name it had.
        Assert.Equal(name, CloudProbe.Profile._UserName);
    }

    [Fact]
    public void A_remembered_login_is_read_after_a_launch_ad_too()
    {
        using var game = CloudProbe.Synced();
        Social.Login();
        // The ad keys are set after the login, so the restart that has to read the remembered
        // login is the one that opens with an ad.
        game.Tap("Ada Sample").Wait(1).Set(LaunchAd.EnabledKey, 1).Set(LaunchAd.LaunchCountKey, 2).Restart().Wait(5);
        game.CloseAd().UntilMenu().Wait(4);
        Assert.Equal(("Ada Sample", false), (Social.meName, ShowsDefaultPicture));
    }

    [Fact]
    public void A_logout_left_by_a_wipe_is_carried_out_at_the_next_start()
    {
        using var game = CloudProbe.Synced();
        Social.Login();
        // Setting the key by hand takes the place of the wipe. It must be back at 0 afterwards, or
        // the logout would be repeated at each start.
        game.Tap("Ada Sample").Wait(1).Set(GDPRController.LogoutRequiredKey, 1).Restart().UntilMenu().Wait(2);
        Assert.Equal((false, 0), (Social.IsUserLoggedIn(), game.Get(GDPRController.LogoutRequiredKey)));
    }
}
