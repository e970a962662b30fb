/*
 * Follows the ad shown at launch, from the schedule that decides which launches are due to the
 * counters kept in preferences. Most cases start from BeforeDueLaunch, which stores two launches
 * so that the next one is the third. The tests then advance the game's clock and compare what is
 * on screen with the launch count, the shown mark and the requests that reached the network.
 */
using GlimmerGuess.Adapters.Local;

namespace GlimmerGuess.Game.Tests.Ads;

public sealed class LaunchAdTests
{
    /// <summary>
    /// Builds new options on each read, so a test may write to Keys without changing what the next
    /// test gets.
    /// </summary>
    private static DriverOptions BeforeDueLaunch => new()
    {
        Keys =
        {
            ["GDPRPopup"] = 1,
            ["GDPRPopupNewFlow"] = 1,
            ["PersonalizeOfferAcceptSet"] = 1,
            [LaunchAd.EnabledKey] = 1,
            [LaunchAd.LaunchCountKey] = 2,
            [LaunchAd.ExtraWaitKey] = 1.5f,
        },
    };

    /// <summary>
    /// With "3,5,2" the first ad comes at launch 3, the second at 5, and then one every 2 launches:
    /// 7, 9. A final -1 after 1 makes each launch due, and a final 0 stops after the listed ones. A
    /// lone number or an unreadable part yields no launch at all.
    /// </summary>
    [Theory]
    [InlineData("3,5,2", "3 5 7 9")]
    [InlineData("1,-1", "1 2 3 4 5 6 7 8 9")]
    [InlineData("2, 4, 0", "2 4")]
    [InlineData("3", "")]
    [InlineData("3,x,2", "")]
    [InlineData("", "")]
    public void TheSchedule(string frequency, string due) =>
        Assert.Equal(due, string.Join(' ', Enumerable.Range(1, 9).Where(launch => LaunchAdSchedule.IsDue(frequency, launch))));

    [Fact]
    public void TheMainSceneLoadsBehindTheAdAfterTheExtraWait()
    {
        // At 2.9 seconds the ad is up while the loading scene is still on top. One second later
        // the main scene is current although the ad still covers it.
        using var game = GameDriver.Start(BeforeDueLaunch).Wait(2.9);
        Assert.Equal((true, LoadingScene.SceneName, 0), (game.ShowsAd(), game.Top, game.Network().Starts));
        Assert.Equal((true, MainScene.Name), (game.Wait(1).ShowsAd(), game.Stage.Scenes.Current.Name));

        game.CloseAd().UntilMenu().Until(() => game.Shows(SampleAdLayouts.BannerName));
        Assert.Equal((3, 1, 1), (Prefs.GetInt(LaunchAd.LaunchCountKey), Prefs.GetInt(LaunchAd.ShownKey), SessionManager.SessionCount));

        // The shown mark does not add up over launches: it is 1 after the ad and 0 again after the
        // restart, while the launch count goes on to 4.
        game.Restart().UntilMenu();
        Assert.Equal((4, 0), (Prefs.GetInt(LaunchAd.LaunchCountKey), Prefs.GetInt(LaunchAd.ShownKey)));
    }

    /// <summary>
    /// The launch count starts at 2. It ends at 3 when the ad has no fill, fails to show or the
    /// player is offline, but at 2 when the ad is late or ads are removed. Offline and removed send
    /// no request.
    /// </summary>
    [Theory]
    [InlineData("no fill", 1, 3)]
    [InlineData("fails to show", 1, 3)]
    [InlineData("late", 1, 2)]
    [InlineData("offline", 0, 3)]
    [InlineData("removed", 0, 2)]
    public void ALaunchWithoutItsAdIsNotCountedAsShown(string trouble, int requests, int launches)
    {
        var options = BeforeDueLaunch with { Offline = trouble == "offline" };
        // The with expression copies the reference to Keys, not its entries, but both option
        // objects belong to this case alone.
        options.Keys[RemoveAds.Key] = trouble == "removed";
        using var game = GameDriver.Start(AdsGame.Scripted(script => Arrange(script, trouble), options)).Wait(6);

        Assert.Equal((false, MainMenu.ScreenName, requests), (game.ShowsAd(), game.Top, game.Network().RequestsOf(AdFormat.Launch)));
        Assert.Equal((launches, 0), (Prefs.GetInt(LaunchAd.LaunchCountKey), Prefs.GetInt(LaunchAd.ShownKey)));
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(5, 2)]
    public void TheKeptLaunchAdIsReusedForFourHours(int hours, int requests)
    {
        using var game = GameDriver.Bare(BeforeDueLaunch).Set(LaunchAd.LaunchCountKey, 3);
        AppOpenAdManager.Instance.LoadAd();
        // Outside its own scene the ad is loaded but not shown, and the launch count drops from 3
        // to 2. That is why the count is set to 3 again before the second attempt.
        Assert.Equal((false, 2), (game.Wait(1).ShowsAd(), Prefs.GetInt(LaunchAd.LaunchCountKey)));

        // Three hours away keeps the loaded ad, so the total stays at one request. After five
        // hours it is too old and a second request is made.
        game.Set(LaunchAd.LaunchCountKey, 3).Away(hours * 3600).Stage.Scenes.Load(new Node(AppOpenAdManager.SceneName));
        AppOpenAdManager.Instance.LoadAd();
        Assert.Equal(requests, game.Wait(1).Network().Requests.Count);
        Assert.True(game.ShowsAd() && AppOpenAdManager.Instance.isShowingAd);
    }

    private static void Arrange(AdScript script, string trouble)
    {
        switch (trouble)
        {
            case "no fill":
                script.LoadErrors[AdFormat.Launch] = "No fill.";
                break;
            case "fails to show":
                script.FailsToShow.Add(AdFormat.Launch);
                break;
            case "late":
                // The ad arrives after 4 seconds, well within the 6 that the test waits, yet it
                // must not appear over the menu.
                script.LoadDelay = TimeSpan.FromSeconds(4);
                break;
        }
    }
}
