/*
 * Covers rewarded videos from the offer to the outcome, along with the popups around them.
 * VideoOffer.Show starts a video for a placement, and an Asker component listening for that
 * placement records the outcome as well as pauses and resumes. The tests end the video in
 * different ways, or withhold it, then compare what was heard with the screen on top.
 * AdsGame.Start gives a game whose first video has already been requested.
 */
using GlimmerGuess.Adapters.Local;

namespace GlimmerGuess.Game.Tests.Ads;

public sealed class RewardedVideoTests
{
    private const AdPlacement Placement = AdPlacement.LevelCompletedPopup;

    [Theory]
    [InlineData("watch", "completed")]
    [InlineData("close", "failed")]
    [InlineData("escape", "failed")]
    [InlineData("break", "failed")]
    public void AVideoReportsOnceToItsOwnPlacementAndTheNextIsLoaded(string ending, string outcome)
    {
        using var game = AdsGame.Start();
        var (asker, other) = (game.Add(new Asker(Placement)), game.Add(new Asker(AdPlacement.CoinShopPopup)));
        if (ending == "break")
        {
            // Set after the start, so the video is loaded and breaks only when it should appear.
            // The asker then hears no pause or resume, just the failure.
            game.Network().FailsToShow.Add(AdFormat.Rewarded);
        }

        Assert.True(VideoOffer.Show(Placement));
        game.Wait(0.5);
        // The switch is used for its side effects. The "break" case does nothing, since there is
        // no ad to end.
        _ = ending switch { "watch" => game.WatchVideo(), "close" => game.CloseAd(), "escape" => game.Back(), _ => game };
        game.Wait(2);

        Assert.Equal(ending == "break" ? [outcome] : ["paused", "resumed", outcome], asker.Heard);
        // The other asker may still hear pauses, which go to components whatever their placement,
        // so only the outcome is ruled out.
        Assert.DoesNotContain(outcome, other.Heard);
        Assert.Equal(MainMenu.ScreenName, game.Top);
        Assert.True(AdsGame.Controller.isRewardedAdAvailable());
    }

    [Fact]
    public void AVideoBlocksTheGameAndDoesNotPlayOnWhileMinimised()
    {
        using var game = AdsGame.Start();
        var (asker, before) = (game.Add(new Asker(Placement)), Time.Game);
        VideoOffer.Show(Placement);
        game.Wait(1).Click(new Vector2(270, 600)).Away(30).Wait(1);

        // Game time has not moved, although two seconds of waiting and 30 seconds away have
        // passed, and the click did not reach the menu underneath.
        Assert.Equal((before, MainMenu.ScreenName), (Time.Game, game.Top));
        game.CloseAd();
        Assert.Equal("failed", asker.Heard[^1]);
    }

    [Theory]
    [InlineData(true, ConnectionLostPopup.ScreenName)]
    [InlineData(false, WatchMoreVideosPopup.ScreenName)]
    public void WithNoVideoThePlayerIsToldWhy(bool isOffline, string screen)
    {
        using var game = AdsGame.Start(script => script.LoadErrors[AdFormat.Rewarded] = "No fill.");
        game.IsOnline = !isOffline;
        Assert.False(VideoOffer.Show(Placement));
        // The load has already failed, so the player gets the reason without a loading phase, and
        // no loading event is logged.
        Assert.Equal((screen, 0), (game.Wait(0.5).Top, game.Logged("ads_video_loading")));
        game.Press("btnOk").Until(MainMenu.ScreenName);
    }

    /// <summary>
    /// A video that needs 2 seconds plays by itself unless the player goes back first. One that
    /// needs 4 seconds comes too late, and the player gets the popup that offers more videos.
    /// </summary>
    [Theory]
    [InlineData(2, false, true, MainMenu.ScreenName)]
    [InlineData(2, true, false, MainMenu.ScreenName)]
    [InlineData(4, false, false, WatchMoreVideosPopup.ScreenName)]
    public void ThePopupWaitsOnceForAVideoOnItsWay(int loadSeconds, bool givesUp, bool plays, string top)
    {
        using var game = GameDriver.AtMenu(AdsGame.Scripted(script => script.LoadDelay = TimeSpan.FromSeconds(loadSeconds)));
        var asker = game.Until(() => AdsGame.Controller.VideoRequested).Add(new Asker(Placement));
        VideoOffer.Show(Placement);
        // The loading content is still up at 2.9 seconds even when the video took only 2, so the
        // wait does not end the moment it arrives.
        Assert.True(game.Wait(2.9).Shows("LoadingContent"));
        if (givesUp)
        {
            game.Back();
        }

        game.Wait(8);
        Assert.Equal((plays, top), (asker.Heard.Contains("completed"), game.Top));
    }

    [Fact]
    public void TheWatchMoreStateOffersOneFurtherVideoAtATimeAndPaysNothing()
    {
        using var game = AdsGame.Start();
        var (coins, depth) = (Wallet.Balance, StackManager.Instance.GameWindowStack.Count);
        game.Open(WatchMoreVideosPopup.ScreenName);
        game.Press("btnMore").WatchVideo().Wait(3).Press("btnMore").WatchVideo().Wait(3);
        // The windows pile up instead of replacing one another: opening the popup and two rounds
        // leave three more on the stack.
        Assert.Equal((coins, depth + 3), (Wallet.Balance, StackManager.Instance.GameWindowStack.Count));
    }

    [Theory]
    [InlineData(55, 0, "Rewards credited in your account!")]
    [InlineData(0, 2, "0 coins credited in your account!")]
    public void TheThanksCountUpToTheBalanceAndNoFurther(int coins, int hints, string sentence)
    {
        using var game = AdsGame.Start();
        var before = Wallet.Balance;
        // The coins are in the wallet before the popup opens, so the popup only counts its display
        // up and must not pay again. With 55 coins it starts at the old balance and ends 55
        // higher.
        Wallet.Earn(coins);
        ThanksForWatchingPopup.Open(coins)!.hintPowerValue = hints;
        Assert.Equal(before.ToText(), game.Wait(0.5).TextOf("coinContainer"));
        Assert.Equal((before + coins).ToText(), game.Wait(3).TextOf("coinContainer"));
        // The prize adds coins and hints together: 0 coins and 2 hints show +2, while the sentence
        // speaks of coins only.
        Assert.Equal((sentence, $"+{coins + hints}"), (game.TextOf("Sentence"), game.TextOf("Prizes")));
    }

    /// <summary>
    /// The second row names GiftRewardPopup although QuitGamePopup is the opener, and the opener
    /// still closes, so the name need not match it.
    /// </summary>
    [Theory]
    [InlineData("", QuitGamePopup.ScreenName)]
    [InlineData("GiftRewardPopup", MainMenu.ScreenName)]
    public void ClosingTheThanksClosesAnOpenerThatAskedForIt(string parentScreen, string top)
    {
        using var game = AdsGame.Start();
        game.Open(QuitGamePopup.ScreenName);
        ThanksForWatchingPopup.Open(10, parentScreen);
        Assert.Equal(top, game.Wait(1).Back().Wait(2).Top);
    }

    /// <summary>
    /// The start accounts for one request. Two turns a quarter of a second apart add just one more,
    /// and none when offline.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void QuickTurnsAskForOneNewVideoAndOnlyOnline(bool isOnline, int requests)
    {
        using var game = AdsGame.Start();
        game.IsOnline = isOnline;
        game.Resize(1280, 720).Wait(0.25).Resize(540, 960).Wait(2);
        Assert.Equal(requests, game.Network().RequestsOf(AdFormat.Rewarded));
    }

    private sealed class Asker(AdPlacement placement) : Component
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Listening begins when the component is enabled, so an Asker must be added before the
        /// video it should hear about.
        /// </summary>
        protected override void OnEnable() => this.ListenForVideo(placement, () => Heard.Add("completed"), () => Heard.Add("failed"));

        protected override void OnApplicationPause(bool isPaused) => Heard.Add(isPaused ? "paused" : "resumed");
    }
}
