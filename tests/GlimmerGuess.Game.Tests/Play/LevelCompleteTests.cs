/*
 * Follows the player from a solved level through the completion popup to whatever comes next:
 * another level, the menu, a gift, the end of the daily challenge or an online match. Solve and
 * SolvePuzzle bring the game to the popup, and each test then presses a button and checks the top
 * screen, level number, coins or stored flags. Many cases are about timing, because the popup
 * animates, counts coins and may open other popups while buttons are already being pressed.
 */
using GlimmerGuess.Adapters.Local;

namespace GlimmerGuess.Game.Tests.Play;

public sealed class LevelCompleteTests : LevelTest
{
    private const string Next = "nextContinueButton";

    /// <summary>
    /// Reads the log anew on each use, so events recorded after an earlier read are included.
    /// </summary>
    private IEnumerable<string> Events => Game.Service<FileAnalytics>().Events.Select(logged => logged.Name);

    [Theory]
    [InlineData(GameModes.ClassicMode, 5)]
    [InlineData(GameModes.ExpertMode, 7)]
    public void The_coins_count_up_and_two_taps_on_next_load_one_level(GameModes mode, int coins)
    {
        Open(2, mode);
        var before = Wallet.Balance;
        Solve().Wait(1);
        // One second in, the counter must still show the old balance; the reward appears only when
        // the count-up has run.
        Assert.Equal(("Level-2", $"{before}"), (Game.TextOf("LevelText"), Game.TextOf(CoinCounter.PartName)));

        Game.Wait(4);
        Assert.Equal(($"+{coins}", $"{before + coins}"), (Game.TextOf("coinText_Normal"), Game.TextOf(CoinCounter.PartName)));
        Assert.False(Game.Shows(VideoLook.ButtonName));

        var loads = 0;
        Level.Events.Loading += () => loads++;
        // The second tap lands while the first is still being handled. Counting it would load
        // twice or skip to level 4.
        Game.Tap(Next).Tap(Next).UntilPlayable();
        Assert.Equal((1, 3, before + coins), (loads, Level.CurrentLevelData.LvlNo, Wallet.Balance));
        Assert.False(OrientationDetector.Instance.isHardLocked);
    }

    [Fact]
    public void Home_leaves_the_level_too()
    {
        Open();
        Solve().Wait(1).Press("btnHome").Until(MainMenu.ScreenName);

        Assert.Null(Gameplay.Instance);
    }

    /// <summary>
    /// Solving level 4 announces one mode and level 24 another. Level 25 is past the online
    /// threshold, but its flag is already set, so nothing is shown.
    /// </summary>
    [Theory]
    [InlineData(3, false, null)]
    [InlineData(4, false, "img_IconClock")]
    [InlineData(24, false, "img_IconMultiplayer")]
    [InlineData(25, true, null)]
    public void A_mode_is_announced_once(int level, bool wasOnlineAnnounced, string? icon)
    {
        Open(level);
        Prefs.SetFlag(OnlineAccess.UnlockedKey, wasOnlineAnnounced);
        Solve().Wait(1);

        // Without a notification the whole chain yields null, matching the rows with no icon. With
        // one, Single also fails if two icons are active.
        Assert.Equal(icon, ModeUnlockNotification.Instance?.Node.Get("Icons").Children.Single(each => each.Active).Name);
        Assert.Equal(level >= 24, Prefs.GetFlag(OnlineAccess.UnlockedKey));
        Assert.Equal(level == 25, Events.Contains("chapter_completed") && Events.Contains("level_currentplaying_slot"));
        Game.Until(() => ModeUnlockNotification.Instance is null, 4);
    }

    [Fact]
    public void Of_two_modes_that_open_together_only_the_first_is_announced()
    {
        Open(4);
        // Lowering the online threshold to 5 makes both modes open on solving level 4.
        RemoteConfig.Values.multiplayer_UnlockAfterLevels = 5;
        Solve().Wait(1);

        Assert.Equal((true, false), (Game.Shows("img_IconClock"), Game.Shows("img_IconMultiplayer")));
    }

    [Fact]
    public void The_review_gift_comes_between_next_and_the_level()
    {
        Open(6);
        // The five seconds after the gift appears show that the level does not advance behind it.
        // Only closing the gift loads level 7.
        Solve().Wait(5).Press(Next).Until(ReviewRewardPopup.ScreenName).Wait(5);
        Assert.Equal(6, Level.CurrentLevelData.LvlNo);

        Game.UntilReady().Back().UntilPlayable();
        Assert.Equal((Gameplay.ScreenName, 7), (Game.Top, Level.CurrentLevelData.LvlNo));
    }

    [Fact]
    public void Next_pressed_just_before_the_chest_opens_does_not_close_the_chest()
    {
        Open(10);
        // A full bar makes this solve open the chest.
        GiftBar.Fill = 1;
        // The button is pressed while still growing, before the chest appears. The long wait gives
        // a late reaction to that press time to close the chest, which must not happen.
        Solve().Until(() => Game.Find(Next)!.Scale > 0.2f).Press(Next).Until(GiftRewardPopup.ScreenName).Wait(8);
        Assert.Equal(GiftRewardPopup.ScreenName, Game.Top);

        Game.UntilReady().Back().UntilPlayable().Wait(2);
        Assert.Equal((Gameplay.ScreenName, 11), (Game.Top, Level.CurrentLevelData.LvlNo));
    }

    [Fact]
    public void Next_says_why_a_missing_level_cannot_be_played()
    {
        Open();
        Solve().Wait(5).IsOnline = false;
        // Level 5000 is not available and the game is offline, so it cannot be fetched. Another
        // screen must come up over the popup, which stays alive, and input must remain open so the
        // player is not stuck.
        Profile.LastUnlockLevel = 5000;
        Game.Press(Next).Wait(1);

        Assert.NotEqual(LevelCompletedPopup.ScreenName, Game.Top);
        Assert.NotNull(LevelCompletedPopup.Instance);
        Assert.True(InputController.canInput);
    }

    [Fact]
    public void The_first_daily_puzzle_can_be_paid_twice_and_leads_to_the_second()
    {
        Open(mode: GameModes.DailyChallangeMode);
        var before = Wallet.Balance;
        SolvePuzzle().Wait(4).Press(VideoLook.ButtonName).WatchVideo().Until(ThanksForWatchingPopup.ScreenName).Wait(3);
        Game.Press("btnOk").Until(DailyChallenge.ScreenName);

        // The balance was read before solving, so 100 is 50 for the puzzle and 50 for the video. A
        // daily puzzle leaves the gift bar empty.
        Assert.Equal((before + 100, DailyChallengeMode.FirstSolved, 0), (Wallet.Balance, DailyChallengePeriod.Mode, GiftBar.Fill));
    }

    /// <summary>
    /// With videos on, declining the offer leads to the closed daily screen. With them off, the
    /// player can go straight into a classic level, which also switches the game mode.
    /// </summary>
    [Theory]
    [InlineData(1, "noThanksBtn", DailyChallengeDisable.ScreenName, GameModes.DailyChallangeMode)]
    [InlineData(0, "BEGINNER", Gameplay.ScreenName, GameModes.ClassicMode)]
    public void The_second_daily_puzzle_ends_the_day(int videosOn, string button, string screen, GameModes mode)
    {
        Open(mode: GameModes.DailyChallangeMode);
        // Marks the first puzzle as done, so this solve counts as the second and completes the
        // day.
        DailyChallengePeriod.Mode = DailyChallengeMode.FirstSolved;
        Game.Set("AllVideoBtnOnOff", videosOn);
        SolvePuzzle().Wait(4).Press(button).Until(screen);

        Assert.Equal((true, mode), (DailyChallengePeriod.IsComplete, Profile.gameMode));
    }

    [Fact]
    public void Feedback_and_rating_are_recorded()
    {
        Open();
        Solve().UntilReady();
        var popup = LevelCompletedPopup.Instance!;
        // Only events after this point count. Single then proves that the empty feedback logged
        // nothing and that Hard logged one event, written in lower case.
        var before = Events.Count();
        popup.OnFeedbackButtonPressed("");
        popup.OnFeedbackButtonPressed("Hard");
        Assert.Contains("hard", Game.Service<FileAnalytics>().Events.Skip(before).Single().ToString(), StringComparison.Ordinal);

        popup.OnRateUsStarAsked();
        Assert.Equal(RateUsPopup.ScreenName, Game.Top);
        // One request for a rating uses up the first review only.
        Assert.True(Prefs.GetFlag(NativeReview_Manager.FirstReviewKey));
        Assert.False(Prefs.GetFlag(NativeReview_Manager.SecondReviewKey));
    }

    [Fact]
    public void The_way_into_a_match_leaves_only_the_menu_below_the_search()
    {
        Open();
        Solve().UntilReady();
        LevelCompletedPopup.Instance!.OnMultiplayerButtonPressed();
        Game.Until(opponentFindScreen.ScreenName);

        // The two windows are the menu and the search, so the solved level and its popup must have
        // been removed.
        Assert.Equal((2, true), (StackManager.Instance.GameWindowStack.Count, PlayMode.IsMatch));
    }

    /// <summary>
    /// Returns as soon as the popup is on top, while it may still be animating, so callers add the
    /// wait their check needs.
    /// </summary>
    private GameDriver Solve() => Game.Spell().Until(LevelCompletedPopup.ScreenName);

    private GameDriver SolvePuzzle() => Game.SpellPuzzle().Until(LevelCompletedPopup.ScreenName);
}
